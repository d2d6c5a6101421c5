using System.Globalization;

namespace Vorlane;

/// <summary>Shows the player's balance of 紫貨 in plain digits, and follows it for as long as its object lives.</summary>
public sealed class CoinTextView : Component
{
    public required Label _coinText { get; init; }

    protected override void OnCreate() =>
        CoinService.I.Coin.Subscribe(this, static (coin, view) => view._coinText.Text = coin.ToString(CultureInfo.InvariantCulture))
            .AddTo(this);
}
