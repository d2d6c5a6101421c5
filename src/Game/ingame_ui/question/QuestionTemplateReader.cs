using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// Reads a puzzle's template (see <see cref="QuestionDocument"/>): the frame with its background, its description text
/// and its controls, under one object that carries the view-model of the puzzle's kind.
/// </summary>
public static class QuestionTemplateReader
{
    // A control of pictures only darkens a little while pressed and dims while it takes no input: it keeps the picture
    // that it shows at the time, which the puzzles change.
    private static readonly Looks PictureLooks = new(
        new Look(null, Color.White, ThemePalette.Text),
        new Look(null, ThemePalette.Frame, ThemePalette.Text),
        new Look(null, ThemePalette.FrameDim, ThemePalette.TextDim));

    /// <exception cref="FormatException">The template is malformed, or a picture it shows cannot be loaded.</exception>
    public static Template Read(string name, ReadOnlySpan<byte> json)
    {
        var document = QuestionDocument.Parse(name, json);
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var path in document.Pictures())
        {
            if (!sprites.ContainsKey(path))
            {
                sprites[path] = GL.LoadSprite(path, GL.GetLoadType(path))
                    ?? throw new FormatException($"The puzzle {name} shows {path}, which cannot be loaded.");
            }
        }

        return new Template(() => Build(name, document, sprites));
    }

    private static Widget Build(string name, QuestionDocument document, Dictionary<string, Sprite> sprites)
    {
        var root = new Widget(name).Fill();
        var background = new Picture { RaycastTarget = false, PreserveAspect = true };
        root.AddChild(new Widget("Background").Fill()).Add(background);
        background.Sprite = document.Background is { } path ? sprites[path] : null;
        background.Enabled = background.Sprite is not null;

        Label? desc = null;
        if (document.Desc is { } rect)
        {
            desc = new Label { FontSize = ThemeSizes.BodyText, Color = ThemePalette.Text, RaycastTarget = false };
            root.AddChild(Place("Desc", rect)).Add(desc);
        }

        var buttons = new List<BaseButton>();
        var toggles = new List<Toggle>();
        var imageButtons = new List<MultiImageBtn>();
        TextField? field = null;
        foreach (var control in document.Controls)
        {
            var widget = root.AddChild(Place(control.Name, control.Rect));
            switch (control.Type)
            {
                case QuestionControlType.Button:
                    buttons.Add(Button(widget, control, sprites));
                    break;
                case QuestionControlType.Toggle:
                    toggles.Add(Toggle(widget, control, sprites));
                    break;
                case QuestionControlType.ImageButton:
                    imageButtons.Add(ImageButton(widget, control, sprites));
                    break;
                case QuestionControlType.Field:
                    field = Field(widget, control);
                    break;
            }
        }

        Component vm = document.Kind switch
        {
            QuestionType.Normal => new QuestionNormalVM { _detailBtns = [.. buttons], _desc = desc },
            QuestionType.Input => new QuestionInputVM { _answerBtn = buttons[0], _inputField = field! },
            QuestionType.Lamp => new QuestionLampVM { _tgls = [.. toggles] },
            QuestionType.CombinationToggle => new QuestionCombinationToggleVM { _tgls = [.. toggles], _bg = background, _desc = desc },
            QuestionType.ToolPut => new QuestionToolPutVM { _tgls = [.. toggles], _desc = desc },
            QuestionType.MultiImage => new QuestionMultiImageVM { _btns = [.. imageButtons], _desc = desc },
            _ => throw new FormatException($"The puzzle {name} has no view for its kind {document.Kind}."),
        };
        return root.With(vm);
    }

    private static Widget Place(string name, (float X, float Y, float Width, float Height) rect) =>
        new Widget(name).At(Vector2.Zero, new Vector2(rect.Width, rect.Height), new Vector2(rect.X, rect.Y));

    // A button of a picture keeps the picture's colours; one without shows the theme's button with its text.
    private static BaseButton Button(Widget widget, QuestionControl control, Dictionary<string, Sprite> sprites)
    {
        var picture = new Picture();
        var label = new Label
        {
            Text = control.Label ?? "",
            FontSize = ThemeSizes.ButtonText,
            Align = TextAlign.Center,
            Wrap = false,
            RaycastTarget = false,
        };
        widget.Add(picture);
        widget.AddChild(new Widget("Text").Fill()).Add(label);
        Looks looks;
        if (control.Sprite is { } path)
        {
            picture.Sprite = sprites[path];
            looks = PictureLooks;
        }
        else
        {
            picture.Mode = PictureMode.Sliced;
            looks = ThemeArt.Current.Secondary;
        }

        widget.Add(new Button { Picture = picture, Label = label, Looks = looks });
        return widget.Add(new BaseButton());
    }

    // The on picture takes taps as well as the off picture, so that a toggle that hides its off picture while it is on
    // can still be switched off.
    private static Toggle Toggle(Widget widget, QuestionControl control, Dictionary<string, Sprite> sprites)
    {
        var off = new Picture { Sprite = control.Sprite is { } path ? sprites[path] : null };
        var on = new Picture { Sprite = control.On is { } onPath ? sprites[onPath] : null };
        widget.Add(off);
        widget.AddChild(new Widget("On").Fill()).Add(on);
        return widget.Add(new Toggle { Picture = off, Checkmark = on, Looks = PictureLooks });
    }

    private static MultiImageBtn ImageButton(Widget widget, QuestionControl control, Dictionary<string, Sprite> sprites)
    {
        var images = control.Images.Select(path => sprites[path]).ToArray();
        var picture = new Picture { Sprite = images[0] };
        widget.Add(picture);
        widget.Add(new Button { Picture = picture, Looks = PictureLooks });
        return widget.Add(new MultiImageBtn { _images = images, _image = picture });
    }

    private static TextField Field(Widget widget, QuestionControl control)
    {
        var input = Theme.TextInput(out var field, control.Label ?? "");
        widget.AddChild(input.Fill());
        return field;
    }

}
