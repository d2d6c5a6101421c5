using System.Globalization;
using TileMapGame;

namespace Vorlane.ContentTool;

/// <summary>
/// Every text fits the panel that shows it, laid out as the game lays it out, with the game's font: each page of a message
/// or flavour text within the message panel's lines, each page of a story text within the story panel, and an answer on
/// its choice button's one line; and no text is set smaller than body text. A typed name goes in as the longest one the
/// game takes, of full-width characters.
/// </summary>
public sealed class TextFitRule : IContentRule
{
    /// <summary>The smallest text the interface shows, in interface units.</summary>
    public const float SmallestText = 24;

    private const string PlayerName = "{player_name}";
    private const string WidestCharacter = "国";
    private const float Tolerance = 0.5f;

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Master("text") is not { } texts || GlyphRule.FontFile(content.Folder) is not { } fontFile
            || FontMeasures.Read(File.ReadAllBytes(fontFile)) is not { } measures)
        {
            // No texts need no font, and a missing or unreadable font is told by the glyph rule.
            return;
        }

        var font = new Font(measures, Path.GetFileNameWithoutExtension(fontFile));
        var name = string.Concat(Enumerable.Repeat(WidestCharacter, index.Parameter("player_name_max_length")?.Value ?? 8));
        var shown = TextUses.Of(content, index);
        var layout = new TextLayout();
        foreach (var row in texts.Rows.Where(texts.IsWhole))
        {
            if (ContentIndex.Int(texts.Cell(row, "text_id")) is not { } id || !shown.TryGetValue(id, out var panels))
            {
                continue;
            }

            var desc = (texts.Cell(row, "desc") ?? "").Replace(PlayerName, name, StringComparison.Ordinal);
            foreach (var panel in panels.OrderBy(panel => panel.Name, StringComparer.Ordinal))
            {
                if (Fault(font, layout, panel, desc) is { } fault)
                {
                    report.Add(texts.Path, row.Line, $"text {id} {fault}");
                }
            }
        }
    }

    private static string? Fault(Font font, TextLayout layout, TextPanel panel, string desc)
    {
        if (!panel.Wraps)
        {
            layout.Update(font, desc, isMarkup: true, panel.FontSize, float.PositiveInfinity, panel.LineSpacing);
            return Small(layout, panel)
                ?? (layout.Size.X > panel.Width + Tolerance || layout.Size.Y > panel.Height + Tolerance
                    ? $"is {Units(layout.Size.X)} × {Units(layout.Size.Y)} units on a {panel.Name}, which has room for {Units(panel.Width)} × {Units(panel.Height)}"
                    : null);
        }

        var pages = desc.Replace(PagedTextModel.AutoTag, "", StringComparison.Ordinal).Split(PagedTextModel.PageTag);
        for (var page = 0; page < pages.Length; page++)
        {
            var lines = panel == TextPanel.Story ? pages[page].Split(StoryPanelModel.BreakTag) : [pages[page]];
            var height = 0f;
            foreach (var line in lines)
            {
                layout.Update(font, line, isMarkup: true, panel.FontSize, panel.Width, panel.LineSpacing);
                if (Small(layout, panel) is { } small)
                {
                    return small;
                }

                // A story line's row is as tall as its line feeds ask, or as its text when that is more.
                height += panel == TextPanel.Story ? MathF.Max(layout.Size.Y, InGameSizes.StoryLineFeed * line.Count(c => c == '\n')) : layout.Size.Y;
            }

            height += ThemeSizes.Gap * (lines.Length - 1) * (panel == TextPanel.Story ? 1 : 0);
            if (height > panel.Height + Tolerance)
            {
                var lineHeight = panel.FontSize * font.Metrics.LineHeight * panel.LineSpacing;
                var which = pages.Length > 1 ? $"page {page + 1} of {pages.Length}" : "its page";
                return panel == TextPanel.Message
                    ? $"takes {MathF.Round(height / lineHeight)} lines on {which} in the {panel.Name}, which holds {MathF.Floor((panel.Height + Tolerance) / lineHeight)}; break it with <page>"
                    : $"stands {Units(height)} units high on {which} in the {panel.Name}, which holds {Units(panel.Height)}; break it with <page>";
            }
        }

        return null;
    }

    private static string? Small(TextLayout layout, TextPanel panel)
    {
        foreach (var character in layout.Characters)
        {
            if (character.Size < SmallestText && character.Codepoint > ' ')
            {
                return $"is set in {Units(character.Size)} units in the {panel.Name}, smaller than the {Units(SmallestText)} of the smallest text";
            }
        }

        return null;
    }

    private static string Units(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
