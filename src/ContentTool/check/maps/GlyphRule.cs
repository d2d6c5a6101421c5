/*
 * Looks up each character of the text columns in the font that FontFile picks, and reports the
 * missing ones together, one entry per cell. Without a font file or with one that does not load,
 * Check ends early with at most one entry. Answers are remembered per code point across all
 * tables, so the font is searched once for each distinct character.
 */
using System.Globalization;
using StbTrueTypeSharp;

namespace Vorlane.ContentTool;

/// <summary>Every character of every text of the tables has a glyph in the game's font, so that no text shows a gap.</summary>
public sealed class GlyphRule : IContentRule
{
    public const string FontsFolder = "fonts";

    /// <summary>The game's font: the first font file under fonts/, or null when there is none.</summary>
    public static string? FontFile(string contentFolder)
    {
        // Sorting by ordinal path makes the choice stable when the folder holds several fonts: of
        // b.ttf and a.otf, a.otf is taken.
        var fonts = Path.Join(contentFolder, FontsFolder);
        return Directory.Exists(fonts)
            ? Directory.EnumerateFiles(fonts).Where(path => path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
    }

    public void Check(MasterContent content, CheckReport report)
    {
        if (FontFile(content.Folder) is not { } file)
        {
            // Content without the story's texts, such as a set of tables alone, needs no font.
            if (content.Schema.Find("text") is not null)
            {
                report.Add(FontsFolder, 1, "holds no font file, whose glyphs the texts need");
            }

            return;
        }

        var font = StbTrueType.CreateFont(File.ReadAllBytes(file), 0);
        if (font is null)
        {
            report.Add($"{FontsFolder}/{Path.GetFileName(file)}", 1, "is no font that can be read");
            return;
        }

        var known = new Dictionary<int, bool>();
        foreach (var csv in content.Files)
        {
            if (csv.Table is not { } table)
            {
                continue;
            }

            // Column positions are found once per file; a text column that the file lacks has a
            // negative index and is dropped.
            var texts = table.Columns.Where(column => column.Kind == ColumnKind.Text).Select(column => (column.Name, Index: csv.IndexOf(column.Name)))
                .Where(column => column.Index >= 0).ToList();
            foreach (var row in csv.Rows)
            {
                foreach (var (name, at) in texts)
                {
                    // A row may have fewer cells than the header, and a cell that is not there has
                    // no text to check.
                    if (at >= row.Cells.Count)
                    {
                        continue;
                    }

                    var missing = new List<string>();
                    // Runes rather than chars, so that a character outside the basic plane, stored
                    // as two chars, is looked up as one code point.
                    foreach (var rune in row.Cells[at].EnumerateRunes())
                    {
                        // Control characters such as tabs and line breaks draw nothing and need no
                        // glyph.
                        if (rune.Value < 0x20)
                        {
                            continue;
                        }

                        if (!known.TryGetValue(rune.Value, out var has))
                        {
                            // Glyph index 0 is the font's missing-glyph entry, so it counts as
                            // having none.
                            known[rune.Value] = has = StbTrueType.stbtt_FindGlyphIndex(font, rune.Value) != 0;
                        }

                        var shown = $"'{rune}' (U+{rune.Value.ToString("X4", CultureInfo.InvariantCulture)})";
                        // A character is listed once per cell: if é has no glyph, a cell with
                        // three of them yields a single 'é' (U+00E9).
                        if (!has && !missing.Contains(shown))
                        {
                            missing.Add(shown);
                        }
                    }

                    if (missing.Count > 0)
                    {
                        report.Add(csv.Path, row.Line, $"{name} has {string.Join(", ", missing)}, which the font has no glyph for");
                    }
                }
            }
        }
    }
}
