/*
 * Checks how text becomes lines and styled characters: line breaking, style tags, escaping, line
 * heights and when a layout is rebuilt. Lay runs a fresh layout at size 10, and the other helpers
 * turn its result back into strings, with a bar between lines, so that expectations read as plain
 * text. The typeface has fixed widths, so the place of a break follows from counting characters.
 */
namespace Vorlane.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Font _font = new(new TextFixedGlyphs());

    public void Dispose() => _app.Dispose();

    // Size 10 and width 50: five Japanese characters or ten Latin ones to a line.
    [Theory]
    [InlineData("あいうえおかきくけこ", "あいうえお|かきくけこ")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ、。かき", "あいう|え、。かき")]
    [InlineData("あいうえおっと", "あいうえ|おっと")]
    [InlineData("あいうえおーい", "あいうえ|おーい")]
    [InlineData("あいうえお」か", "あいうえ|お」か")]
    [InlineData("あいうえ人々", "あいうえ|人々")]
    [InlineData("あいうえ……", "あいう|え……")]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    [InlineData("あいうえ（お）", "あいうえ|（お）")]
    [InlineData("あいう hello", "あいう |hello")]
    [InlineData("abc def ghi", "abc def |ghi")]
    [InlineData("値は12345678です", "値は|12345678で|す")]
    [InlineData("abcdefghijkl", "abcdefghij|kl")]
    [InlineData("あい\nう", "あい|う")]
    [InlineData("あ\n", "あ|")]
    [InlineData("", "")]
    public void Lines_break_by_Japanese_rules(string text, string lines) => Assert.Equal(lines, Lines(Lay(text)));

    /// <summary>
    /// An infinite width turns wrapping off, so the ten characters that would fill two lines at
    /// width 50 stay on one.
    /// </summary>
    [Fact]
    public void Without_a_width_lines_break_only_at_line_feeds() =>
        Assert.Equal("あいうえおかきくけこ|さ", Lines(Lay("あいうえおかきくけこ\nさ", float.PositiveInfinity)));

    [Fact]
    public void Style_tags_style_the_characters_that_they_enclose_and_are_not_shown()
    {
        var layout = Lay("<b>太</b><i>斜</i><color=#FF0000>赤</color><size=20>大<size=50%>小</size></size>普");

        Assert.Equal("太斜赤大小普", Shown(layout));
        var characters = layout.Characters;
        Assert.True(characters[0].Bold);
        Assert.True(characters[1].Italic);
        Assert.Equal(new Color(1, 0, 0), characters[2].Color);
        Assert.Equal(20, characters[3].Size);
        // A percentage is taken of the layout's base size, not of the enclosing tag: half of 10 is
        // 5, where half of 20 would be 10.
        Assert.Equal(5, characters[4].Size);
        // Once the tags are closed everything returns to the defaults; a null colour means that no
        // tag has set one.
        Assert.Equal((false, false, null, 10f), (characters[5].Bold, characters[5].Italic, characters[5].Color, characters[5].Size));
    }

    /// <summary>
    /// Unknown tags and loose brackets stay as text, and &lt;lt&gt; stands for "&lt;". Known tags
    /// vanish in either case, even when they close nothing or carry an unreadable value.
    /// </summary>
    [Theory]
    [InlineData("a<unknown>b", "a<unknown>b")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<lt>b>x", "<b>x")]
    [InlineData("</b>x</color>", "x")]
    [InlineData("<B>x</B>", "x")]
    [InlineData("<size=abc>x</size>", "x")]
    [InlineData("<color=red>x</color>", "x")]
    public void Only_known_tags_are_read(string text, string shown)
    {
        var layout = Lay(text);

        Assert.Equal(shown, Shown(layout));
        // An unreadable size or colour must leave the character at the base size and without a
        // colour.
        Assert.All(layout.Characters.ToArray(), character => Assert.Equal((10f, null), (character.Size, character.Color)));
    }

    [Fact]
    public void A_tag_whose_value_cannot_be_read_is_reported()
    {
        Lay("<wait=soon>x");

        Assert.Contains(_app.LogLines, line => line.Contains("<wait=soon>", StringComparison.Ordinal));
    }

    [Fact]
    public void A_literal_text_shows_its_tags_as_they_stand() =>
        Assert.Equal("<b>x</b><lt>", Shown(Lay("<b>x</b><lt>", isMarkup: false)));

    [Fact]
    public void An_escaped_name_shows_as_typed_inside_a_text_with_tags()
    {
        // The name holds both a style tag and the escape <lt> itself, so escaping has to keep each
        // from being read.
        var name = "<b>太</b><lt>";

        var layout = Lay($"<color=#00FF00>{Markup.Escape(name)}</color>さん");

        Assert.Equal(name + "さん", Shown(layout));
        // The range leaves out さん, which stands after the closing tag and so is not green.
        Assert.All(layout.Characters[..^2].ToArray(), character => Assert.Equal((false, new Color(0, 1, 0)), (character.Bold, character.Color)));
    }

    [Fact]
    public void A_line_is_as_high_as_its_largest_letters_times_the_line_spacing()
    {
        var layout = Lay("<size=20>大</size>小\n小", lineSpacing: 1.5f);

        // The first line's largest letter is 20, so it is 20 × 1.5 = 30 high; the second is 10 ×
        // 1.5 = 15. Together they make 45, and the width is 20 + 10.
        Assert.Equal([30f, 15f], layout.Lines.ToArray().Select(line => line.Height));
        Assert.Equal(new Vector2(30, 45), layout.Size);

        // Half the extra space goes above the letters: (30 − 20) / 2 + 0.8 × 20.
        Assert.Equal(21, layout.Lines[0].Baseline, 3);
    }

    /// <summary>
    /// Update returns whether it laid the text out again. One layout goes through all the calls,
    /// and each differs from the one before in at most one argument, so a true result can be put
    /// down to that argument.
    /// </summary>
    [Fact]
    public void A_layout_is_made_again_only_when_what_it_depends_on_changes()
    {
        var layout = new TextLayout();
        var text = "あいう";

        Assert.True(layout.Update(_font, text, true, 10, 50));
        Assert.False(layout.Update(_font, text, true, 10, 50));
        Assert.True(layout.Update(_font, text, true, 10, 20));
        Assert.True(layout.Update(_font, text, true, 12, 20));
        Assert.True(layout.Update(_font, "あい", true, 12, 20));
    }

    /// <summary>
    /// Update has to run before the characters and lines are read, since a new layout has been
    /// given no text yet.
    /// </summary>
    private TextLayout Lay(string text, float width = 50, bool isMarkup = true, float lineSpacing = 1)
    {
        var layout = new TextLayout();
        layout.Update(_font, text, isMarkup, 10, width, lineSpacing);
        return layout;
    }

    private static string Shown(TextLayout layout) => Text(layout.Characters.ToArray());

    private static string Lines(TextLayout layout)
    {
        var characters = layout.Characters.ToArray();
        // Each line is a range of the character list, given by its first index and count. An empty
        // last line shows as a trailing bar, as in "あ|".
        return string.Join('|', layout.Lines.ToArray().Select(line => Text(characters.AsSpan(line.First, line.Count).ToArray())));
    }

    /// <summary>
    /// Line feeds are left out, so breaks show only through the division into lines. Code points
    /// are converted whole because one may need two chars.
    /// </summary>
    private static string Text(IEnumerable<TextCharacter> characters) =>
        string.Concat(characters.Where(character => character.Codepoint != '\n').Select(character => char.ConvertFromUtf32(character.Codepoint)));
}
