namespace TileMapGame;

/// <summary>A full-screen catcher of one tap.</summary>
public sealed class TapPanel : Component
{
    public Routine Show() => throw new NotImplementedException();

    public Routine ShowWithLimitTime(float sec) => throw new NotImplementedException();
}
