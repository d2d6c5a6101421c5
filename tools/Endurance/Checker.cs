using NQAssetBundle;

namespace Vorlane.Endurance;

/// <summary>
/// The next start after a kill: it must reach home with no error logged, and then tells what each slot holds and
/// how many rows each master table holds, and whether every stored content pack is the server's whole.
/// </summary>
internal static class Checker
{
    public static int Run(string data, string content)
    {
        using var game = GameStart.Open(data, content);
        GameStart.ToHome(game);
        var problems = GameStart.Errors(game);
        problems.AddRange(TornPacks(content));
        var marker = GM.M.InGame.Flag.Cache[0].FlagId;
        for (var slot = 1; slot <= SlotState.Slots; slot++)
        {
            if (SaveDataService.I.GetPlayerSaveData(slot) is not { } row)
            {
                problems.Add($"Slot {slot} has no row.");
                continue;
            }

            var flag = GM.M.Player.PlayerGameFlag.Cache.Find(stored => stored.SaveId == slot && stored.FlagId == marker);
            Console.Out.WriteLine(new SlotState(slot, row.StepCount, row.PlayerPosX, flag?.CurrentPhase ?? 0).Write());
        }

        Console.Out.WriteLine($"masters {MasterRows()}");
        foreach (var problem in problems)
        {
            Console.Error.WriteLine(problem);
        }

        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>How many rows each master table holds, which a group replaced by halves would change.</summary>
    private static string MasterRows() =>
        string.Join(',', GM.M.OutGame.AllTables.Concat(GM.M.InGame.AllTables).Select(static table =>
            $"{table.TableName}={((System.Collections.ICollection)table.GetType().GetProperty("Cache")!.GetValue(table)!).Count}"));

    // Each stored pack must be byte for byte the server's file of its name.
    private static IEnumerable<string> TornPacks(string content)
    {
        if (!Directory.Exists(Config.StorageRootPath))
        {
            yield break;
        }

        var served = Directory.GetDirectories(Path.Join(content, "server", "resources", "prd"))
            .Select(version => Path.Join(version, Config.PlatformDirName)).ToList();
        foreach (var file in Directory.EnumerateFiles(Config.StorageRootPath))
        {
            var name = Path.GetFileName(file);
            if (name == Config.MD5ManifestFileName)
            {
                // The hash manifest is kept as plain text, unlike the server's scrambled one.
                continue;
            }

            if (name.EndsWith(AtomicFile.PartialSuffix, StringComparison.Ordinal))
            {
                // A write that the kill cut short leaves its partial file beside the pack, which stays whole; the next write
                // of that file clears it. The game never reads one.
                continue;
            }

            var matches = served.Select(folder => Path.Join(folder, name)).Where(File.Exists).ToList();
            if (matches.Count == 0)
            {
                yield return $"The stored pack {name} is not on the server.";
            }
            else if (!matches.Any(match => File.ReadAllBytes(match).AsSpan().SequenceEqual(File.ReadAllBytes(file))))
            {
                yield return $"The stored pack {name} differs from the server's.";
            }
        }
    }
}
