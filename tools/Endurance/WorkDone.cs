/*
 * Replays a worker's printed lines in order to rebuild its progress at the kill: an opening line
 * marks a piece as begun, and its closing line clears that mark and counts it.
 */
using System.Globalization;

namespace Vorlane.Endurance;

/// <summary>What a killed worker had said it wrote, and how many pieces of its work it had finished.</summary>
internal sealed record WorkDone(List<(int Slot, int Generation)> Saved, (int Slot, int Generation)? Saving, bool IsMidWork, int Finished, string? Failure)
{
    /// <summary>
    /// Lines with other first words, such as "ready", change nothing. For example, "saving 2
    /// 300000", "saved 2 300000", "saving 1 300001" gives one saved pair, Saving (1, 300001) and
    /// Finished 1.
    /// </summary>
    public static WorkDone Read(IReadOnlyList<string> lines, string? failure)
    {
        var saved = new List<(int, int)>();
        (int Slot, int Generation)? saving = null;
        var isMidWork = false;
        var finished = 0;
        foreach (var line in lines)
        {
            var parts = line.Split(' ');
            switch (parts[0])
            {
                case "saving":
                    saving = (Int(parts[1]), Int(parts[2]));
                    break;
                case "saved":
                    // Kept in print order, so a caller applying them in turn ends with each slot's
                    // latest generation.
                    saved.Add((Int(parts[1]), Int(parts[2])));
                    saving = null;
                    finished++;
                    break;
                case "downloading" or "replacing":
                    isMidWork = true;
                    break;
                case "downloaded" or "replaced":
                    isMidWork = false;
                    finished++;
                    break;
            }
        }

        return new WorkDone(saved, saving, isMidWork, finished, failure);

        static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
