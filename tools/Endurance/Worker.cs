using NQAssetBundle;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Endurance;

/// <summary>
/// The game's process that the kill interrupts: it boots to home, says "ready", and then does one kind of work over
/// and over, saying before and after each piece of it what it writes, until it is killed.
/// </summary>
internal static class Worker
{
    // Far more than any kill waits for; a worker whose killer is gone ends by itself.
    private const int Rounds = 20000;

    /// <param name="first">The generation of the first save; each save after it takes the next.</param>
    public static int Run(string data, string content, Phase phase, int first)
    {
        using var game = GameStart.Open(data, content);
        GameStart.ToHome(game);
        Say("ready");
        var done = phase switch
        {
            Phase.Save => Save(game, first),
            Phase.Download => Download(game),
            _ => ReplaceMasters(game),
        };
        return done ? 0 : Fail(game);
    }

    private static bool Save(HeadlessGame game, int first)
    {
        SaveDataService.I.Load(SaveDataService.TMP_SAVE_DATA_ID);
        var marker = GM.M.InGame.Flag.Cache[0].FlagId;
        var slots = new Random(first);
        for (var generation = first; generation < first + Rounds; generation++)
        {
            var slot = 1 + slots.Next(SlotState.Slots);
            FlagService.I.FlagDatas = [new FlagData(marker, SlotState.PhaseOf(generation))];
            Say($"saving {slot} {generation}");
            var play = new PlayData { SaveId = slot, MapId = 0, Position = new Vector3(generation, 0, 0), Equipment = 0, Step = generation, CharaId = 1 };
            if (!SaveDataService.I.Save(play))
            {
                return false;
            }

            Say($"saved {slot} {generation}");
            game.App.Step();
        }

        return true;
    }

    private static bool Download(HeadlessGame game)
    {
        var manager = NQAssetBundleManager.I;
        for (var round = 0; round < Rounds; round++)
        {
            Say("downloading");
            NQAssetBundleResource.DeleteStorage();
            game.App.Run(manager.PreparAssetBundleDownload(), within: 3600);
            var failed = !manager.IsPreparSuccess;
            if (!failed)
            {
                manager.DownloadAssetBundle(null, () => failed = true);
                game.WaitUntil(() => failed || manager.IsDownloadComplete, frames: 3600);
            }

            if (failed)
            {
                return false;
            }

            Say("downloaded");
        }

        return true;
    }

    private static bool ReplaceMasters(HeadlessGame game)
    {
        for (var round = 0; round < Rounds; round++)
        {
            VersionService.I.UpdateMasterVersion(0);
            Say("replacing");
            game.App.Restart();
            GameStart.ToHome(game);
            Say("replaced");
        }

        return true;
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    private static int Fail(HeadlessGame game)
    {
        Console.Error.WriteLine(string.Join('\n', GameStart.Errors(game).DefaultIfEmpty("The work failed without an error in the log.")));
        return 1;
    }
}
