namespace TileMapGame;

/// <summary>Lets one script at a time use a panel; the next waits its turn.</summary>
public sealed class PanelTurn
{
    public bool IsTaken { get; private set; }

    /// <summary>Ends once the panel is free, and takes it.</summary>
    public Routine Take()
    {
        while (IsTaken)
        {
            yield return null;
        }

        IsTaken = true;
    }

    public void Release() => IsTaken = false;
}
