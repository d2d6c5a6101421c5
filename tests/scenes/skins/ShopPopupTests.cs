/*
 * Boots a game for each test, puts the rows of SkinRows into its shop and drives the shop popup by
 * taps. Open shows the popup, Cell finds what to tap, and Tap steps the game so that the next
 * popup can be read. Results are checked against the popup's model, the cell views in sight, and
 * the coin and unlock services. Rows a test adds go in before Open.
 */
using Tamsel;
using static Vorlane.Tests.SkinRows;

namespace Vorlane.Tests;

/// <summary>The skin shop of a booted game: what it lists and in what order, the purchase after a confirmation, and refusals.</summary>
public sealed class ShopPopupTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is booted by the time
    /// SkinRows.Add reaches its master rows.
    /// </summary>
    private readonly MenuFixture _fixture = new();

    public ShopPopupTests()
    {
        SkinRows.Add();
        SkinRows.ShipPictures();
    }

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    private static int Balance => CoinService.I.Coin.CurrentValue;

    [Fact]
    public void The_shop_lists_the_skins_on_sale_in_its_order_and_a_purchase_moves_the_skin_to_the_owned_end()
    {
        CoinService.I.AddCoin(FrostPrice);
        var shop = Open();

        // Shop orders 1 to 4 give this sequence. Skin 999, missing from the master, and Lantern,
        // whose unlock type is "None", are left out.
        Assert.Equal([Frost, Uniform, Raincoat, Mountaineer], Listed(shop));
        var cells = Cells();
        // With 150 coins the 500 Uniform can still be tapped, so a short balance does not disable
        // a cell. Mountaineer costs only 80 but is disabled by its uncleared chapter, and its cell
        // is 205 high instead of 161, with the unlock text showing.
        Assert.Equal(
            [(FrostName, "150紫貨", 161f, false, true), (UniformName, "500紫貨", 161f, false, true),
                (RaincoatName, "100紫貨", 161f, true, true), ("古い登山服", "80紫貨", 205f, false, false)],
            cells.Select(static cell => (cell._name.Text, cell._price.Text, cell.Data.CellHeight, cell._newLabel.ActiveSelf, cell._btn.Btn.Interactable)));
        var locked = cells[3];
        Assert.Equal((true, true, LockedDesc), (locked._lockObj.ActiveSelf, locked._desc.Node.ActiveSelf, locked._desc.Text));
        Assert.All(cells.Take(3), static cell => Assert.False(cell._lockObj.ActiveSelf || cell._desc.Node.ActiveSelf || cell._ownObj.ActiveSelf));
        Assert.All(cells, static cell => Assert.NotNull(cell._thumb.Sprite));
        GlobalUiFixture.AssertTextsFit((Widget)shop.Node.Find("Panel")!);
        App.TakePicture("skins/shop.png");

        Tap(Cell(Frost)._btn);
        var confirm = MenuFixture.Open<SkinDetailPopup>();
        Assert.Equal((FrostName, "150紫貨で購入しますか？", ShopVM.BuyText), (confirm._title!.Text, confirm._description!.Text, confirm._yesTxt!.Text));
        GlobalUiFixture.AssertTextsFit((Widget)confirm.Node.Find("Panel")!);
        App.TakePicture("skins/shop-confirm.png");
        Tap(confirm._yesBtn!);

        Assert.Equal(ShopVM.SuccessText, MenuFixture.Open<CommonPopup>()._description!.Text);
        Assert.Equal((0, true), (Balance, EnemyService.I.IsUnlock(Frost)));
        // The owned skin goes behind even the locked Mountaineer.
        Assert.Equal([Uniform, Raincoat, Mountaineer, Frost], Listed(shop));
        App.TakePicture("skins/shop-bought.png");
        Tap(MenuFixture.Open<CommonPopup>()._closeBtn!);
        var owned = Cell(Frost);
        Assert.Equal((true, false), (owned._ownObj.ActiveSelf, owned._btn.Btn.Interactable));
        App.TakePicture("skins/shop-owned.png");
    }

    [Fact]
    public void A_balance_short_of_the_price_is_told_before_asking_and_one_spent_while_asking_is_caught_at_the_purchase()
    {
        CoinService.I.AddCoin(FrostPrice - 1);
        Open();

        Tap(Cell(Frost)._btn);
        Assert.False(MenuFixture.IsOpen<SkinDetailPopup>());
        Assert.Equal(ShopVM.CoinLackText, MenuFixture.Open<CommonPopup>()._description!.Text);
        Tap(MenuFixture.Open<CommonPopup>()._closeBtn!);

        // The missing coin brings the balance to 150, so the confirmation opens; spending one
        // behind it leaves 149 when yes is tapped. The purchase has to check the balance itself,
        // and on refusal neither charges nor unlocks.
        CoinService.I.AddCoin(1);
        Tap(Cell(Frost)._btn);
        var confirm = MenuFixture.Open<SkinDetailPopup>();
        CoinService.I.UseCoin(1);
        Tap(confirm._yesBtn!);

        Assert.Equal(ShopVM.CoinLackText, MenuFixture.Open<CommonPopup>()._description!.Text);
        Assert.Equal((FrostPrice - 1, false), (Balance, EnemyService.I.IsUnlock(Frost)));
    }

    [Fact]
    public void A_tap_on_a_picture_shows_the_skin_with_its_stars_and_asks_nothing()
    {
        Open();

        Tap(Cell(Uniform)._thumbBtn);

        var detail = MenuFixture.Open<SkinDetailPopup>();
        Assert.Equal((UniformName, false, false), (detail._title!.Text, detail._description!.Node.ActiveSelf, detail._yesBtn!.Node.ActiveSelf));
        Assert.Equal((true, false), (detail._charaRarity.Root.ActiveSelf, detail._enemyRarity.Root.ActiveSelf));
        // Uniform has rarity 3, so the first three of the five stars are lit.
        Assert.Equal([true, true, true, false, false], detail._charaRarity.Stars.Select(static star => star.ActiveSelf));
        Assert.NotNull(detail._skinImg.Sprite);
        App.TakePicture("skins/shop-detail.png");
    }

    [Fact]
    public void An_item_of_a_kind_the_shop_does_not_know_is_listed_without_a_skin_and_buys_nothing()
    {
        // ShopOrder 0 sorts this row ahead of Frost's 1, so it is the first cell. The deposit
        // below equals its price of 5, so a lack of coins cannot be what stops the purchase.
        GM.M.OutGame.Shop.Cache.Add(new NQ.Database.ShopDTO
        {
            Id = 9100,
            ItemType = "Hat",
            ItemId = 1,
            ShopOrder = 0,
            UnlockParts = "0",
            UnlockType = "Coin",
            UnlockCoinVal = 5,
        });
        CoinService.I.AddCoin(5);
        Open();

        var hat = Cells()[0];
        Assert.Equal(("", "5紫貨", null), (hat._name.Text, hat._price.Text, hat._thumb.Sprite));
        Tap(hat._btn);
        Assert.False(MenuFixture.IsOpen<SkinDetailPopup>() || MenuFixture.IsOpen<CommonPopup>());
        Assert.Equal(5, Balance);
    }

    private ShopPopup Open()
    {
        var shop = NQPopupManager.I.Create<ShopPopup>(Popup.Shop)!;
        shop.Init();
        shop.Show();
        App.Step(20);
        return shop;
    }

    private static int[] Listed(ShopPopup shop) => [.. shop.Model!.ShopList.Cells.Select(static item => item.SkinId)];

    // The cells in sight, from the top of the list.
    private static List<ShopListCellView> Cells()
    {
        // The sort below reads world rectangles, so the layout is brought up to date first. Y
        // grows upwards, hence the descending order.
        Layout.Update();
        return [.. Scenes.FindAll<ShopListCellView>().Where(static cell => cell.Node.IsActive).OrderByDescending(static cell => ((Widget)cell.Node).WorldRect.Max.Y)];
    }

    private static ShopListCellView Cell(int skinId) => Cells().Single(cell => cell.Data.SkinId == skinId);

    private void Tap(Component button)
    {
        App.TapOn((Widget)button.Node);
        App.Step(20);
    }
}
