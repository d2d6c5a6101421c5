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

    /// <summary>A square picture at the left edge of a card, in the middle of its height, keeping the sprite's shape.</summary>
    public static Widget CardThumb(out Picture picture, Sprite? sprite = null)
    {
        picture = new Picture { Sprite = sprite, PreserveAspect = true, RaycastTarget = false };
        return new Widget("Thumb")
            .At(new Vector2(0, 0.5f), new Vector2(ThemeCardSizes.Thumb), new Vector2(ThemeSizes.Gap, 0))
            .With(picture);
    }

    /// <summary>Lines of text stacked from the top, over the card beside its picture.</summary>
    public static Widget CardText(params ReadOnlySpan<Widget> lines)
    {
        var left = ThemeSizes.Gap * 2 + ThemeCardSizes.Thumb;
        var column = Column(lines).Fill(new Insets(left, ThemeSizes.Gap / 2, ThemeSizes.Gap, ThemeSizes.Gap / 2));
        column.Require<StackLayout>().Spacing = 0;
        return column;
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
