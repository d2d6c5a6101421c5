using NQAssetBundle;
using TileMapGame.Config;

namespace NQDebugMenu;

/// <summary>
/// The developer's way onto a map without playing the story up to it: on the launcher scene it boots the game as the
/// start-up scene does, brings the content packs up to date, starts a fresh game of the chosen part and chapter, puts the
/// player on the chosen map and enters play. A map, part or chapter that the masters lack is refused on screen and in the log.
/// </summary>
public sealed class WorkspaceMap : Component
{
    /// <summary>The name that the launcher scene is registered under.</summary>
    public const string LauncherScene = "WorkspaceMap";
    public const string RefusalTitle = "起動できません";
    public const string RefusalYes = "タイトルへ";

    private bool _isPacksReady;

    public int _mapId { get; init; } = 9000;

    /// <summary>The player's x on the map; none keeps the chapter's start point.</summary>
    public float? _initPosX { get; init; } = 0.5f;

    /// <summary>The player's y on the map; none keeps the chapter's start point.</summary>
    public float? _initPosY { get; init; } = -2.5f;

    public int _partId { get; init; } = 1;

    public int _chapterId { get; init; } = 1;

    /// <summary>Puts up what lasts the whole run and opens the launcher scene for the launch, in place of the title.</summary>
    public static void Start(MapLaunch launch)
    {
        GameScenes.Prepare();
        Scenes.Register(LauncherScene, () => WorkspaceMapLayout.Build(launch));
        Scenes.Load(LauncherScene);
    }

    protected override void OnStart() => Run(Launch());

    private Routine Launch()
    {
        var ui = NQGlobalUI.I;
        ui.Loading.Show();
        yield return GM.Init();
        yield return GM.Boot(static () =>
        {
            NQGlobalUI.I.Loading.Hide();
            NQGlobalUI.I.Error.ShowError(GlobalErrorCode.Home_MasterDL);
        });

        // The forced-update panel stays, as it does on the title. The terms of service are the player's to accept there;
        // a developer's launch passes them by.
        if (GM.M.IsForceUpdate)
        {
            yield break;
        }

        yield return ui.Interlude.Show(false);
        ui.Loading.Show();
        yield return BringPacks();
        if (!_isPacksReady)
        {
            yield break;
        }

        if (MapService.I.GetMap(_mapId) is null)
        {
            yield return Refuse($"マップ{_mapId}はマップの表にありません。", $"there is no map {_mapId} in the map table");
            yield break;
        }

        if (SaveDataService.I.CreateNewSaveData(_partId, _chapterId, "", (int)Level.None) is not { } save)
        {
            yield return Refuse($"第{_partId}部の第{_chapterId}章は始められません。", $"no new game starts in part {_partId}, chapter {_chapterId}");
            yield break;
        }

        SaveDataService.I.Load(save.SaveId);
        var playing = SaveDataService.I.CurrentPlayingData!;
        playing.MapId = _mapId;
        playing.PlayerPosX = _initPosX ?? playing.PlayerPosX;
        playing.PlayerPosY = _initPosY ?? playing.PlayerPosY;
        ui.Loading.Hide();
        yield return GS.I.Go(SceneName.InGame, isForce: false, fade: true);
    }

    /// <summary>
    /// The packs that a map may need, fetched without asking as the developer asked for the map, or mounted when they are up
    /// to date. They are not ready when the download cannot start; its error panel then leads on.
    /// </summary>
    private Routine BringPacks()
    {
        _isPacksReady = !GM.M.UseAssetBundle;
        if (_isPacksReady)
        {
            yield break;
        }

        if (!VersionService.I.CheckAssetBundleUpdate())
        {
            NQAssetBundleManager.LoadAssetBundle();
            _isPacksReady = true;
            yield break;
        }

        var download = NQAssetBundleDownloadManager.I;
        yield return download.Prepar();
        if (!NQAssetBundleManager.I.IsPreparSuccess)
        {
            yield break;
        }

        yield return download.Download(true, null);
        download.RemoveProgressBar();
        _isPacksReady = true;
    }

    private static Routine Refuse(string reason, string forLog)
    {
        Log.Error($"The map launcher cannot start: {forLog}.");
        NQGlobalUI.I.Loading.Hide();
        yield return GS.I.Complete(false);
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is { } popup)
        {
            popup.Init(RefusalTitle, reason, RefusalYes);
            popup.HideCloseBtn();
            popup.Show();
            yield return popup.Wait();
        }

        yield return GS.I.Go(SceneName.Boot, isForce: false, fade: true);
    }
}
