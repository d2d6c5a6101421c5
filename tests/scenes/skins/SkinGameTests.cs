/*
 * Plays the whole game by taps on visible texts, buying skins in the shop and wearing them from
 * the skin list. OpenShop and OpenSkins start from the home scene, while the menu test reaches the
 * same popups through the menu of a running play. Buy and Wear then work in whichever popup is
 * open, and Buy leaves its result message for the caller to close. Waits stand between the taps
 * because popups and scenes need frames to appear.
 */
using NQ.Home;
using Tamsel;
using static Vorlane.Tests.RoadPlayer;
using static Vorlane.Tests.SkinRows;

namespace Vorlane.Tests;

/// <summary>
/// The shop and the skins in the whole game, played by taps: from home, with a restart on the same data folder, and
/// from the menu of a play on the shipped rooms.
/// </summary>
public sealed class SkinGameTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();

    public void Dispose() => _game.Dispose();

    private static int Balance => CoinService.I.Coin.CurrentValue;

    [Fact]
    public void Skins_bought_and_worn_from_home_are_paid_for_once_refused_without_loss_and_found_again_after_a_restart()
    {
        // The shop waits for the first download, which comes with the first play.
        new RoadPlayer(_game).StartNewGame();
        _game.Tap("メニュー");
        _game.App.StepSeconds(1);
        _game.Tap("タイトルへ");
        _game.App.StepSeconds(1);
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.PassTheGreetings();
        // The rows are written to the database as well, because the restart below has to read the
        // same skins again.
        SkinRows.Add(keep: true);

        // A deposit of the service that gifts and rewards pay through, in place of the welcome gift.
        CoinService.I.UseCoin(Balance);
        CoinService.I.AddCoin(300);
        // The badge is still off although 300 coins would pay for Raincoat or Frost: the deposit
        // alone does not refresh it.
        Assert.False(HomeSceneVM.I!._shopBadge.Enabled);

        OpenShop();
        _game.TakePicture("skins/home-shop.png");
        // Every skin listed has a different price, so the price text is enough to pick its cell.
        Buy("100紫貨");
        Assert.Equal((200, true), (Balance, CharaService.I.IsUnlock(Raincoat)));
        Assert.Equal(Raincoat, MenuFixture.Open<ShopPopup>().Model!.ShopList.Cells[^1].SkinId);
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.App.StepSeconds(0.5f);
        _game.TakePicture("skins/home-shop-bought.png");

        _game.Tap("500紫貨");
        _game.WaitUntil(() => _game.ReadMessage().Length > 0);
        Assert.Equal(ShopVM.CoinLackText, _game.ReadMessage());
        Assert.False(MenuFixture.IsOpen<SkinDetailPopup>());
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.App.StepSeconds(0.5f);
        // The refusal at 200 coins against 500 must leave both the balance and the lock as they
        // were.
        Assert.Equal((200, false), (Balance, CharaService.I.IsUnlock(Uniform)));

        // Closing the shop reads the badge again: the frost skin is within the balance now.
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(GameHost.HomeReady);
        Assert.True(HomeSceneVM.I!._shopBadge.Enabled);
        OpenShop();
        Buy("150紫貨");
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.App.StepSeconds(0.5f);
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(GameHost.HomeReady);
        // 300 less 100 and 150 leaves 50. Uniform at 500 is out of reach and Mountaineer is
        // locked, so nothing is left for the badge to announce.
        Assert.Equal((50, false), (Balance, HomeSceneVM.I!._shopBadge.Enabled));

        // The list opens on the monsters, so Frost is worn first and the character tab is tapped
        // before Raincoat.
        var skins = OpenSkins();
        Wear(skins, Frost);
        _game.App.TapOn(skins._charaTabBtn.Widget);
        _game.App.Step(2);
        Wear(skins, Raincoat);
        _game.TakePicture("skins/home-skins.png");
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(GameHost.HomeReady);

        _game.App.Restart();
        GameScenes.Start();
        _game.WaitUntil(GameHost.TitleStarted);
        _game.GoHome();
        Assert.Equal(50, Balance);
        Assert.Equal((Raincoat, Frost), (CharaService.I.GetSelfSkin()?.SkinId, EnemyService.I.GetSelfEnemySkin()?.SkinId));
        Assert.True(CharaService.I.IsUnlock(Raincoat) && EnemyService.I.IsUnlock(Frost));
        skins = OpenSkins();
        // Raincoat is worn too, yet Single finds one used skin, because the model's cells cover
        // only the kind on show, here the monsters.
        Assert.Equal(Frost, skins.Model!.Cells.Single(static skin => skin.IsUsed).SkinId);
    }

    [Fact]
    public void A_character_skin_worn_from_the_menu_shows_on_the_player_at_once()
    {
        new RoadPlayer(_game).StartNewGame();
        SkinRows.Add();
        CoinService.I.AddCoin(RaincoatPrice);
        _game.Tap("メニュー");
        _game.App.StepSeconds(1);
        // The first actor is worn until the purchase; Raincoat's row names Chara_02, so the prefix
        // has to become chara_02_.
        Assert.StartsWith("chara_01_", PlayerSprite());

        _game.Tap("ショップ");
        _game.App.StepSeconds(1);
        Buy("100紫貨");
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.App.StepSeconds(0.5f);
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.App.StepSeconds(1);
        _game.Tap("スキン");
        _game.App.StepSeconds(1);
        var skins = MenuFixture.Open<SkinListPopup>();
        _game.App.TapOn(skins._charaTabBtn.Widget);
        _game.App.Step(2);
        Wear(skins, Raincoat);

        // Checked while the menu is still open, so the change cannot depend on closing it; the
        // check at the end repeats it in play.
        Assert.StartsWith("chara_02_", PlayerSprite());
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.App.StepSeconds(1);
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying);
        _game.TakePicture("skins/worn-on-map.png");
        Assert.StartsWith("chara_02_", PlayerSprite());
    }

    /// <summary>
    /// Reads the sprite of the animation now playing. A missing link in the chain gives an empty
    /// text, which fails the prefix checks instead of throwing.
    /// </summary>
    private static string PlayerSprite()
    {
        var view = Play.Stage.Player._charaView;
        return view.GetAnim(view.CurrentType)?.Get<SpriteRenderer>()?.Sprite?.Name ?? "";
    }

    private void OpenShop()
    {
        _game.Tap(HomeSceneLayout.ShopText);
        _game.WaitUntil(() => MenuFixture.IsOpen<ShopPopup>());
        _game.App.StepSeconds(0.5f);
    }

    private SkinListPopup OpenSkins()
    {
        _game.Tap(HomeSceneLayout.MaskText);
        _game.WaitUntil(() => MenuFixture.IsOpen<SkinListPopup>());
        _game.App.StepSeconds(0.5f);
        return MenuFixture.Open<SkinListPopup>();
    }

    // Taps the price, answers the confirmation, and reads the result.
    private void Buy(string price)
    {
        _game.Tap(price);
        _game.WaitUntil(() => _game.CanTap(ShopVM.BuyText));
        Assert.Equal(price + ShopVM.ConfirmSuffix, _game.ReadMessage());
        _game.Tap(ShopVM.BuyText);
        // The confirmation's own message may still be readable after the tap, so the wait is for
        // the success text and not for just any message.
        _game.WaitUntil(() => _game.ReadMessage() == ShopVM.SuccessText);
        _game.App.StepSeconds(0.5f);
    }

    /// <summary>
    /// The list must be open on the tab of the skin's kind, since only active cells are searched.
    /// The model is read from the popup after the change, because choosing a skin replaces it.
    /// </summary>
    private void Wear(SkinListPopup skins, int skinId)
    {
        Layout.Update();
        var cell = Scenes.FindAll<SkinListCellView>().Single(cell => cell.Node.IsActive && cell.Data?.SkinId == skinId);
        _game.App.TapOn((Widget)cell.Node);
        _game.WaitUntil(() => _game.CanTap(SkinListPopup.ChangeYes));
        _game.Tap(SkinListPopup.ChangeYes);
        _game.App.StepSeconds(0.5f);
        Assert.True(skins.Model!.Cells.Single(skin => skin.SkinId == skinId).IsUsed);
    }
}
