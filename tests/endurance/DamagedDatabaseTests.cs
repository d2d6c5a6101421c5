/*
 * Each case stores a save in slot 1, counts the rows of the master tables in memory, restarts the
 * app and overwrites the database file with a damaged copy of itself. It then drives the start
 * scenes through the title towards home, and the error panel may end either wait. With the panel
 * up, the file must still equal the damaged copy byte for byte; without it, the row counts and the
 * slot's step count and X position must match what was there before the damage.
 */
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// A start on a damaged database file either stops at the error panel, leaving the file as it was, or plays on with
/// the save that was stored.
/// </summary>
public sealed class DamagedDatabaseTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each name but the last matches a case of Damage by its exact text; the last reaches the
    /// default branch, as would a new name that has no case.
    /// </summary>
    public static TheoryData<string> Damages => ["cut in half", "cut inside the first page", "random bytes", "a page of a table overwritten", "the last page overwritten", "the header's salt changed"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_stops_start_up_at_the_error_panel_and_is_kept_or_plays_on_with_the_save(string damage)
    {
        _game.GoHome();
        SaveDataService.I.Load(SaveDataService.TMP_SAVE_DATA_ID);
        Assert.True(SaveDataService.I.Save(new PlayData { SaveId = 1, MapId = 10010, Position = new Vector3(3, 4, 0), Equipment = 0, Step = 21, CharaId = 1 }));
        // Counted before the file is damaged, so that an equal count after the start shows no
        // table came back short.
        var masters = MasterRows();
        _game.App.Restart();
        var path = SQLiteHelper.Define.DatabasePath;
        var good = File.ReadAllBytes(path);
        var damaged = Damage(good, damage);
        File.WriteAllBytes(path, damaged);

        GameScenes.Start();
        _game.WaitUntil(() => GameHost.TitleStarted() || NQGlobalUI.I.Error.IsShowing, frames: 900);
        if (!NQGlobalUI.I.Error.IsShowing)
        {
            _game.Tap(NQ.Boot.BootSceneLayout.SkipText);
            _game.Tap(NQ.Boot.BootSceneLayout.StartText);
            _game.WaitUntil(() => GameHost.HomeReady() || NQGlobalUI.I.Error.IsShowing, frames: 900);
        }

        if (NQGlobalUI.I.Error.IsShowing)
        {
            _game.TakePicture($"endurance/damaged-{damage.Replace(' ', '-')}.png");
            _game.App.ExpectError("Start-up stopped");
            _game.App.Logged.RemoveAll(static entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("The database", StringComparison.Ordinal));
            // The measure is the damaged copy, not the good one: a start that stops must not have
            // repaired, replaced or deleted the file.
            Assert.Equal(damaged, File.ReadAllBytes(path));
        }
        else
        {
            // A master table that cannot be read is fetched again; when the damage also keeps it from being written over,
            // the masters are played from memory, and the next start does the same.
            _game.App.Logged.RemoveAll(static entry => entry.Level == LogLevel.Error
                && (entry.Message.StartsWith("The database could not", StringComparison.Ordinal) || entry.Message.EndsWith("it is used from memory.", StringComparison.Ordinal)));
            Assert.Equal(masters, MasterRows());
            AssertTheSaveIsThere();
        }
    }

    // How many rows each master table holds in memory.
    private static List<(string, int)> MasterRows() =>
        GM.M.OutGame.AllTables.Concat(GM.M.InGame.AllTables)
            .Select(static table => (table.TableName, ((System.Collections.ICollection)table.GetType().GetProperty("Cache")!.GetValue(table)!).Count))
            .ToList();

    /// <summary>
    /// 21 and 3 are the Step and the X position saved at the start of the test, so the two places
    /// change together.
    /// </summary>
    private static void AssertTheSaveIsThere() =>
        Assert.Equal((21, 3f), (SaveDataService.I.GetPlayerSaveData(1)!.StepCount, SaveDataService.I.GetPlayerSaveData(1)!.PlayerPosX));

    private static byte[] Damage(byte[] good, string damage)
    {
        const int Page = 4096;
        var bytes = (byte[])good.Clone();
        // The seed is the length of the name, so a case writes the same bytes in every run:
        // "random bytes" gives 12.
        var random = new Random(damage.Length);
        switch (damage)
        {
            case "cut in half":
                return bytes[..(bytes.Length / 2)];
            case "cut inside the first page":
                return bytes[..1000];
            case "random bytes":
                random.NextBytes(bytes);
                return bytes;
            // Overwrites bytes 12288 to 16383, the fourth block of 4096; a file shorter than that
            // would throw here instead of testing anything.
            case "a page of a table overwritten":
                random.NextBytes(bytes.AsSpan(Page * 3, Page));
                return bytes;
            case "the last page overwritten":
                random.NextBytes(bytes.AsSpan(bytes.Length - Page, Page));
                return bytes;
            default:
                bytes[0] ^= 0xff;
                return bytes;
        }
    }
}
