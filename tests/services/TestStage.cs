namespace Vorlane.Tests;

/// <summary>A stage as play would show it, with a map of fixture rows.</summary>
public sealed class TestStage : IPlayStage
{
    public ILoadedMap? CurrentMap { get; set; }

    public Color FilterColor { get; set; } = new(1, 1, 1, 0);

    public bool IsActiveEnemy { get; set; }
}
