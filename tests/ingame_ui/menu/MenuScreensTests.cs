/*
 * Follows the menu's two badges and its advertisement through a visit to the shop and one to the
 * skin list. Setup adds the skin rows, starts a game and marks the first asset download as
 * complete before the menu is opened. The test then taps through the real popups, checking that a
 * badge changes only after its screen has gone.
 */
using Tamsel;
using static Vorlane.Tests.ProgressGame;
using static Vorlane.Tests.SkinRows;

namespace Vorlane.Tests;

/// <summary>The shop and the skin list opened from the in-game menu, and the menu's badges once they have gone.</summary>
public sealed class MenuScreensTests : IDisposable
{
    private readonly MenuFixture _fixture = new();

    public MenuScreensTests()
    {
        SkinRows.Add();
        NewGame();
        PlayerService.I.CompleteFirstAssetBundleDL();
    }

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    [Fact]
    public void A_purchase_in_the_shop_and_a_look_at_the_skins_take_their_badges_away_once_each_screen_has_gone()
    {
        // The coins are exactly the price of the skin bought later, and the unlocked Lantern skin
        // has not been looked at yet; both badges are lit from here.
        CoinService.I.AddCoin(FrostPrice);
        EnemyService.I.UnlockSkin(Lantern);
        var panel = OpenMenu();
        Assert.Equal((true, true), (panel._shopBadge.ActiveSelf, panel._skinBadge.ActiveSelf));

        Tap(panel._shopBtn);
        var shop = MenuFixture.Open<ShopPopup>();
        // The advertisement takes no taps while a screen lies over the menu and must take them
        // again once that screen has closed.
        Assert.False(panel._nativeAd._icon.RaycastTarget);
        shop._shop.Buy(shop.Model!.ShopList.Cells.Single(static item => item.SkinId == Frost));
        App.Step(20);
        Tap(MenuFixture.Open<SkinDetailPopup>()._yesBtn!);
        Tap(MenuFixture.Open<CommonPopup>()._closeBtn!);
        // The purchase is complete, yet the badge stays until the shop itself has closed.
        Assert.True(panel._shopBadge.ActiveSelf);

        // A tap beside the shop closes it as its close button does.
        App.Tap(new Vector2(20, 20));
        App.StepUntil(() => shop.IsDestroyed);
        Assert.Equal((false, true, true), (panel._shopBadge.ActiveSelf, panel._skinBadge.ActiveSelf, panel._nativeAd._icon.RaycastTarget));

        Tap(panel._skinBtn);
        var skins = MenuFixture.Open<SkinListPopup>();
        Tap(skins._closeBtn!);
        App.StepUntil(() => skins.IsDestroyed);
        Assert.Equal((false, true), (panel._skinBadge.ActiveSelf, panel._nativeAd._icon.RaycastTarget));
    }

    private TileMapGame.MenuPanelVM OpenMenu()
    {
        var (menu, _) = _fixture.Menu();
        // Show runs for as long as the menu is open, so it is started and not run to its end. The
        // panel is read after thirty steps of opening.
        App.Start(menu.Show());
        App.Step(30);
        return menu.Panel!;
    }

    private void Tap(Component button)
    {
        App.TapOn((Widget)button.Node);
        App.Step(20);
    }
}
