namespace Vorlane.AssetTools;

/// <summary>A props sheet: named props, each standing on its bottom centre, packed in shelf rows.</summary>
internal static class PropSheet
{
    /// <summary>
    /// Packs the props in rows as tall as their tallest prop, that many pixels across, and draws each in its box. A new
    /// prop goes at the end of its list, so that every sprite before it keeps its place in the picture.
    /// </summary>
    public static Sheet Pack(IReadOnlyList<(string Name, int Width, int Height, Action<Canvas> Draw)> props, int width = 128)
    {
        var placed = new List<(int X, int Y)>();
        int x = 0, y = 0, rowHeight = 0;
        foreach (var prop in props)
        {
            if (x + prop.Width > width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }

            placed.Add((x, y));
            x += prop.Width;
            rowHeight = Math.Max(rowHeight, prop.Height);
        }

        var sheet = new Sheet(width, y + rowHeight, 16, [0.5f, 0]);
        for (var i = 0; i < props.Count; i++)
        {
            sheet.Add(props[i].Name, placed[i].X, placed[i].Y, props[i].Width, props[i].Height);
            props[i].Draw(sheet.Canvas);
        }

        return sheet;
    }
}
