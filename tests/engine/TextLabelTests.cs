/*
 * Checks labels from layout to pixels: how an element fits its text, and where, how large and in
 * what colour the glyphs are drawn. Labels are spawned under one canvas with a typeface of plain
 * blocks, so expected sizes can be worked out by hand. Tests of layout call Layout.Update and read
 * the widget's rectangle. Tests of drawing render into a TextPicture, whose triangles GlyphQuads
 * joins back into quads.
 */
namespace Vorlane.Tests;

public sealed class TextLabelTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Font _font = new(new TextFixedGlyphs());
    private readonly Widget _canvas;

    public TextLabelTests() => _canvas = Scenes.Current.AddChild(new Widget("Canvas").With(new UiCanvas()));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_element_that_fits_its_width_takes_the_longest_line_and_does_not_wrap()
    {
        var label = Spawn("あいう\nあ", new Vector2(5, 0));
        label.Widget.FitWidth = true;
        label.Widget.FitHeight = true;

        Layout.Update();

        // Three characters of 10 make the width and two lines of 10 the height; the width of 5
        // given at the start has no say.
        Assert.Equal(new Vector2(30, 20), label.Widget.Rect.Size);
    }

    [Fact]
    public void An_element_that_fits_its_height_wraps_at_its_width_and_follows_changes_of_the_text()
    {
        var label = Spawn("あいうえおかきくけこさ", new Vector2(50, 0));
        label.Widget.FitHeight = true;
        Layout.Update();
        // Eleven characters at five to a line make three lines of 10.
        Assert.Equal(new Vector2(50, 30), label.Widget.Rect.Size);

        label.Text = "あ";
        Layout.Update();
        Assert.Equal(10, label.Widget.Rect.Height);
    }

    [Fact]
    public void A_stretched_element_wraps_at_the_width_that_its_anchors_give_it()
    {
        var panel = _canvas.AddChild(new Widget("Panel").At(new Vector2(0.5f), new Vector2(100, 300)));
        // The anchors span the panel's width of 100 and the size takes 20 off, leaving 80: eight
        // characters to a line, so ten need two lines.
        var widget = panel.AddChild(new Widget("Text") { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Size = new Vector2(-20, 0) });
        widget.FitHeight = true;
        widget.Add(new Label { Text = "あいうえおかきくけこ", FontSize = 10, Font = _font });

        Layout.Update();

        Assert.Equal(new Vector2(80, 20), widget.Rect.Size);
    }

    [Fact]
    public void Glyphs_are_drawn_at_the_windows_own_scale_on_whole_pixels()
    {
        var label = Spawn("あa", new Vector2(100, 30));
        label.FontSize = 20;
        // A fractional position puts the element between pixels, so the glyphs land on whole ones
        // only if drawing snaps them.
        label.Widget.Position = new Vector2(0.3f, 0.7f);

        // A block is 0.7 of its pixel size high. At a width of 1000 the scale is 1.5625, so size
        // 20 becomes 31.25 pixels and the block rounds to 22.
        foreach (var (width, height, glyphPixels) in new[] { (640, 1136, 14), (1000, 1775, 22), (1280, 2272, 28) })
        {
            var picture = Render(width, height);

            var quads = GlyphQuads(picture);
            Assert.Equal(2, quads.Count);
            Assert.All(quads, quad => Assert.Equal(glyphPixels, quad.Pixels.Height));
            Assert.All(quads, quad => Assert.True(IsWhole(quad.Pixels.Min) && IsWhole(quad.Pixels.Max), $"{quad.Pixels} is between pixels"));

            // One texel to a pixel: nothing is stretched.
            Assert.All(quads, quad => Assert.Equal(quad.Pixels.Size, quad.Uv.Size * quad.Texture.Size, new Vector2Comparer(1e-3f)));
        }
    }

    // The element spans 270 to 370 across and 543 to 593 down in pixels; the glyph is a 10 × 7 block on the baseline.
    [Theory]
    [InlineData(TextAlign.TopLeft, 270, 544)]
    [InlineData(TextAlign.Center, 315, 564)]
    [InlineData(TextAlign.BottomRight, 360, 584)]
    public void Lines_sit_in_the_element_as_aligned(TextAlign align, float left, float top)
    {
        var label = Spawn("あ", new Vector2(100, 50));
        label.Align = align;

        // The baseline lies 8 below the line's top and the block is 7 high, so it starts 1 below:
        // 543 + 1 at the top, 543 + 20 + 1 in the centre and 593 − 10 + 1 at the bottom.
        Assert.Equal(new Vector2(left, top), GlyphQuads(Render())[0].Pixels.Min);
    }

    [Fact]
    public void Colour_tags_tint_their_glyphs_and_the_groups_opacity_fades_them()
    {
        var label = Spawn("<color=#FF0000>赤</color>白", new Vector2(100, 30));
        label.Color = new Color(1, 1, 1, 0.8f);
        label.Widget.Add(new CanvasGroup { Alpha = 0.5f });

        var quads = GlyphQuads(Render());

        // The tag replaces the label's red, green and blue but not its opacity, so both glyphs end
        // at 0.8 × 0.5 = 0.4.
        Assert.Equal([new Color(1, 0, 0, 0.4f), new Color(1, 1, 1, 0.4f)], quads.Select(quad => quad.Color));
    }

    [Fact]
    public void Only_the_visible_characters_are_drawn()
    {
        var label = Spawn("<b>あ</b>いう", new Vector2(100, 30));
        // Tags do not count as characters: the two shown are あ and い.
        label.VisibleCharacters = 2;

        // A bold glyph is drawn twice, a little apart.
        Assert.Equal(3, GlyphQuads(Render()).Count);
    }

    [Fact]
    public void A_missing_character_shows_as_a_box_and_is_reported_once()
    {
        var label = Spawn($"あ{TextFixedGlyphs.Missing}", new Vector2(100, 30));
        label.FontSize = 20;
        Render();
        // A new width forces a new layout, which meets the missing character again; the log must
        // still hold one line about it.
        label.Widget.Size = new Vector2(60, 30);

        var quads = GlyphQuads(Render());

        // The box is half an em wide and 0.7 high at size 20. The character itself would be a
        // whole em wide in this typeface.
        Assert.Equal(new Vector2(10, 14), quads[1].Pixels.Size);
        Assert.Single(_app.LogLines, line => line.Contains("U+2612", StringComparison.Ordinal));
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        // Glyphs are drawn into the atlas on first use, so every one that the typewriter will show is on screen already.
        var text = "<color=#FFCC00>霧</color>の中、<b>何か</b>が動いた。\nまだ遠い。";
        Spawn(text, new Vector2(200, 80));
        var typewriter = Spawn("", new Vector2(200, 80)).Node.Add(new Typewriter());
        typewriter.Type(text, 0.1f);
        var field = _canvas.AddChild(new Widget("Field").At(new Vector2(0.5f, 0.3f), new Vector2(200, 40)))
            .Add(new TextField { Text = "0042", Font = _font });
        field.Focus();
        // One picture serves all frames, because a new one would allocate its image. Its lists
        // keep their capacity when cleared.
        var picture = new TextPicture(640, 1136);
        // These frames run before measuring, so that what is allocated on first use is not
        // counted.
        for (var i = 0; i < 5; i++)
        {
            _app.Step();
            Graphics.Render(picture);
        }

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 7; i++)
            {
                App.Step();
                Graphics.Render(picture);
            }
        }));
        // Shows that the typewriter was still at work during the measured frames, so its typing
        // was measured too.
        Assert.True(typewriter.IsTyping);
    }

    private Label Spawn(string text, Vector2 size) =>
        _canvas.AddChild(new Widget("Text").At(new Vector2(0.5f), size)).Add(new Label { Text = text, FontSize = 10, Font = _font });

    private static TextPicture Render(int width = 640, int height = 1136)
    {
        var picture = new TextPicture(width, height);
        Graphics.Render(picture);
        return picture;
    }

    /// <summary>The textured quads drawn, in pixels from the top-left.</summary>
    private static List<(Rect Pixels, Rect Uv, Color Color, Texture Texture)> GlyphQuads(TextPicture picture)
    {
        var quads = new List<(Rect, Rect, Color, Texture)>();
        // Quads arrive as pairs of triangles, so the loop takes two texture entries at a time, and
        // the six corners start at i * 3. Untextured quads are passed over.
        for (var i = 0; i < picture.Textures.Count; i += 2)
        {
            if (picture.Textures[i] is not { } texture)
            {
                continue;
            }

            var corners = Enumerable.Range(i * 3, 6).Select(index => picture.Vertices[index]).ToList();
            // Taking the least and greatest corners gives the rectangle whatever order the corners
            // come in.
            var pixels = new Rect(corners.Select(c => c.Position).Aggregate(Vector2.Min), corners.Select(c => c.Position).Aggregate(Vector2.Max));
            var uv = new Rect(corners.Select(c => c.Uv).Aggregate(Vector2.Min), corners.Select(c => c.Uv).Aggregate(Vector2.Max));
            quads.Add((pixels, uv, corners[0].Color, texture));
        }

        return quads;
    }

    /// <summary>
    /// Compares exactly, without tolerance, so a position off by the smallest fraction fails.
    /// </summary>
    private static bool IsWhole(Vector2 point) => point.X == MathF.Round(point.X) && point.Y == MathF.Round(point.Y);

    /// <summary>
    /// Allows for the rounding error of multiplying texture coordinates back into texels.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
