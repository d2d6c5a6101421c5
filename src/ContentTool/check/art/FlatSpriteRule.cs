namespace Vorlane.ContentTool;

/// <summary>
/// No sprite of a sheet is a bare rectangle: each of the named sprites that a sheet cuts from its picture has more than
/// one colour in it, so that nothing stands in the game as a flat box of colour, or as nothing at all. The one flat sprite
/// allowed is the palette's darkest colour, opaque: the dark beyond a room's walls, which no light reaches.
/// </summary>
public sealed class FlatSpriteRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        var dark = Palette.Read(content.Folder, out _) is { } palette ? (uint)palette.Darkest << 8 | 0xFF : (uint?)null;
        foreach (var sheet in Sheets.All(content).Where(sheet => sheet.HasNamedSprites))
        {
            foreach (var sprite in sheet.Sprites)
            {
                if (Flat(sheet.Image, sprite) is { } colour && colour != dark)
                {
                    report.Add(sheet.File ?? sheet.Picture, 1, (colour & 0xFF) == 0
                        ? $"the sprite '{sprite.Name}' is empty: every pixel is clear"
                        : $"the sprite '{sprite.Name}' is a bare rectangle: every pixel is #{colour:X8}");
                }
            }
        }
    }

    // The one colour of every pixel of the sprite, or null when it has two or more.
    private static uint? Flat(Image image, Sprite sprite)
    {
        var (left, top) = ((int)sprite.Source.Min.X, (int)sprite.Source.Min.Y);
        var (right, bottom) = ((int)sprite.Source.Max.X, (int)sprite.Source.Max.Y);
        var first = image[left, top];
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (image[x, y] != first)
                {
                    return null;
                }
            }
        }

        return first;
    }
}
