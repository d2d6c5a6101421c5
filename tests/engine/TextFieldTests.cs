/*
 * Drives a text field as a player would, through posted input events and pointer calls, and checks
 * its value, caret, focus and drawing. The helpers post events and then step the app, since the
 * field reacts during a step. Two lists subscribed in the constructor record value changes and
 * finished edits, so tests can tell which events were raised and in what order. Drawing is checked
 * by rendering into a TextPicture and counting textured quads as glyphs and untextured ones as
 * underlines or caret.
 */
namespace Vorlane.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Font _font = new(new TextFixedGlyphs());
    private readonly Widget _canvas;
    private readonly TextField _field;
    private readonly List<string> _changes = [];
    private readonly List<string> _edits = [];

    public TextFieldTests()
    {
        _canvas = Scenes.Current.AddChild(new Widget("Canvas").With(new UiCanvas()));
        _field = Spawn("Field");
        _field.ValueChanged.Subscribe(_changes.Add);
        _field.EndEdit.Subscribe(_edits.Add);
        Layout.Update();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Full-width digits pass as whole numbers, but the minus sign and the point do not. Even the
    /// filter that takes any character drops the tab.
    /// </summary>
    [Theory]
    [InlineData(TextFilter.WholeNumber, "0a1２-3.", "01２3")]
    [InlineData(TextFilter.LettersAndDigits, "a-b_c1 あ漢ー!", "abc1あ漢ー")]
    [InlineData(TextFilter.Any, "a-b !\t", "a-b !")]
    public void The_filter_turns_away_the_characters_that_it_does_not_take(TextFilter filter, string typed, string kept)
    {
        _field.Filter = filter;
        _field.Focus();

        Type(typed);

        Assert.Equal(kept, _field.Text);
    }

    [Fact]
    public void A_whole_number_keeps_its_leading_zeros_to_the_end_of_the_edit()
    {
        _field.Filter = TextFilter.WholeNumber;
        _field.Focus();

        // Each call steps a frame, so each digit reports its own change. "007" must not be turned
        // into 7, even when Enter ends the edit.
        Type("0");
        Type("0");
        Type("7");
        Press(Key.Enter);

        Assert.Equal(["0", "00", "007"], _changes);
        Assert.Equal(["007"], _edits);
        Assert.False(_field.IsFocused);
    }

    [Fact]
    public void Typing_stops_at_the_maximum_length()
    {
        _field.MaxLength = 3;
        _field.Focus();

        // One event brings four characters: the first three are kept and the fourth is cut, rather
        // than the whole event being refused.
        Type("abcd");
        Type("え");

        Assert.Equal("abc", _field.Text);
    }

    [Fact]
    public void The_editing_keys_move_the_caret_and_delete_beside_it()
    {
        _field.Focus();
        Type("abc");

        Press(Key.Left);
        Press(Key.Backspace);
        // From caret 3, Left gives 2 and Backspace removes the "b" before it, leaving caret 1.
        // Home and Delete then take the "a", and End puts the "d" after the "c".
        Assert.Equal(("ac", 1), (_field.Text, _field.Caret));
        Press(Key.Home);
        Press(Key.Delete);
        Press(Key.End);
        Type("d");

        Assert.Equal(["abc", "ac", "c", "cd"], _changes);
    }

    [Fact]
    public void The_input_methods_text_shows_underlined_at_the_caret_until_it_is_committed()
    {
        _field.Text = "a";
        _field.Focus();

        Compose("にほん");
        // Text being composed is not part of the value and reports no change; nor did setting Text
        // from code above.
        Assert.Equal(("a", 0), (_field.Text, _changes.Count));
        var composing = Render();

        // The commit and the clearing of the composition arrive in the same frame, and must yield
        // a single change.
        Input.Post(new InputEvent(InputEventKind.Text, Text: "日本"));
        Input.Post(new InputEvent(InputEventKind.Composition, Text: ""));
        _app.Step();
        var committed = Render();

        Assert.Equal(["a日本"], _changes);

        // Glyphs of "aにほん", then one underline for each character being composed, and the caret.
        Assert.Equal(4, Glyphs(composing));
        // にほん gives three underlines and the caret adds one more quad; after the commit only the
        // caret is left.
        Assert.Equal(3 + 1, Plain(composing));
        Assert.Equal((3, 1), (Glyphs(committed), Plain(committed)));
    }

    [Fact]
    public void Enter_that_confirms_the_input_method_does_not_end_the_edit()
    {
        _field.Focus();
        Compose("にほん");

        Input.Post(new InputEvent(InputEventKind.Text, Text: "日本"));
        Input.Post(new InputEvent(InputEventKind.Composition, Text: ""));
        // This Enter is handled in the same step as the commit, so it counts as confirming the
        // composition. The next one comes a frame later and ends the edit.
        Press(Key.Enter);

        Assert.Equal(("日本", true), (_field.Text, _field.IsFocused));
        Press(Key.Enter);
        Assert.Equal(["日本"], _edits);
    }

    [Fact]
    public void The_edit_ends_when_the_pointer_goes_down_elsewhere_with_what_was_being_composed()
    {
        var button = _canvas.AddChild(new Widget("Button"));
        _field.Filter = TextFilter.WholeNumber;
        ((IPointerClickHandler)_field).OnPointerClick(new PointerEvent());
        Type("12");
        Compose("３4");

        // A press on the field's own node keeps the focus; only one on another node ends the edit,
        // taking the composed "３4" into the value after "12".
        TextField.PointerWentDown(_field.Node);
        Assert.True(_field.IsFocused);
        TextField.PointerWentDown(button);

        Assert.Equal(["12３4"], _edits);
        Assert.Equal((false, null), (_field.IsFocused, TextField.Focused));
    }

    [Fact]
    public void A_field_with_the_keyboard_asks_for_text_over_its_own_pixels()
    {
        Screen.SetPixelSize(new Vector2(1280, 2272));
        Layout.Update();
        var other = Spawn("Other");

        _field.Focus();
        // At twice the 640 × 1136 canvas, the 300 × 40 field centred on (320, 568) covers 600 × 80
        // pixels from (340, 1096).
        Assert.Equal(new Rect(320 * 2 - 150 * 2, 568 * 2 - 20 * 2, 300 * 2, 40 * 2), Input.TextInputArea);

        other.Focus();
        // Focusing another field ends this one's edit, which is reported even though nothing was
        // typed.
        Assert.Equal([""], _edits);
        Assert.Same(other, TextField.Focused);
        other.Node.SetActive(false);

        Assert.Null(TextField.Focused);
        Assert.Null(Input.TextInputArea);
    }

    [Fact]
    public void A_click_puts_the_caret_where_it_lands()
    {
        _field.Text = "abc";

        // The pointer lies left of the text.
        ((IPointerClickHandler)_field).OnPointerClick(new PointerEvent());
        // The first click comes before anything has been drawn and the second after, so the caret
        // is placed in both states.
        Render();
        ((IPointerClickHandler)_field).OnPointerClick(new PointerEvent());

        Assert.Equal((true, 0), (_field.IsFocused, _field.Caret));
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_value_is_empty()
    {
        _field.Placeholder = "名前";
        _field.PlaceholderColor = new Color(1, 1, 1, 0.5f);
        Assert.Equal(2, Glyphs(Render(), new Color(1, 1, 1, 0.5f)));

        _field.Text = "a";

        Assert.Equal((0, 1), (Glyphs(Render(), new Color(1, 1, 1, 0.5f)), Glyphs(Render(), Color.White)));
    }

    [Fact]
    public void Enter_starts_a_new_line_in_a_field_of_several_lines()
    {
        _field.IsMultiLine = true;
        _field.Focus();

        Type("a");
        Press(Key.Enter);
        Type("b");

        Assert.Equal(("a\nb", true), (_field.Text, _field.IsFocused));
    }

    private TextField Spawn(string name) =>
        _canvas.AddChild(new Widget(name).At(new Vector2(0.5f), new Vector2(300, 40))).Add(new TextField { Font = _font, FontSize = 20 });

    /// <summary>
    /// Posts the whole string as one text event, so a test sees one change for it however long it
    /// is.
    /// </summary>
    private void Type(string text)
    {
        Input.Post(new InputEvent(InputEventKind.Text, Text: text));
        _app.Step();
    }

    private void Compose(string text)
    {
        Input.Post(new InputEvent(InputEventKind.Composition, Text: text, Cursor: text.Length));
        _app.Step();
    }

    /// <summary>
    /// Down and up are handled in the same step, so the key is never held from one frame to the
    /// next.
    /// </summary>
    private void Press(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        _app.Step();
    }

    private static TextPicture Render()
    {
        var picture = new TextPicture(640, 1136);
        Graphics.Render(picture);
        return picture;
    }

    /// <summary>
    /// A quad is two triangles with one texture entry each, hence the halving. Triangle i starts at
    /// vertex i * 3, whose colour stands for the whole glyph.
    /// </summary>
    private static int Glyphs(TextPicture picture, Color? color = null) =>
        Enumerable.Range(0, picture.Textures.Count)
            .Count(i => picture.Textures[i] is not null && (color is null || picture.Vertices[i * 3].Color == color)) / 2;

    private static int Plain(TextPicture picture) => picture.Textures.Count(texture => texture is null) / 2;
}
