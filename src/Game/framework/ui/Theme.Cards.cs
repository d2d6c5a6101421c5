namespace Vorlane;

public static partial class Theme
{
    /// <summary>
    /// A flat card of a list that acts on a tap, as tall as given. Its parts place themselves on it; a picture at the left
    /// edge goes with <see cref="CardThumb"/> and text beside it with <see cref="CardText"/>.
    /// </summary>
    public static Widget Card(out Button button, float height, params ReadOnlySpan<Widget> content)
    {
        var picture = new Picture { Mode = PictureMode.Sliced };
        var card = new Widget("Card") { Size = new Vector2(0, height) }.With(picture).Containing(content);
        button = card.Add(new Button { Picture = picture, Looks = Art.Row });
        return card;
    }

    /// <summary>A flat card of a list as tall as given, which takes no tap itself, for one whose own buttons act.</summary>
    public static Widget Entry(float height, params ReadOnlySpan<Widget> content) =>
        new Widget("Entry") { Size = new Vector2(0, height) }
            .With(new Picture { Sprite = Art.Row.Normal.Sprite, Mode = PictureMode.Sliced })
            .Containing(content);

    /// <summary>A square picture at the left edge of a card, in the middle of its height, keeping the sprite's shape.</summary>
    public static Widget CardThumb(out Picture picture, Sprite? sprite = null)
    {
        picture = new Picture { Sprite = sprite, PreserveAspect = true, RaycastTarget = false };
        return new Widget("Thumb")
            .At(new Vector2(0, 0.5f), new Vector2(ThemeCardSizes.Thumb), new Vector2(ThemeSizes.Gap, 0))
            .With(picture);
    }

    /// <summary>A square sunken frame, as wide inside as given, whose content fills the inside.</summary>
    public static Widget PictureFrame(float side, params ReadOnlySpan<Widget> content) =>
        new Widget("Frame") { Size = new Vector2(side + 2 * ThemeSizes.Frame) }
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced })
            .Containing(new Widget("Inside").Fill(ThemeSizes.Frame).Containing(content));

    /// <summary>Lines of text stacked from the top, over the card beside its picture.</summary>
    public static Widget CardText(params ReadOnlySpan<Widget> lines)
    {
        var left = ThemeSizes.Gap * 2 + ThemeCardSizes.Thumb;
        var column = Column(lines).Fill(new Insets(left, ThemeSizes.Gap / 2, ThemeSizes.Gap, ThemeSizes.Gap / 2));
        column.Require<StackLayout>().Spacing = 0;
        return column;
    }

    /// <summary>
    /// A cell of a grid that acts on a tap: sunk into its panel, slate while pressed. Its parts place themselves on it.
    /// </summary>
    public static Widget Tile(out Button button, params ReadOnlySpan<Widget> content)
    {
        var picture = new Picture { Mode = PictureMode.Sliced };
        var tile = new Widget("Tile").With(picture).Containing(content);
        button = tile.Add(new Button { Picture = picture, Looks = Art.Box });
        return tile;
    }

    /// <summary>
    /// A row of stars side by side in the middle of its width, as many as given, of which a screen shows as many as
    /// something is rated.
    /// </summary>
    public static Widget Stars(out StarRow stars, int count, Color color, float size = ThemeSizes.Star)
    {
        var row = new Widget("Stars") { Size = new Vector2(0, size) }
            .With(new StackLayout(Axis.Horizontal)
            {
                Spacing = ThemeSizes.StarGap,
                ChildAlignment = Alignment.Center,
                ControlChildWidth = true,
                ControlChildHeight = true,
            });
        var made = new Widget[count];
        for (var i = 0; i < count; i++)
        {
            made[i] = row.AddChild(new Widget("Star" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                Size = new Vector2(size),
            }.With(Star(size, color)));
        }

        stars = new StarRow(row, made);
        return row;
    }

    // Five points about the middle, each between two inner corners, filled from the middle.
    private static MeshGraphic Star(float size, Color color)
    {
        const int points = 5;
        const float inner = 0.42f;
        var star = new MeshGraphic { Color = color, RaycastTarget = false };
        var outer = size / 2;
        var middle = star.AddVertex(Vector2.Zero, Color.White);
        var first = -1;
        var previous = -1;
        for (var i = 0; i < points * 2; i++)
        {
            var angle = MathF.PI / 2 + i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : outer * inner;
            var corner = star.AddVertex(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, Color.White);
            if (previous >= 0)
            {
                star.AddTriangle(middle, previous, corner);
            }
            else
            {
                first = corner;
            }

            previous = corner;
        }

        star.AddTriangle(middle, previous, first);
        return star;
    }

    /// <summary>A small amber mark with a word, such as "クリア" on a finished save, or the dot that asks to be looked at.</summary>
    public static Widget Badge(string text = "")
    {
        var mark = Text("Text", out var label, text, ThemeSizes.BodyText, ThemePalette.TextOnAmber, TextAlign.Center);
        label.Wrap = false;
        return new Widget("Badge")
            .With(new Picture { Sprite = Art.Primary.Normal.Sprite, Mode = PictureMode.Sliced, RaycastTarget = false })
            .With(new StackLayout(Axis.Horizontal)
            {
                Padding = Insets.Symmetric(ThemeSizes.Gap / 2, 0),
                ControlChildWidth = true,
                ControlChildHeight = true,
            })
            .Containing(mark);
    }

    /// <summary>A small padlock, beside what stays shut until it is earned or paid for.</summary>
    public static Widget LockIcon() =>
        new Widget("LockIcon") { Size = ThemeSizes.LockIcon }
            .With(new Picture { Sprite = ThemeIcons.Current.Lock, PreserveAspect = true, RaycastTarget = false });
}
