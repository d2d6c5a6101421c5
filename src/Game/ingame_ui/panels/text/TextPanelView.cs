namespace TileMapGame;

/// <summary>
/// The look of a message panel: the typed page, the speaker's name and portrait, and the arrow that asks for a tap. A tap
/// anywhere on the screen while it is open, or Space or Enter, is a tap on its next button. A view built without a
/// name, portrait or typewriter skips that part.
/// </summary>
public sealed class TextPanelView : MVVM.View
{
    public const string ThumbPath = "Sprites/CharaThumb/thumb_chara_{0}";

    public required BaseButton NextBtn { get; init; }

    public Typewriter? Typer { get; init; }

    public Widget? NameArea { get; init; }

    public Label? NameLabel { get; init; }

    public Widget? ThumbArea { get; init; }

    public Picture? Thumb { get; init; }

    public Widget? ArrowIcon { get; init; }

    public void TypeDesc(string text, float span)
    {
        if (Typer is null)
        {
            return;
        }

        if (Node.IsActive)
        {
            Typer.Type(text, span);
        }
        else
        {
            Typer.Label.Text = text;
            Typer.Label.VisibleCharacters = int.MaxValue;
        }
    }

    public void SetName(string text)
    {
        NameArea?.SetActive(!string.IsNullOrEmpty(text));
        NameLabel?.Text = text;
    }

    public void SetThumb(int charaId)
    {
        ThumbArea?.SetActive(charaId != 0);
        if (charaId == 0 || Thumb is null)
        {
            return;
        }

        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, ThumbPath, charaId);
        var sprite = GL.LoadSprite(path, GL.GetLoadType(path));

        // Without its portrait the frame stays empty and dark rather than showing a white square.
        Thumb.Sprite = sprite;
        Thumb.Color = sprite is null ? Color.Clear : Color.White;
    }

    public void SetArrowIcon(bool active) => ArrowIcon?.SetActive(active);

    protected override void OnCreate()
    {
        base.OnCreate();
        NextBtn.InputInterval = 0.01f;
    }

    protected override void OnUpdate() => PanelKeys.TapOnKey(NextBtn);
}
