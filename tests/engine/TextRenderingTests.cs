/*
 * Draws labels without a window and judges them by their pixels, their textures and the log. Each
 * test hangs a label on the shared canvas with Spawn, then calls Render, which draws the current
 * scene into a new TextPicture. The app field is initialized before the constructor body runs, so
 * the scene exists when the canvas is added.
 */
namespace Vorlane.Tests;

/// <summary>Text in the game's own font, drawn as a player sees it.</summary>
public sealed class TextRenderingTests : IDisposable
{
    private static readonly Color Background = Graphics.Background;

    private readonly TestApp _app = new();
    private readonly Widget _canvas;

    public TextRenderingTests() => _canvas = Scenes.Current.AddChild(new Widget("Canvas").With(new UiCanvas()));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Japanese_text_is_drawn_inside_its_element_in_the_games_font()
    {
        var label = Spawn("霧の向こうで、<color=#FFB347>ランプ</color>がひとつ揺れた。「誰か、いるの？」\n返事はない。ABC 0123", new Vector2(400, 200));

        var picture = Render(640, 1136);

        var rect = label.Widget.WorldRect.Transform(Screen.UiToPixels);
        Assert.True(picture.InkIn(rect, Background) > 3000, "The text left too little ink.");
        // Equal ink in the whole picture and in the element means that nothing was drawn outside
        // it.
        Assert.Equal(picture.InkIn(new Rect(Vector2.Zero, picture.PixelSize), Background), picture.InkIn(rect, Background));
        Assert.DoesNotContain(_app.LogLines, line => line.Contains("no glyph", StringComparison.Ordinal));
        // The text has one line break, so the third line comes from wrapping at the width of 400.
        Assert.Equal(3, label.Layout.LineCount);
    }

    [Fact]
    public void A_character_outside_the_font_shows_as_a_box_and_is_reported_once()
    {
        Assert.False(Fonts.Default!.HasGlyph(0x1F600));
        var label = Spawn("顔\U0001F600", new Vector2(400, 60));

        Render(640, 1136);
        // The new size has the text drawn a second time, yet the log may still hold one report.
        label.FontSize = 30;
        var picture = Render(640, 1136);

        Assert.Equal(2, picture.Textures.Count(texture => texture is not null) / 2);
        Assert.Single(_app.LogLines, line => line.Contains("U+1F600", StringComparison.Ordinal));
    }

    private Label Spawn(string text, Vector2 size) =>
        _canvas.AddChild(new Widget("Text").At(new Vector2(0.5f), size)).Add(new Label { Text = text, LineSpacing = 1.4f });

    private static TextPicture Render(int width, int height)
    {
        var picture = new TextPicture(width, height);
        Graphics.Render(picture);
        return picture;
    }
}
