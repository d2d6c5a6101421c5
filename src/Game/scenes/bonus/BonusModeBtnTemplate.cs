namespace Tamsel.BonusMode;

/// <summary>
/// The built-in template of a bonus boss's card: the boss's title, its price beside a padlock at the left of the button,
/// and under them the line that tells what opens the unlock.
/// </summary>
public static class BonusModeBtnTemplate
{
    public const string Path = GlobalConst.ResourceData.Prefab.BonusModeBtn;
    public const string LockText = "物語でこの戦いを越えると解放";

    public static Node Build()
    {
        var lockIcon = Theme.LockIcon();
        var priceLabel = Theme.Body(out var priceText).Named("Price");
        priceText.Wrap = false;
        var price = Theme.Inline(lockIcon, priceLabel).Named("PriceLabel")
            .At(new Vector2(0, 0.5f), new Vector2(0, ThemeSizes.ButtonHeight));
        price.FitWidth = true;
        var button = Theme.PrimaryButton(out _, BonusModeBtn.UnlockText).With(new BaseButton(), out var btn)
            .At(new Vector2(1, 0.5f), new Vector2(ThemeSizes.ButtonWidth, ThemeSizes.ButtonHeight));
        var action = new Widget("Action") { Size = new Vector2(0, ThemeSizes.ButtonHeight) }.Containing(price, button);
        var lockLabel = Theme.Note(out var lockLabelText, LockText).Named("LockLabel");
        var card = Theme.Panel(Theme.Body(out var title), action, lockLabel).Named("BonusModeBtn");
        card.FitHeight = true;
        return card.With(new BonusModeBtn
        {
            _title = title,
            _btn = btn,
            _lockIcon = lockIcon,
            _priceLabel = priceLabel,
            _priceText = priceText,
            _lockLabel = lockLabel,
            _lockLabelText = lockLabelText,
        });
    }
}
