using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// Conducts one play: turns what happens on the play field into paused sequences, and starts and ends the play. Its
/// sequences are routines of its own object, so they end with the scene.
/// </summary>
public sealed partial class TileMapGameController : SingletonComponent<TileMapGameController>
{
    private TileMapGameModel? _prop;
    private bool _isEnterExitSeq;
    private int _enterExitSeqMapId;

    public required StageController _stage { get; init; }

    public required UIController _ui { get; init; }

    public required TimeController _timer { get; init; }

    public required ParallelCoroutineController _parallel { get; init; }

    public Action<int, int, HideableType>? OnGameOver { get; set; }

    public Action? OnGameClear { get; set; }

    public Action? OnBonusModeClear { get; set; }

    /// <summary>Shows the treasure box's reward popup for the map, and reports whether a reward was given.</summary>
    public Func<int, Action<bool>, Routine>? OnTreasureBoxOpen { get; set; }

    public Func<int, Routine>? OnShowToolDetail { get; set; }

    /// <summary>Where the play stands, as the save list writes it into a slot.</summary>
    public PlayData PlayData => Prop.GetPlayData();

    public StageController Stage => _stage;

    public UIController UI => _ui;

    /// <summary>An exit sequence is between its before-animation and its end.</summary>
    public bool IsEnterExitSeq => _isEnterExitSeq;

    /// <summary>The map being entered while <see cref="IsEnterExitSeq"/>; 0 otherwise.</summary>
    public int EnterExitSeqMapId => _enterExitSeqMapId;

    /// <summary>The play model; null before a play starts.</summary>
    public TileMapGameModel? Model => _prop;

    private TileMapGameModel Prop => _prop ?? throw new InvalidOperationException("No play has started.");

    private bool IsEnded => _prop?.Status.IsEnded == true;

    /// <summary>The conductor of a scene whose stage, interface and countdown are already built.</summary>
    public static TileMapGameController Build(Node sceneRoot, StageController stage, UIController ui, TimeController timer)
    {
        var parallel = new ParallelCoroutineController();
        var conductor = new TileMapGameController { _stage = stage, _ui = ui, _timer = timer, _parallel = parallel };
        sceneRoot.AddChild(new Node(nameof(TileMapGameController)).With(conductor, parallel));
        return conductor;
    }

    /// <summary>Makes the play model and starts the stage, the interface and the countdown on it.</summary>
    public Routine Init(PlayerGameSaveDataDTO data, bool isBonusMode)
    {
        _prop = new TileMapGameModel(data, isBonusMode);
        yield return _stage.Init(_prop);
        yield return _ui.Init(_prop);
        _timer.Init(_prop.Status);
        Bind();
    }

    /// <summary>Leaves play paused for good: the scene is being left.</summary>
    public void Retire() => _prop?.End();
}
