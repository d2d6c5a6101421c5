using NQ.Database;

namespace Vorlane;

/// <summary>The player's options: sound volumes, notifications, the player name and the on-screen pad.</summary>
public sealed class PlayerOptionService : Singleton<PlayerOptionService>
{
    public float SeVolume => Option.SeVolume;

    public float BgmVolume => Option.BgmVolume;

    public float VoiceVolume => Option.VoiceVolume;

    public bool Noti => Option.EnableNoti;

    public string PlayerName => Option.PlayerName;

    public bool ControllerVisible => Option.ControllerVisible;

    public bool ControllerFix => Option.ControllerFix;

    /// <summary>The player character's fixed name.</summary>
    public string CharaName => WordService.GetWord("chara_name");

    /// <summary>Names that may not be chosen, whatever their kind.</summary>
    public IEnumerable<string> _ngWords => GM.M.OutGame.NgWord.Cache.Select(row => row.Word);

    private static PlayerOptionDTO Option => GM.M.Player.PlayerOption.Data!;

    /// <summary>
    /// At boot: the first boot of an installation gives the master's default volumes and the pad shown and fixed; every
    /// later boot applies what is stored. (Resetting them at every boot until the first download had completed would
    /// throw away what such a player chose.)
    /// </summary>
    public void Init()
    {
        GA.StoredVolumes = static () => (I.SeVolume, I.BgmVolume);
        if (PlayerService.I.IsFirstAssetBundleDLComplete || !GM.M.IsFirstBoot)
        {
            SetSeVolume(SeVolume);
            SetBgmVolume(BgmVolume);
            SetControllerVisible(ControllerVisible);
            SetControllerFix(ControllerFix);
        }
        else
        {
            SetSeVolume(ParamService.GetParam("se_volume"));
            SetBgmVolume(ParamService.GetParam("bgm_volume"));
            SetControllerVisible(true);
            SetControllerFix(true);
        }
    }

    public void SetSeVolume(float val)
    {
        GA.I.SE.ChangeVolume(val);
        Option.SeVolume = val;
        Save();
    }

    /// <summary>The music and the ambient sound share one volume.</summary>
    public void SetBgmVolume(float val)
    {
        GA.I.BGM.ChangeVolume(val);
        GA.I.BGS.ChangeVolume(val);
        Option.BgmVolume = val;
        Save();
    }

    public void SetVoiceVolume(float val)
    {
        GA.I.Voice.ChangeVolume(val);
        Option.VoiceVolume = val;
        Save();
    }

    /// <summary>Both volumes with one save, as the options scene stores them when it is left.</summary>
    public void SetAudioVolume(float seVol, float bgmVol)
    {
        GA.I.SE.ChangeVolume(seVol);
        GA.I.BGM.ChangeVolume(bgmVol);
        GA.I.BGS.ChangeVolume(bgmVol);
        Option.SeVolume = seVol;
        Option.BgmVolume = bgmVol;
        Save();
    }

    public void SetControllerVisible(bool visible)
    {
        Option.ControllerVisible = visible;
        Save();
    }

    public void SetControllerFix(bool fix)
    {
        Option.ControllerFix = fix;
        Save();
    }

    public void SetNoti(bool enable)
    {
        Option.EnableNoti = enable;
        Save();
    }

    /// <summary>Stores the name when it may be used.</summary>
    public bool SetPlayerName(string playerName)
    {
        if (!ValidatePlayerName(playerName))
        {
            return false;
        }

        Option.PlayerName = playerName;
        Save();
        return true;
    }

    /// <summary>A name is not empty, not longer than the master's limit, and no forbidden word as a whole.</summary>
    public bool ValidatePlayerName(string? playerName) =>
        !string.IsNullOrEmpty(playerName)
        && playerName.Length <= (int)ParamService.GetParam("player_name_max_length")
        && !_ngWords.Contains(playerName, StringComparer.Ordinal);

    private static void Save() => GM.M.Player.PlayerOption.SaveAll();
}
