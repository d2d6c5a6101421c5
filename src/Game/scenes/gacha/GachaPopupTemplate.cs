namespace Tamsel;

/// <summary>
/// The lottery popup's template: the stage of the reveal, the balance and the price, and the close and draw buttons, the
/// skip button standing in the draw button's place while the reveal plays. The shade does nothing with taps, so that a
/// tap meant to hurry the reveal never closes the lottery.
/// </summary>
public static class GachaPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/GachaPopup";

    public const string TitleText = "紫魔のくじ";
    public const string DrawText = "くじを引く";
    public const string SkipText = "スキップ";

    /// <summary>The reveal's stage, tall enough for the monster to rise out of the fog.</summary>
    public const float StageHeight = 460;

    public static Node Build()
    {
        var stage = Theme.Stage(out var scene, StageHeight, GachaReveal.Parts(out var enemy));
        scene.With(GachaReveal.Animation()).With(new SimpleAnimationView(), out var anim);
        var panel = Theme.DialogPanel(
            Theme.Title(out _, TitleText),
            stage,
            Figure(out var totalCoinLabel, out var totalCoin),
            Figure(out var priceLabel, out var price),
            Theme.Row(
                Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText),
                Theme.PrimaryButton(out _, DrawText).With(new BaseButton(), out var draw),
                Theme.SecondaryButton(out _, SkipText).With(new BaseButton(), out var skip)));
        var gacha = panel.Add(new GachaVM
        {
            _gachaBtn = draw,
            _skipBtn = skip,
            _totalCoinLabelText = totalCoinLabel,
            _totalCoin = totalCoin,
            _priceLabelText = priceLabel,
            _price = price,
            _anim = anim,
            _enemy = enemy,
        });
        return PopupTemplates.Root("GachaPopup", Theme.Shade(), panel).With(new GachaPopup { _closeBtn = close, _gacha = gacha });
    }

    // What is counted on the left, its figure on the right.
    private static Widget Figure(out Label label, out Label value)
    {
        var row = Theme.Row(Theme.Note(out label), Theme.Body(out value));
        label.Wrap = false;
        value.Wrap = false;
        value.Align = TextAlign.Right;
        return row;
    }
}
