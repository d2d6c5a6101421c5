namespace Vorlane.Bench;

/// <summary>What one line of the table says: the figure measured, the figure it is held to, and whether it holds.</summary>
/// <param name="Name">What was measured.</param>
/// <param name="Measured">The figure, with its unit.</param>
/// <param name="Baseline">The baseline measured in the same run, or a fixed bound.</param>
/// <param name="Limit">What the figure must reach.</param>
/// <param name="Holds">Whether it does; null when the line could not run here.</param>
/// <param name="Note">Why the line did not run, or what else it found.</param>
public sealed record Line(string Name, string Measured, string Baseline, string Limit, bool? Holds, string Note = "")
{
    public static Line Skipped(string name, string why) => new(name, "", "", "", null, why);

    public string Verdict => Holds switch
    {
        true => "holds",
        false => "missed",
        null => $"skipped: {Note}",
    };
}
