namespace Vorlane.Engine;

/// <summary>
/// Types the text of the <see cref="Label"/> on its object out character by character. It follows the typing tags of
/// <see cref="Markup"/>: delay, skip, wait and input. A tap usually completes the page at once with <see cref="Complete"/>.
/// </summary>
public sealed class Typewriter : Component
{
    /// <summary>The pace when none is given.</summary>
    public const float DefaultSecondsPerCharacter = 0.02f;

    // Frame times add up to a hair under the time that they stand for.
    private const double Tolerance = 1e-6;

    private readonly Subject<Unit> _completed = new();
    private readonly Typing _typing;
    private Label? _label;
    private float _pace = DefaultSecondsPerCharacter;
    private double _elapsed;
    private double _due;
    private int _pausesTaken;
    private bool _waitsForInput;

    public Typewriter() => _typing = new Typing(this);

    /// <summary>Characters that hold the next one back <see cref="SlowFactor"/> times as long, as a reader pauses after them.</summary>
    public string SlowCharacters { get; set; } = ".,!?";

    public float SlowFactor { get; set; } = 8;

    public Label Label => _label ??= Node.Require<Label>();

    /// <summary>From <see cref="Type"/> until every character is shown, pauses included.</summary>
    public bool IsTyping { get; private set; }

    /// <summary>Whether typing has stopped at an input tag, until <see cref="Release"/>.</summary>
    public bool IsWaitingForInput => IsTyping && _waitsForInput;

    public int VisibleCharacters => Math.Min(Label.VisibleCharacters, Label.CharacterCount);

    /// <summary>Tells when the last character has been shown, typed or completed.</summary>
    public Observable<Unit> Completed => _completed;

    /// <summary>Starts typing a text with tags. The first character appears in the next step of the typewriter.</summary>
    /// <param name="secondsPerCharacter">The pace; zero or less means <see cref="DefaultSecondsPerCharacter"/>.</param>
    public void Type(string text, float secondsPerCharacter = DefaultSecondsPerCharacter)
    {
        Label.Text = text;
        Label.VisibleCharacters = 0;
        _pace = secondsPerCharacter > 0 ? secondsPerCharacter : DefaultSecondsPerCharacter;
        _elapsed = 0;
        _due = 0;
        _pausesTaken = -1;
        _waitsForInput = false;
        IsTyping = true;
    }

    /// <summary>Goes on from an input tag; the character after it appears at once.</summary>
    public void Release()
    {
        if (IsWaitingForInput)
        {
            _waitsForInput = false;
            _due = Math.Max(_due, _elapsed);
            Advance();
        }
    }

    /// <summary>Shows the whole text at once and tells of completion.</summary>
    public void Complete()
    {
        if (IsTyping)
        {
            Finish();
        }
    }

    /// <summary>A routine that ends when the text is completely shown.</summary>
    public Routine WaitUntilTyped() => _typing;

    protected override void OnUpdate()
    {
        if (IsTyping)
        {
            _elapsed += Frame.DeltaTime;
            Advance();
        }
    }

    protected override void OnDestroy() => _completed.Dispose();

    private void Advance()
    {
        var layout = Label.Layout;
        var characters = layout.Characters;
        var shown = VisibleCharacters;
        while (true)
        {
            var atEnd = shown == characters.Length;
            if (_pausesTaken < shown)
            {
                _pausesTaken = shown;
                _due += atEnd ? layout.FinalWait : characters[shown].Wait + Gap(characters, shown);
                _waitsForInput = atEnd ? layout.FinalInput : characters[shown].WaitsForInput;
            }

            if (_waitsForInput || _elapsed + Tolerance < _due)
            {
                break;
            }

            if (atEnd)
            {
                Finish();
                return;
            }

            shown++;
        }

        Label.VisibleCharacters = shown;
    }

    /// <summary>The time between the character before and this one.</summary>
    private float Gap(ReadOnlySpan<TextCharacter> characters, int index)
    {
        var character = characters[index];
        if (index == 0 || character.Skip)
        {
            return 0;
        }

        if (character.Delay >= 0)
        {
            return character.Delay;
        }

        var before = characters[index - 1].Codepoint;
        return before <= char.MaxValue && SlowCharacters.Contains((char)before) ? _pace * SlowFactor : _pace;
    }

    private void Finish()
    {
        IsTyping = false;
        _waitsForInput = false;
        Label.VisibleCharacters = int.MaxValue;
        _completed.OnNext(Unit.Default);
    }

    /// <summary>Waits while the typewriter types.</summary>
    private sealed class Typing(Typewriter typewriter) : WaitCondition
    {
        protected override bool IsWaiting => typewriter.IsTyping;
    }
}
