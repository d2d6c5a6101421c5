namespace Vorlane;

public sealed partial class GM
{
    /// <summary>
    /// Makes a started game playable: master data up to date, content packs decided, every service initialised in a
    /// fixed order. A failed master download calls <paramref name="onFailed"/> once and the boot goes no further.
    /// </summary>
    public static Routine Boot(Action? onFailed)
    {
        NQGlobalUI.I.Loading.Show();
        yield return M.LoadMasterData(onFailed);

        // Behind the forced-update panel the boot completes, but without masters it must change no player data.
        if (!M.IsForceUpdate)
        {
            VersionService.I.RefreshAppVersion();
            PlayerOptionService.I.Init();
            AnnounceService.I.Init();
        }

        AdService.I.LoadAdOnBoot();
        AnalyticsService.I.Init();
        AnalyticsService.I.SetAnalyticsUserId(M.Player.PlayerAccount.Data!.Usid);

        // A return through the error panel may have left a game or a bonus battle loaded; a boot starts clean.
        BonusModeService.I.EndBonusMode();
        if (!M.IsForceUpdate)
        {
            SaveDataService.I.Init();
            CoinService.I.SyncCoin();
            EnemyService.I.Init();
            CharaService.I.Init();
            GroupDataService.I.Init();
        }

        GameTimeService.I.Init();
        ParamService.I.Init();
        WordService.I.Init();

        M.IsBoot = true;
        NQGlobalUI.I.Loading.Hide();
    }
}
