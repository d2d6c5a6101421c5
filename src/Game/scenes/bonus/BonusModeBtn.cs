using System.Globalization;
using NQ.Database;

namespace Tamsel.BonusMode;

/// <summary>
/// One bonus boss in the list: its title and one button that unlocks it for its price once its story battle is won, and
/// then starts its battle. A boss still waiting for its story battle shows why, and its button does nothing.
/// </summary>
public sealed class BonusModeBtn : Component
{
    public const string UnlockText = "解放する";
    public const string StartText = "始める";
    public const string PriceFormat = "{0}紫貨";

    private bool _isUnlock;
    private bool _canUnlock;

    public required Label _title { get; init; }

    public required BaseButton _btn { get; init; }

    public required Node _lockIcon { get; init; }

    public required Node _priceLabel { get; init; }

    public required Label _priceText { get; init; }

    public required Node _lockLabel { get; init; }

    public required Label _lockLabelText { get; init; }

    public int BonusBossId { get; private set; }

    public Action? OnGoBossBattle { get; set; }

    public Action? OnUnlock { get; set; }

    public void Init() => _btn.OnClick.Subscribe(this, static (_, view) => view.OnClick()).AddTo(this);

    public void SetData(BonusBossDTO dto, bool isUnlock, bool canUnlock)
    {
        (_isUnlock, _canUnlock, BonusBossId) = (isUnlock, canUnlock, dto.BonusBossId);
        _title.Text = dto.Title;
        _btn.SetEnabled(true);
        if (isUnlock)
        {
            _btn.SetText(StartText);
            SetPrice(false, 0);
            _lockLabel.SetActive(false);
            return;
        }

        _btn.SetText(UnlockText);
        SetPrice(true, dto.UnlockCoinVal);
        _lockLabel.SetActive(!canUnlock);
    }

    public void SetPrice(bool visible, int coin)
    {
        _priceLabel.SetActive(visible);
        _lockIcon.SetActive(visible);
        _priceText.Text = string.Format(CultureInfo.InvariantCulture, PriceFormat, coin);
    }

    public void OnClick()
    {
        if (_isUnlock)
        {
            OnGoBossBattle?.Invoke();
        }
        else if (_canUnlock)
        {
            OnUnlock?.Invoke();
        }
    }
}
