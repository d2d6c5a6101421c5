namespace Vorlane.Engine;

/// <summary>Draws what the cameras see of the world, beneath the interface.</summary>
internal static class WorldPainting
{
    public static void Paint(Painter painter)
    {
        _ = painter;
    }
}
