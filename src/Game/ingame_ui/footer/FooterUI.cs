using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The footer bar of play: the menu, hint and share buttons, and the mark on share while its daily reward waits.</summary>
public sealed class FooterUI : Component
{
    public required CanvasGroup _footer { get; init; }

    public BaseButton? _menuBtn { get; init; }

    public BaseButton? _hintBtn { get; init; }

    public BaseButton? _shareBtn { get; init; }

    public Node? _shareBadge { get; init; }

    public BaseButton MenuBtn => _menuBtn ?? throw new InvalidOperationException("The footer has no menu button.");

    public BaseButton HintBtn => _hintBtn ?? throw new InvalidOperationException("The footer has no hint button.");

    public BaseButton ShareBtn => _shareBtn ?? throw new InvalidOperationException("The footer has no share button.");

    /// <summary>Shows or hides the bar; on showing, the share mark tells whether today's share reward is still to be had.</summary>
    public void SetVisible(bool active)
    {
        _footer.Node.SetActive(active);
        if (active)
        {
            _shareBadge?.SetActive(ShareService.I.CanGetReward(ShareType.Ingame));
        }
    }

    public void ToggleAlpha(bool enable) => _footer.Alpha = enable ? 1 : 0;

    /// <summary>Enables or disables the hint button, dimming its label; nothing when it is already so.</summary>
    public void SetHintBtn(bool enable)
    {
        if (_hintBtn is null || _hintBtn.IsInput == enable)
        {
            return;
        }

        _hintBtn.SetEnabled(enable);
        if (_hintBtn.Text is { } label)
        {
            label.Color = label.Color with { A = enable ? InGameSizes.LabelAlphaEnabled : InGameSizes.LabelAlphaDisabled };
        }
    }

    protected override void OnCreate()
    {
        _menuBtn?.SEName = GlobalConst.ResourceData.SeTap;
        _hintBtn?.SEName = GlobalConst.ResourceData.SeTap;
        _shareBtn?.SEName = GlobalConst.ResourceData.SeCamera;
    }
}
