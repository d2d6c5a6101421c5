/*
 * Checks how a font caches drawn glyphs in its atlas pages, how the atlas grows and resets, and
 * what the default font measures. Glyphs of known size come from TextFixedGlyphs, and a texture's
 * Version shows whether a request drew anything.
 */
namespace Vorlane.Tests;

public sealed class TextFontTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_glyph_is_drawn_into_the_atlas_once_for_each_size()
    {
        var font = new Font(new TextFixedGlyphs());

        var small = font.Glyph('あ', 20);
        // Taken after the first glyph: asking for it again must leave the version alone, and the
        // new size raises it by one.
        var version = small.Texture!.Version;

        Assert.Equal(small, font.Glyph('あ', 20));
        Assert.Equal(version, small.Texture.Version);
        Assert.NotEqual(small, font.Glyph('あ', 40));
        Assert.Equal(version + 1, small.Texture.Version);
        Assert.True(font.Glyph(' ', 20).IsEmpty);
    }

    [Fact]
    public void A_full_atlas_grows_for_the_rest_of_the_frame_and_starts_again_in_the_next()
    {
        var font = new Font(new TextFixedGlyphs());

        // About thirty-five of these fill a page.
        for (var codepoint = 0x4E00; codepoint < 0x4E00 + 400; codepoint++)
        {
            Assert.False(font.Glyph(codepoint, 200).IsEmpty);
        }

        var pages = font.Pages.Count;
        Assert.True(pages > 8, $"{pages} pages");
        _app.Step();
        var again = font.Glyph(0x4E00 + 399, 200);

        Assert.Same(font.Pages[0], again.Texture);
        // The pages themselves are kept after the reset; only their contents go.
        Assert.Equal(pages, font.Pages.Count);

        // The glyph drawn after the reset stands alone at the top-left of a wiped atlas.
        Assert.Equal(0xFFu, font.Pages[0].Image[1, 1] & 0xFF);
        Assert.Equal(0u, font.Pages[1].Image[1, 1] & 0xFF);
    }

    [Fact]
    public void The_games_font_measures_in_fractions_of_its_size()
    {
        var font = Fonts.Default!;

        Assert.Equal(1, font.Metrics.Ascent + font.Metrics.Descent, 2);
        Assert.Equal(1, font.Advance('漢'), 3);
        Assert.True(font.HasGlyph('紫') && font.HasGlyph('ゞ') && font.HasGlyph('〜'));
        var glyph = font.Glyph('漢', 48);
        Assert.InRange(glyph.Height, 36, 48);
        // A negative offset means that the bitmap rises above the baseline.
        Assert.True(glyph.OffsetY < 0);
    }
}
