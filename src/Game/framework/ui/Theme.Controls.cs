namespace Vorlane;

public static partial class Theme
{
    /// <summary>The main action of a screen, in amber.</summary>
    public static Widget PrimaryButton(out Button button, string text = "") => Buttoned("Primary", out button, text, Art.Primary);

    public static Widget SecondaryButton(out Button button, string text = "") => Buttoned("Secondary", out button, text, Art.Secondary);

    /// <inheritdoc cref="PrimaryButton(out Button, string)"/>
    /// <param name="label">The button's text, for a layout whose code changes it.</param>
    public static Widget PrimaryButton(out Button button, out Label label, string text = "")
    {
        var widget = PrimaryButton(out button, text);
        label = LabelOf(widget);
        return widget;
    }

    /// <inheritdoc cref="PrimaryButton(out Button, out Label, string)"/>
    public static Widget SecondaryButton(out Button button, out Label label, string text = "")
    {
        var widget = SecondaryButton(out button, text);
        label = LabelOf(widget);
        return widget;
    }

    /// <summary>A row of a list, flat on its panel, that acts on a tap.</summary>
    public static Widget ListRow(out Button button, string text = "") =>
        Buttoned("Row", out button, text, Art.Row, TextAlign.Left, ThemeSizes.ControlHeight);

    /// <summary>A box with a check mark and its text, which a tap on either turns on or off.</summary>
    public static Widget Toggle(out Toggle toggle, string text, ToggleGroup? group = null)
    {
        var box = new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced };
        var check = new Picture { Color = ThemePalette.Amber, RaycastTarget = false };
        var widget = new Widget("Toggle") { Size = new Vector2(0, ThemeSizes.ControlHeight) }
            .With(new StackLayout(Axis.Horizontal)
            {
                Spacing = ThemeSizes.Gap,
                ChildAlignment = Alignment.Left,
                ControlChildWidth = true,
                ControlChildHeight = true,
            })
            .With(new Picture { Color = Color.Clear })
            .Containing(
                new Widget("Box") { Size = new Vector2(ThemeSizes.ToggleBox) }.With(box).Containing(
                    new Widget("Check").Fill(ThemeSizes.CheckInset).With(check)),
                Text("Text", out var label, text, ThemeSizes.BodyText, ThemePalette.Text, TextAlign.Left));
        label.Wrap = false;
        toggle = widget.Add(new Toggle { Picture = box, Label = label, Checkmark = check, Looks = Art.Box, Group = group });
        return widget;
    }

    /// <summary>
    /// A tab over a page of a screen, one of a group of which exactly one is on: slate, with an amber bar along its foot
    /// while it is on.
    /// </summary>
    /// <param name="label">The tab's text, whose colour is left to the screen that says which tab shows.</param>
    public static Widget Tab(out Toggle toggle, out Label label, string text, ToggleGroup group)
    {
        var face = new Picture { Mode = PictureMode.Sliced };
        var bar = new Picture { Color = ThemePalette.Amber, RaycastTarget = false };
        label = new Label { Text = text, FontSize = ThemeSizes.ButtonText, Align = TextAlign.Center, Wrap = false, RaycastTarget = false };

        // The text sits one level deeper than a button's, where the toggle's looks do not reach it.
        var caption = new Widget("Caption").Fill(Insets.Symmetric(ThemeSizes.Padding, 0))
            .Containing(new Widget("Text").Fill().With(label));
        var foot = new Widget("Bar") { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0) };
        foot.Size = new Vector2(-2 * ThemeSizes.Frame, ThemeSizes.TabBar);
        foot.Position = new Vector2(0, ThemeSizes.Frame);
        var widget = new Widget("Tab") { Size = new Vector2(0, ThemeSizes.ControlHeight) }
            .With(face)
            .Containing(caption, foot.With(bar));
        toggle = widget.Add(new Toggle { Picture = face, Checkmark = bar, Looks = Art.Secondary, Group = group });
        return widget;
    }

    /// <summary>A track with a teal fill up to an amber handle.</summary>
    public static Widget Slider(out Slider slider)
    {
        var fill = new Widget("Fill") { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0, 1) }
            .With(new Picture { RaycastTarget = false });
        var handle = new Widget("Handle") { Size = ThemeSizes.Handle }
            .With(new Picture { Sprite = Art.Primary.Normal.Sprite, Mode = PictureMode.Sliced, RaycastTarget = false });
        var track = new Widget("Track") { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(1, 0.5f) }
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced, RaycastTarget = false })
            .Containing(new Widget("Bar").Fill(ThemeSizes.Frame).Containing(fill));
        track.Size = new Vector2(0, ThemeSizes.TrackHeight);

        // The whole height takes the pointer, so the thin track is easy to hit.
        var widget = new Widget("Slider") { Size = new Vector2(0, ThemeSizes.SliderHeight) }
            .With(new Picture { Color = Color.Clear })
            .Containing(track, handle);
        slider = widget.Add(new Slider { Fill = fill, Handle = handle, HandleLooks = Art.Primary, FillLooks = Art.Fill });
        return widget;
    }

    /// <summary>A button that shows the chosen option and opens the list of options under it.</summary>
    public static Widget Dropdown(out Dropdown dropdown, params IEnumerable<string> options)
    {
        var widget = Face("Dropdown", "", TextAlign.Left, ThemeSizes.ButtonHeight, out var picture, out var label);
        var arrow = new MeshGraphic { Color = ThemePalette.Text, RaycastTarget = false };
        var half = ThemeSizes.Arrow / 2;
        arrow.AddTriangle(arrow.AddVertex(new Vector2(-half.X, half.Y), Color.White), arrow.AddVertex(half, Color.White),
            arrow.AddVertex(new Vector2(0, -half.Y), Color.White));
        widget.AddChild(new Widget("Arrow").At(new Vector2(1, 0.5f), ThemeSizes.Arrow, new Vector2(-ThemeSizes.Padding, 0)).With(arrow));
        dropdown = widget.Add(new Dropdown
        {
            MakeList = static () => new Widget("Options")
                .With(new Picture { Sprite = Art.Panel, Mode = PictureMode.Sliced })
                .With(new StackLayout(Axis.Vertical)
                {
                    Padding = ThemeSizes.Frame * 2,
                    ControlChildHeight = true,
                    ExpandChildWidth = true,
                }),
            MakeOption = static (text, isChosen) =>
                Buttoned("Option", out _, text, isChosen ? Art.ChosenRow : Art.Row, TextAlign.Left, ThemeSizes.ControlHeight),
            Shade = ThemePalette.Veil,
            Picture = picture,
            Label = label,
            Looks = Art.Secondary,
        });
        dropdown.SetOptions(options);
        return widget;
    }

    /// <summary>A sunken box that takes typed text, with a grey hint while it is empty.</summary>
    public static Widget TextInput(out TextField field, string placeholder = "", TextFilter filter = TextFilter.Any, int maxLength = 0)
    {
        var box = new Widget("TextInput") { Size = new Vector2(0, ThemeSizes.ButtonHeight) }
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced });
        field = box.AddChild(new Widget("Field").Fill(Insets.Symmetric(ThemeSizes.Padding, 0))).Add(new TextField
        {
            Placeholder = placeholder,
            PlaceholderColor = ThemePalette.TextDim,
            Color = ThemePalette.Text,
            FontSize = ThemeSizes.BodyText,
            Align = TextAlign.Left,
            Filter = filter,
            MaxLength = maxLength,
        });
        return box;
    }

    private static Widget Buttoned(string name, out Button button, string text, Looks looks, TextAlign align = TextAlign.Center,
        float height = ThemeSizes.ButtonHeight)
    {
        var widget = Face(name, text, align, height, out var picture, out var label);
        button = widget.Add(new Button { Picture = picture, Label = label, Looks = looks });
        return widget;
    }

    private static Label LabelOf(Widget face) => face.Children[0].Require<Label>();

    // What every pressable part shows: a sliced picture with a line of text inside its padding.
    private static Widget Face(string name, string text, TextAlign align, float height, out Picture picture, out Label label)
    {
        picture = new Picture { Mode = PictureMode.Sliced };
        label = new Label { Text = text, FontSize = ThemeSizes.ButtonText, Align = align, Wrap = false, RaycastTarget = false };
        return new Widget(name) { Size = new Vector2(ThemeSizes.ButtonWidth, height) }
            .With(picture)
            .Containing(new Widget("Text").Fill(Insets.Symmetric(ThemeSizes.Padding, 0)).With(label));
    }
}
