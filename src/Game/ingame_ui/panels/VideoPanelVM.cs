namespace TileMapGame;

/// <summary>The full-screen movie panel.</summary>
public sealed class VideoPanelVM : Component
{
    public Routine Show(string name) => throw new NotImplementedException();

    public Routine Hide() => throw new NotImplementedException();
}
