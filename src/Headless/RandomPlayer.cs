namespace Vorlane.Headless;

/// <summary>
/// A player who taps, drags, scrolls, types and presses keys at random, from a seed, so that a run repeats itself. It
/// stops at the first logged error, and at a state that no input leaves: when nothing it does shows for a long while, it
/// tries each way out a person would (every button in reach, the keys, the pad), and only when none of them changes
/// anything is the game stuck.
/// </summary>
/// <param name="game">The game to play, started wherever the run is to begin.</param>
/// <param name="seed">The seed of every choice.</param>
/// <param name="start">Where the run began, named in a failure with the seed so that it can be run again.</param>
public sealed class RandomPlayer(HeadlessGame game, int seed, string start)
{
    private static readonly Key[] Keys =
    [
        Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Enter, Key.Escape, Key.Backspace,
        Key.Tab, Key.F12,
    ];

    private static readonly Key[] Directions = [Key.Up, Key.Down, Key.Left, Key.Right];

    private static readonly string[] Texts = ["あ", "紫魔", "x", "123", "../"];

    private readonly Random _random = new(seed);
    private Footprint _seen;
    private int _stillSince;

    /// <summary>The frames played so far.</summary>
    public int Frames { get; private set; }

    /// <summary>How many frames may pass with nothing showing before the ways out are tried: a minute of play unless set.</summary>
    public int Patience { get; init; } = 3600;

    /// <summary>How many times the ways out were tried and one of them worked.</summary>
    public int Rescues { get; private set; }

    /// <summary>The scenes and maps that the play has been in.</summary>
    public SortedSet<string> Visited { get; } = new(StringComparer.Ordinal);

    /// <summary>What the run did, in a line.</summary>
    public string Summary => $"{start}, seed {seed}: {Frames} frames, {Rescues} rescues, in {string.Join(' ', Visited)}";

    /// <summary>Plays on for so many more frames.</summary>
    /// <exception cref="RandomPlayFailure">An error was logged, or the game was stuck.</exception>
    public void Play(int frames)
    {
        _seen = Footprint.Now();
        _stillSince = Frames;
        Note(_seen);
        var end = Frames + frames;
        while (Frames < end)
        {
            Act();
            Watch();
        }
    }

    private void Act()
    {
        // In play the pad and the keys are what a player mostly uses; the buttons would soon leave play by the menu.
        var roll = _random.Next(100);
        if (TileMapGame.TileMapGameController.Existing is { Model: not null })
        {
            roll = 20 + roll * 80 / 100;
        }

        if (roll < 30)
        {
            TapAButton();
        }
        else if (roll < 45)
        {
            Tap(RandomPoint());
        }
        else if (roll < 55)
        {
            Drag();
        }
        else if (roll < 70)
        {
            Press(Keys[_random.Next(Keys.Length)]);
        }
        else if (roll < 85)
        {
            Hold(Directions[_random.Next(Directions.Length)], 1 + _random.Next(90));
        }
        else if (roll < 90)
        {
            Pointer.Wheel(RandomPoint(), _random.Next(-3, 4));
            Step(1);
        }
        else if (roll < 93)
        {
            Input.Post(new InputEvent(InputEventKind.Text, Text: Texts[_random.Next(Texts.Length)]));
            Step(1);
        }
        else
        {
            Step(1 + _random.Next(120));
        }
    }

    private void TapAButton()
    {
        var buttons = HeadlessGame.ReachableButtons();
        if (buttons.Count == 0)
        {
            Step(1);
            return;
        }

        var button = buttons[_random.Next(buttons.Count)];
        Tap(button.Widget.WorldRect.Center);
        Step(_random.Next(40));
    }

    private void Drag()
    {
        var at = RandomPoint();
        Pointer.Down(at);
        Step(1);
        var moves = 1 + _random.Next(30);
        for (var i = 0; i < moves; i++)
        {
            at += new Vector2(_random.Next(-40, 41), _random.Next(-40, 41));
            Pointer.Move(at);
            Step(1);
        }

        Pointer.Up(at);
        Step(1);
    }

    private Vector2 RandomPoint() => new(_random.NextSingle() * Screen.ReferenceSize.X, _random.NextSingle() * Screen.ReferenceSize.Y);

    private void Tap(Vector2 at)
    {
        Pointer.Down(at);
        Pointer.Up(at);
        Step(1);
    }

    private void Press(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        Step(1);
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        Step(1);
    }

    private void Hold(Key key, int frames)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        Step(frames);
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        Step(1);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.App.Step();
            Frames++;
            var error = game.App.Logged.FindIndex(static entry => entry.Level == LogLevel.Error);
            if (error >= 0)
            {
                throw Failure($"an error was logged: {game.App.Logged[error].Message}");
            }
        }
    }

    private void Watch()
    {
        if (Noticed())
        {
            return;
        }

        if (Frames - _stillSince < Patience)
        {
            return;
        }

        if (!TryTheWaysOut())
        {
            throw Failure($"stuck: nothing that a player does changes {_seen}");
        }

        Rescues++;
    }

    // Whether the footprint changed since it was last seen; a change starts the patience again.
    private bool Noticed()
    {
        var now = Footprint.Now();
        if (now == _seen)
        {
            return false;
        }

        _seen = now;
        _stillSince = Frames;
        Note(now);
        return true;
    }

    private void Note(Footprint seen) => Visited.Add(seen.MapId == 0 ? seen.Scene : $"{seen.Scene}:{seen.MapId}");

    // Each button in reach, then each key, then the pad in each direction, until one of them shows.
    private bool TryTheWaysOut()
    {
        foreach (var button in HeadlessGame.ReachableButtons())
        {
            if (button.IsDestroyed || !button.Node.IsActive)
            {
                continue;
            }

            Layout.Update();
            Tap(button.Widget.WorldRect.Center);
            Step(120);
            if (Noticed())
            {
                return true;
            }
        }

        foreach (var key in Keys)
        {
            Press(key);
            Step(60);
            if (Noticed())
            {
                return true;
            }
        }

        foreach (var direction in Directions)
        {
            Hold(direction, 30);
            if (Noticed())
            {
                return true;
            }
        }

        Tap(Screen.ReferenceSize / 2);
        Step(60);
        return Noticed();
    }

    private RandomPlayFailure Failure(string what) =>
        new($"The random player from {start} with seed {seed}, after {Frames} frames: {what}\n{string.Join('\n', game.App.LogLines)}");
}
