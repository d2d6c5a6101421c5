namespace TileMapGame;

/// <summary>A section's button: the section's name, with the mark of the current section above it or the cleared mark beside it.</summary>
public static class SectionSelectBtnTemplate
{
    public const string Path = GlobalConst.ResourceData.Prefab.SectionSelectBtn;

    public const string CurrentText = "現在地";
    public const string ClearText = "クリア";

    /// <summary>A button as wide as a section's name of seven characters.</summary>
    public static readonly Vector2 Size = new(7 * ThemeSizes.ButtonText + 2 * ThemeSizes.Padding, ThemeSizes.ControlHeight);

    public static Node Build()
    {
        var button = Theme.SecondaryButton(out _);
        button.Size = Size;
        var line = ThemeSizes.LineHeight(ThemeSizes.BodyText);
        var current = Theme.Badge(CurrentText);
        current.At(new Vector2(0.5f, 1), new Vector2(Size.X / 2, line), new Vector2(0, line / 2));
        var clear = Theme.Tag(out _, ClearText);
        clear.At(new Vector2(1, 1), new Vector2(Size.X / 2, line), new Vector2(ThemeSizes.Gap, line / 2));
        button.AddChild(current);
        button.AddChild(clear);
        return button.Named("SectionSelectBtn").With(new SectionSelectBtn { _currentIcon = current, _clearIcon = clear });
    }
}
