namespace TileMapGame;

/// <summary>The full-screen movie panel.</summary>
public sealed class VideoPanelModel
{
    /// <summary>The movie has reached its end at least once since it was shown.</summary>
    public bool IsReachLoopPoint => throw new NotImplementedException();
}
