using System.Globalization;

namespace Vorlane.Endurance;

/// <summary>
/// What one save into a slot leaves there. A save of generation G writes G into the row's step count and its x
/// position, and a phase made from G into the slot's marker flag, so that the three together show one whole save.
/// </summary>
internal sealed record SlotState(int SaveId, int StepCount, float PositionX, int FlagPhase)
{
    /// <summary>The slots that the kills save into.</summary>
    public const int Slots = 3;

    public static int PhaseOf(int generation) => generation % 1000 + 1;

    /// <summary>Whether the row and the flag belong to the same save.</summary>
    public bool IsWhole => StepCount == 0
        ? PositionX == 0 && FlagPhase == 0
        : PositionX == StepCount && FlagPhase == PhaseOf(StepCount);

    public string Write() => string.Create(CultureInfo.InvariantCulture, $"slot {SaveId} {StepCount} {PositionX} {FlagPhase}");

    public static SlotState? Read(string line)
    {
        var parts = line.Split(' ');
        return parts is ["slot", var id, var steps, var x, var phase]
            ? new SlotState(Int(id), Int(steps), float.Parse(x, CultureInfo.InvariantCulture), Int(phase))
            : null;

        static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }
}
