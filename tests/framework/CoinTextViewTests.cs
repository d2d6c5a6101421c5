/*
 * Checks that CoinTextView shows the balance from CoinService when it is spawned and follows later
 * additions, without digit grouping: 12345 plus 1000 reads 13345.
 */
namespace Vorlane.Tests;

public sealed class CoinTextViewTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_balance_is_shown_in_plain_digits_and_followed()
    {
        CoinService.I.AddCoin(12345);
        var view = _app.Spawn(new CoinTextView { _coinText = new Label() });

        Assert.Equal("12345", view._coinText.Text);
        CoinService.I.AddCoin(1000);
        Assert.Equal("13345", view._coinText.Text);
    }
}
