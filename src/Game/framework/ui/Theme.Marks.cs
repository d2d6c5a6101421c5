namespace Vorlane;

public static partial class Theme
{
    /// <summary>A large padlock in the middle of its parent, over what is not open yet.</summary>
    public static Widget LockMark() =>
        new Widget("Lock").At(new Vector2(0.5f), ThemeSizes.LockMark)
            .With(new Picture { Sprite = ThemeIcons.Current.Lock, PreserveAspect = true, RaycastTarget = false });
}
