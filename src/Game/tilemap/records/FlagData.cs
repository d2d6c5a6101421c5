namespace TileMapGame.Config;

/// <summary>One story flag of the save being played: the phase that the story has reached on it, counted from 0.</summary>
public sealed class FlagData(int flagId, int currentPhase)
{
    public int FlagId { get; } = flagId;

    public int CurrentPhase { get; private set; } = currentPhase;

    /// <summary>Raises the phase to <paramref name="phase"/>; a flag already there or beyond stays.</summary>
    /// <returns>Whether the phase changed.</returns>
    public bool Next(int phase)
    {
        if (CurrentPhase >= phase)
        {
            return false;
        }

        CurrentPhase = phase;
        return true;
    }

    /// <summary>Lowers the phase to <paramref name="phase"/>; a flag already there or below stays.</summary>
    /// <returns>Whether the phase changed.</returns>
    public bool Prev(int phase)
    {
        if (phase >= CurrentPhase)
        {
            return false;
        }

        CurrentPhase = phase;
        return true;
    }

    public void Plus() => CurrentPhase++;

    public void Minus() => CurrentPhase = Math.Max(0, CurrentPhase - 1);

    public void SetPhase(int phase) => CurrentPhase = phase;

    /// <summary>
    /// Judges a master row's flag condition against this flag. A row without a flag (<paramref name="flagId"/> 0) or with the
    /// condition "none" always holds; "equal", "more" (at least) and "less" (at most) compare the phase; any other text,
    /// these words in other letter cases included, never holds.
    /// </summary>
    public bool Check(int flagId, int phase, string cnd)
    {
        if (flagId == 0)
        {
            return true;
        }

        return cnd switch
        {
            FLAG_CND.NONE => true,
            FLAG_CND.EQUAL => CurrentPhase == phase,
            FLAG_CND.MORE => CurrentPhase >= phase,
            FLAG_CND.LESS => CurrentPhase <= phase,
            _ => false,
        };
    }
}
