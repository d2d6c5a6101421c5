using NQ.Database;

namespace Vorlane.Tests;

/// <summary>
/// The engine headless with the player tables open in an enciphered file, as the start-up leaves them, and master rows
/// that a test puts straight into the caches.
/// </summary>
public sealed class ServiceApp : TestApp
{
    private int _nextMasterId = 1;

    public ServiceApp() => OpenPlayerTables();

    /// <summary>Quits and starts again on the same data folder, reading the player tables back from the file.</summary>
    public override void Restart()
    {
        base.Restart();
        OpenPlayerTables();
    }

    /// <summary>Sets a tuning number of the out-game master.</summary>
    public void Param(string keyword, float number)
    {
        GM.M.OutGame.Parameter.Cache.Add(new ParameterDTO { Id = _nextMasterId++, Keyword = keyword, Number = number });
        ParamService.I.Init();
    }

    /// <summary>Moves the game clock to a date and time of its own calendar.</summary>
    public static void SetGameClock(DateTime now) => NQTimeUtil.AddDiffTimeFromServer(NQTimeUtil.GetUnixTime(now) - NQTimeUtil.GetNow());

    /// <summary>Master rows of monster skins with these ids, weight 1 each unless given.</summary>
    public static void EnemySkins(params int[] ids)
    {
        foreach (var id in ids)
        {
            GM.M.InGame.EnemySkin.Cache.Add(new EnemySkinDTO { Id = id, SkinId = id, Name = $"skin {id}", GachaRate = 1 });
        }
    }

    public static void CharaSkins(params int[] ids)
    {
        foreach (var id in ids)
        {
            GM.M.InGame.CharaSkin.Cache.Add(new CharaSkinDTO { Id = id, SkinId = id, PrefabPath = $"Chara_skin_{id}" });
        }
    }

    private static void OpenPlayerTables()
    {
        KeyValueStore.Write($"{KeyStoreUtility.dataPath}?tag=DBKey", "a passphrase");
        Assert.True(GM.M.Player.Init());
        Assert.True(GM.M.Player.CacheFromDB());
    }
}
