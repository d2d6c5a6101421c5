/*
 * Checks when a typewriter reveals each character, and when it waits, completes or starts over.
 * The constructor puts a label and a typewriter on one widget and counts completions in
 * _completions. Tests call Type and then step the app, 60 frames to a second, comparing visible
 * characters and completions with frame numbers worked out by hand.
 */
namespace Vorlane.Tests;

public sealed class TextTypewriterTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Typewriter _typewriter;
    private int _completions;

    public TextTypewriterTests()
    {
        var canvas = Scenes.Current.AddChild(new Widget("Canvas").With(new UiCanvas()));
        _typewriter = canvas.AddChild(new Widget("Text").At(new Vector2(0.5f), new Vector2(300, 100)))
            .With(new Label { Font = new Font(new TextFixedGlyphs()), FontSize = 10 })
            .Add(new Typewriter());
        _typewriter.Completed.Subscribe(_ => _completions++);
    }

    public void Dispose() => _app.Dispose();

    // The frames, counted from the one after typing starts, in which each character appears, and the frame of completion.
    // At 0.05 seconds a character, one comes every three frames.
    [Theory]
    [InlineData("あいう", 0.05f, "1 3 6, done 6")]
    [InlineData("a.b", 0.05f, "1 3 27, done 27")]
    [InlineData("a<delay=0.5>bc</delay>d", 0.05f, "1 30 60 63, done 63")]
    [InlineData("ab<skip>cd</skip>e", 0.05f, "1 3 3 3 6, done 6")]
    [InlineData("a<wait=1>b", 0.05f, "1 63, done 63")]
    [InlineData("<wait=0.5>a", 0.05f, "30, done 30")]
    [InlineData("a<wait=1>", 0.05f, "1, done 60")]
    [InlineData("<b>あ</b><color=#FF0000>い</color>", 0.05f, "1 3, done 3")]
    [InlineData("あい", 0, "1 2, done 2")]
    [InlineData("", 0.05f, ", done 1")]
    public void Characters_appear_at_the_pace_and_the_tags_timing(string text, float pace, string expected)
    {
        // The pace is waited before a character, except the first: "a<wait=1>b" shows b at 60 + 3
        // = 63, but "<wait=0.5>a" shows a at 30. A wait at the end holds back only the completion.
        var appeared = new List<int>();
        var done = 0;
        _typewriter.Type(text, pace);
        // The limit ends the loop if typing never completes; done then stays 0 and the comparison
        // fails with a readable text.
        for (var frame = 1; frame < 300 && done == 0; frame++)
        {
            _app.Step();
            // Several characters can appear in one frame, as within a skip tag, so the frame is
            // noted once for each.
            while (appeared.Count < _typewriter.VisibleCharacters)
            {
                appeared.Add(frame);
            }

            done = _completions > 0 ? frame : 0;
        }

        Assert.Equal(expected, $"{string.Join(' ', appeared)}, done {done}");
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void An_input_tag_stops_typing_until_it_is_released()
    {
        _typewriter.Type("a<input>bc", 0.05f);
        _app.Step(30);
        Assert.Equal((1, true, true), (_typewriter.VisibleCharacters, _typewriter.IsTyping, _typewriter.IsWaitingForInput));

        _typewriter.Release();
        // Release shows the next character at once, before another frame runs; c follows at the
        // normal pace of three frames.
        Assert.Equal((2, false), (_typewriter.VisibleCharacters, _typewriter.IsWaitingForInput));

        _app.Step(3);
        Assert.Equal((3, 1), (_typewriter.VisibleCharacters, _completions));
    }

    [Fact]
    public void Completing_shows_the_whole_text_at_once_and_tells_of_it_once()
    {
        _typewriter.Type("あいう<input>えお", 0.05f);
        _app.Step(2);

        // Completing also passes the input tag, which would otherwise hold the text at three
        // characters. The second call must not raise the event again.
        _typewriter.Complete();
        _typewriter.Complete();
        _app.Step(60);

        Assert.Equal((5, false, 1), (_typewriter.VisibleCharacters, _typewriter.IsTyping, _completions));
        // The typewriter counts the five real characters, while the label is left with no limit at
        // all.
        Assert.Equal(int.MaxValue, _typewriter.Label.VisibleCharacters);
    }

    [Fact]
    public void A_routine_can_wait_until_the_text_is_typed()
    {
        _typewriter.Type("あいう", 0.05f);

        // Run gives the number of frames the routine took: characters come at 1, 3 and 6, and the
        // last one completes the text.
        Assert.Equal(6, _app.Run(_typewriter.WaitUntilTyped()));
    }

    [Fact]
    public void Typing_again_starts_over_with_the_new_text()
    {
        _typewriter.Type("あいうえお", 0.05f);
        _app.Step(4);

        _typewriter.Type("かき", 0.05f);
        Assert.Equal(0, _typewriter.VisibleCharacters);
        _app.Step(3);

        // The single completion belongs to the second text; the first was replaced after two of
        // its characters and never reports one.
        Assert.Equal((2, 1, "かき"), (_typewriter.VisibleCharacters, _completions, _typewriter.Label.Text));
    }
}
