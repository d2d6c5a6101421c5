using System.Text.Json;
using NQ.Database;
using TileMapGame;
using TileMapGame.Tiled;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>
/// The shipped map documents, mutated: the built map and its tables as the game reads them, the editor's document as the
/// content tool reads it, and its CSV tables as the content check reads them. Each is read, or refused as its reader
/// refuses a malformed document, with no other exception, within a time limit and with nothing written outside the data
/// folder.
/// </summary>
[Trait("Run", "Endurance")]
public sealed class MutatedMapTests : IDisposable
{
    private static readonly int[] BuiltIn = [10010, 10020, 10030, 10040];
    private static readonly int[] Edited = [10010, 10050, 10060, 10070, 10080, 10090];
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    private readonly TempFolder _app = new();
    private readonly TestApp _game;
    private readonly EscapeWatch _escapes;

    public MutatedMapTests()
    {
        _app.CopyIn(Path.Join(BuiltContent.Folder, ContentBuild.AppFolder), "");
        _game = new TestApp(host => host with { AppFolder = _app.Path });
        _escapes = new EscapeWatch(_game.Data.Path);
    }

    public void Dispose()
    {
        _game.Dispose();
        _app.Dispose();
    }

    [Fact]
    public void A_mutated_map_document_is_read_or_refused_as_malformed()
    {
        var seed = Endurance.Seed(4121);
        var mutator = new Mutator(seed);
        var random = new Random(seed);
        var read = 0;
        for (var i = 0; i < Endurance.CasesPerKind; i++)
        {
            var kind = i % 8;
            var what = "";
            var isRead = kind switch
            {
                < 3 => ReadBuiltMap(i, Mutated(mutator, $"Prefabs/Map/{BuiltIn[random.Next(BuiltIn.Length)]}.json"), out what),
                < 5 => ReadTables(Mutated(mutator, $"Json/Map/{BuiltIn[random.Next(BuiltIn.Length)]}.json"), out what),
                < 7 => ReadEdited(mutator, Edited[random.Next(Edited.Length)], out what),
                _ => CheckTables(mutator, random, Edited[random.Next(Edited.Length)], out what),
            };
            read += isRead ? 1 : 0;
            _escapes.AssertNoneEscaped($"map case {i} of seed {seed}: {what}: {mutator.Last}");
        }

        Endurance.Note("mutated-inputs", $"map documents, seed {seed}: {Endurance.CasesPerKind} cases, {read} read");
    }

    private byte[] Mutated(Mutator mutator, string built) => mutator.Mutate(File.ReadAllBytes(Path.Join(_app.Path, GlobalConst.ResourceRoot.BuildIn, built)));

    // Through the template store, as a map is entered: each case under a path of its own, since the store keeps what it read.
    private bool ReadBuiltMap(int i, byte[] document, out string what)
    {
        var path = $"Prefabs/Map/{900000 + i}";
        what = path;
        File.WriteAllBytes(Path.Join(_app.Path, GlobalConst.ResourceRoot.BuildIn, path + ".json"), document);
        // The document's reading is bounded apart, since the store reads on the frame's thread.
        Bounded(() => Readable(document), what);
        var template = DataPrefabs.Load(path, LoadType.BuildIn);
        if (template is null)
        {
            _game.ExpectError($"The template {path} cannot be read");
            return false;
        }

        template.Instantiate(Scenes.Current).Destroy();
        _game.Step();

        // A tileset whose picture a damage renamed is drawn blank, as the log says.
        _game.Logged.RemoveAll(static entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("The tileset '", StringComparison.Ordinal));
        return true;
    }

    private static bool Readable(byte[] document)
    {
        try
        {
            TiledMap.Read(document);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    // As a map's object, event and script rows are read when it loads.
    private static bool ReadTables(byte[] document, out string what)
    {
        what = "the tables of a built map";
        try
        {
            using var json = JsonDocument.Parse(document);
            return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty("gameMaster", out var gameMaster)
                & new MapObjectDAO().CacheFromJson(gameMaster) & new MapEventDAO().CacheFromJson(gameMaster) & new ScenarioDAO().CacheFromJson(gameMaster);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // As the content tool reads the editor's document, its tilesets from the files beside it.
    private static bool ReadEdited(Mutator mutator, int id, out string what)
    {
        var file = Repository.PathOf($"content/maps/{id}/{id}.tmj");
        what = file;
        var document = mutator.Mutate(File.ReadAllBytes(file));
        return Bounded(() =>
        {
            try
            {
                TiledMap.Read(document, relative => File.ReadAllBytes(Path.Join(Path.GetDirectoryName(file)!, relative)));
                return true;
            }
            catch (FormatException)
            {
                return false;
            }
        }, what);
    }

    // The content check over the repository's content with one map's CSV table damaged: faults are reported, never thrown.
    private static bool CheckTables(Mutator mutator, Random random, int id, out string what)
    {
        using var content = new TempFolder();
        RepositoryContent.CopyTo(content, "");
        var tables = Directory.GetFiles(content[$"maps/{id}"], "*.csv").Order(StringComparer.Ordinal).ToArray();
        var table = tables[random.Next(tables.Length)];
        what = Path.GetRelativePath(content.Path, table);
        File.WriteAllBytes(table, mutator.Mutate(File.ReadAllBytes(table)));
        return Bounded(() => !ContentCheck.RunWithoutArt(MasterContent.Load(content.Path, MasterSchema.Game)).HasErrors, what);
    }

    // A reader that runs past the limit hangs: it fails the case rather than the run.
    private static T Bounded<T>(Func<T> read, string what)
    {
        var reading = Task.Run(read);
        Assert.True(reading.Wait(Limit), $"reading {what} did not end within {Limit}");
        return reading.Result;
    }
}
