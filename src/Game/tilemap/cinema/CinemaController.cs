using NQ.Database;

namespace TileMapGame;

/// <summary>
/// The player of an ending's cinema: steps that run scripts at their times along a timeline. No ending is told as a
/// cinema (see <see cref="CinemaService"/>), so its list of steps stays empty and it plays nothing; the cinema scene holds
/// it beside the in-game interface.
/// </summary>
public sealed class CinemaController() : NQSingletonComponent<CinemaController>(isDontDestroy: false)
{
    /// <summary>The parent of what a cinema shows, set on the scene object.</summary>
    public Node? _root { get; init; }

    /// <summary>The layer of a cinema's screen effects, set on the scene object.</summary>
    public Node? _effect { get; init; }

    /// <summary>The timeline that the steps are timed along, set on the scene object.</summary>
    public SimpleAnimation? _timeline { get; init; }

    /// <summary>The steps, in order.</summary>
    public IReadOnlyList<CinemaDTO> CinemaList { get; } = [];

    /// <summary>The step reached last; none, as nothing plays.</summary>
    public CinemaDTO? CurrentCinema { get; }

    /// <summary>The timeline's second at which the last step ends.</summary>
    public float EndTime { get; }

    public bool IsPlaying { get; }

    public bool IsEnd { get; }
}
