using System.Diagnostics;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Endurance;

/// <summary>
/// The game on a data folder that fills up or turns read-only under it. The folder is a small file system of its
/// own, mounted by this process, so it must run in a mount namespace of its own (<c>unshare -r -m</c>). A start on
/// the spoilt folder must reach home or the error panel; once the folder is writable again, the next start must find
/// the save that was stored before, or the one that the spoilt start said it stored.
/// </summary>
internal static class HostileStorage
{
    private const string Ballast = "ballast";

    public static int Run(string kind, string data, string content)
    {
        Directory.CreateDirectory(data);
        Mount("-t", "tmpfs", "-o", "size=32m", "tmpfs", data);
        using var game = GameStart.Open(data, content);
        GameStart.ToHome(game);
        if (!Save(1, 1))
        {
            return Fail("The first save failed.", game);
        }

        if (kind == "full")
        {
            FillUp(data);
        }
        else
        {
            Mount("-o", "remount,ro", data);
        }

        game.App.Logged.Clear();
        game.App.Restart();
        var isHome = HomeOrError(game);
        Console.WriteLine(isHome ? "reached home" : "stopped at the error panel");
        var isSavedAgain = isHome && Save(1, 2);
        Console.WriteLine(isSavedAgain ? "saved again" : "refused the save");
        var errors = GameStart.Errors(game);
        foreach (var error in errors)
        {
            Console.WriteLine($"  logged: {error.Split('\n')[0]}");
        }

        // Each failure is told by its cause, not by what the clean-up after it said.
        if (errors.Find(static error => error.EndsWith("not an error", StringComparison.Ordinal) || error.Contains("cannot rollback", StringComparison.Ordinal)) is { } hidden)
        {
            return Fail($"A failure was logged without its cause: {hidden}", game);
        }

        if (kind == "full")
        {
            File.Delete(Path.Join(data, Ballast));
        }
        else
        {
            Mount("-o", "remount,rw", data);
        }

        game.App.Logged.Clear();
        game.App.Restart();
        GameStart.ToHome(game);
        var slot = SaveDataService.I.GetPlayerSaveData(1)!;
        var expected = isSavedAgain ? 2 : 1;
        return GameStart.Errors(game).Count > 0 || slot.StepCount != expected || slot.PlayerPosX != expected
            ? Fail($"The next start found slot 1 at save {slot.StepCount} where {expected} was stored.", game)
            : 0;
    }

    private static bool Save(int slot, int generation)
    {
        SaveDataService.I.Load(SaveDataService.TMP_SAVE_DATA_ID);
        FlagService.I.FlagDatas = [new FlagData(GM.M.InGame.Flag.Cache[0].FlagId, SlotState.PhaseOf(generation))];
        return SaveDataService.I.Save(new PlayData { SaveId = slot, MapId = 0, Position = new Vector3(generation, 0, 0), Equipment = 0, Step = generation, CharaId = 1 });
    }

    // Writes a file until the file system has no room left.
    private static void FillUp(string data)
    {
        using var ballast = File.Create(Path.Join(data, Ballast));
        var block = new byte[64 * 1024];
        try
        {
            while (true)
            {
                ballast.Write(block);
                ballast.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    // From the title as far as home, or until the error panel stops the start.
    private static bool HomeOrError(HeadlessGame game)
    {
        GameScenes.Start();
        game.WaitUntil(() => HeadlessGame.TitleStarted() || NQGlobalUI.I.Error.IsShowing, frames: 900);
        if (NQGlobalUI.I.Error.IsShowing)
        {
            return false;
        }

        game.Tap(NQ.Boot.BootSceneLayout.SkipText);
        game.Tap(NQ.Boot.BootSceneLayout.StartText);
        game.WaitUntil(() => HeadlessGame.HomeReady() || NQGlobalUI.I.Error.IsShowing, frames: 1800);
        return !NQGlobalUI.I.Error.IsShowing;
    }

    private static void Mount(params string[] arguments)
    {
        using var mount = Process.Start("mount", arguments);
        mount.WaitForExit();
        if (mount.ExitCode != 0)
        {
            throw new InvalidOperationException($"mount {string.Join(' ', arguments)} failed; run this in a mount namespace of its own (unshare -r -m).");
        }
    }

    private static int Fail(string message, HeadlessGame game)
    {
        Console.Error.WriteLine(string.Join('\n', GameStart.Errors(game).Prepend(message)));
        return 1;
    }
}
