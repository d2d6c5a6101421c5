namespace Vorlane;

/// <summary>
/// What the services read from the stage that tile-map play shows. Play hands its stage to <see cref="MapService.Stage"/>
/// while it runs; without one, every look-up that needs the current map answers nothing.
/// </summary>
public interface IPlayStage
{
    /// <summary>The map the player is on; null while none is.</summary>
    ILoadedMap? CurrentMap { get; }

    /// <summary>The camera's colour filter, which a save keeps.</summary>
    Color FilterColor { get; }

    /// <summary>Whether any monster of the stage is shown.</summary>
    bool IsActiveEnemy { get; }
}
