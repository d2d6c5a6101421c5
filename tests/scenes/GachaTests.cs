/*
 * Draws a skin in the lottery by real taps and checks the coins, the owned skin, the badges, the
 * reveal, the music and the share reward. The constructor fixes the one skin that can come out and
 * supplies its pictures from memory. A test then sets the purse, opens the lottery from home or
 * from the menu, and draws. A draw leads into the reveal, which plays out or is skipped and ends
 * in the result popup; the helpers wait for each popup to take taps before going on.
 */
using System.Globalization;
using NQ.Database;
using NQ.Home;
using Tamsel;
using TileMapGame;
using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

/// <summary>
/// The skin lottery in the real game, opened from home and from the in-game menu. Content packs are off, with pictures of
/// the fixture in their place, and only one shipped skin can be drawn, so that every draw gives it.
/// </summary>
public sealed class GachaTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly EnemySkinDTO _prize;

    public GachaTests()
    {
        // Home is reached first, because the skins are read from the service and changed there
        // once the game has its data.
        _game.GoHome();
        GM.M.UseAssetBundle = false;
        // The default skin is passed over because the tests need a prize that is not yet owned, so
        // that owning it proves the draw.
        _prize = EnemyService.I.EnemySkins.First(static skin => skin.SkinId != EnemyService.I.DefaultSkinId);
        foreach (var skin in EnemyService.I.EnemySkins)
        {
            // With a rate of 1 for the prize and 0 for the others, chance has no say in the
            // result.
            skin.GachaRate = skin == _prize ? 1 : 0;
        }

        // The full picture is named by the skin's number in two digits, so number 2 would ask for
        // Enemy_02.png, and the thumbnail by its file path. Both names must match what the game
        // asks for, or the prize has no picture to show.
        GL.Packs = new FixturePacks(new MemorySource()
            .Add($"AssetBundle/Sprites/Effect/Screen/Enemy/Enemy_{_prize.SkinId:00}.png", ShippedMonster())
            .Add($"AssetBundle/Sprites/Skin/Enemy/{_prize.FilePath}_thumb.png", ShippedMonster()));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read from the game's parameters, so the tests follow the shipped price and state their
    /// balances relative to it.
    /// </summary>
    private static int Price => (int)ParamService.GetParam("outgame_gacha_enemy_skin_coin");

    private static int Balance => CoinService.I.Coin.CurrentValue;

    /// <summary>
    /// Fetched from the open popup at each use, so it must not be called while the lottery is
    /// closed.
    /// </summary>
    private static GachaVM Lottery => MenuFixture.Open<GachaPopup>()._gacha;

    private static bool IsMusicPlaying => GA.I.BGM.IsPlaying();

    [Fact]
    public void A_draw_from_the_menu_with_exactly_the_price_spends_it_all_owns_the_skin_and_the_menu_badge_goes()
    {
        SetBalance(Price);
        EnterPlay();
        _game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => UIController.I._menu?.Panel is { Node.ActiveSelf: true } && _game.CanTap(MenuPanelTemplate.GachaText));
        var panel = UIController.I._menu!.Panel!;
        // With the price in the purse and a skin still to win, the menu has to draw attention to
        // the lottery.
        Assert.True(panel._gachaBadge.ActiveSelf);

        _game.Tap(MenuPanelTemplate.GachaText);
        WaitUntilTappable(GachaPopupTemplate.DrawText);
        Draw();
        _game.Tap(GachaPopupTemplate.SkipText);
        WaitForResult();
        CloseResult();
        // The close text is tapped after the result has gone, so that the tap closes the lottery
        // and not the result above it.
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(() => !MenuFixture.IsOpen<GachaPopup>());

        Assert.Equal(0, Balance);
        Assert.True(EnemyService.I.IsUnlock(_prize.SkinId));
        // The same panel object is checked as before the draw, so the badge must go while the menu
        // stays open.
        Assert.False(panel._gachaBadge.ActiveSelf);
        // With the lottery closed, the menu's ad icon must be open to taps.
        Assert.True(panel._nativeAd._icon.RaycastTarget);
    }

    [Fact]
    public void One_coin_short_is_told_the_one_missing_and_nothing_is_paid_or_drawn()
    {
        SetBalance(Price - 1);
        OpenFromHome();
        _game.TakePicture("scenes/gacha.png");
        GlobalUiFixture.AssertTextsFit((Widget)MenuFixture.Open<GachaPopup>().Node.Find("Panel")!);

        _game.Tap(GachaPopupTemplate.DrawText);
        _game.WaitUntil(() => MenuFixture.IsOpen<CommonPopup>());

        // The missing number is the price less the balance: Price - (Price - 1) = 1.
        Assert.Equal("紫貨が不足しています。\n（不足数: 1）", _game.ReadMessage());
        Assert.Equal((Price - 1, false), (Balance, EnemyService.I.IsUnlock(_prize.SkinId)));
        // A refused draw must not leave the lottery in its playing state or stop the music.
        Assert.Equal((GachaModel.GachaState.None, true), (Lottery.Model!.State.CurrentValue, IsMusicPlaying));
    }

    [Fact]
    public void Skipping_the_reveal_shows_the_drawn_skin_at_once_and_the_music_plays_again()
    {
        // Twice the price, so that a second draw could be paid for. The check further down that
        // one price is left would otherwise prove nothing.
        SetBalance(Price * 2);
        OpenFromHome();
        Assert.True(IsMusicPlaying);
        Draw();
        Assert.False(IsMusicPlaying);
        // Long enough to be in the middle of the reveal for the picture, and short enough that it
        // has not ended by itself.
        _game.App.StepSeconds(1.6f);
        _game.TakePicture("scenes/gacha-reveal.png");

        _game.Tap(GachaPopupTemplate.SkipText);
        _game.App.Step();
        var result = MenuFixture.Open<GachaResultPopup>();
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, WordService.GetWord("popoup_gacha_result_title"), _prize.Name), result._title!.Text);
        Assert.Same(_prize, Lottery.Model!.Result);
        Assert.True(IsMusicPlaying);
        Assert.Equal(GachaReveal.End, Lottery._anim.CurrentAnimStateName);

        // The lottery under the result takes no draw, even one that reaches its button.
        Lottery._gachaBtn.Btn.Click();
        _game.App.Step();
        // One price went on the real draw. A second draw would have brought the purse to 0.
        Assert.Equal(Price, Balance);
        WaitForResult();
        _game.TakePicture("scenes/gacha-result.png");
        GlobalUiFixture.AssertTextsFit((Widget)result.Node.Find("Panel")!);

        CloseResult();
        // Closing the result puts both the state and the animation back to their start, which
        // makes the lottery ready for another draw.
        Assert.Equal((GachaModel.GachaState.None, GachaReveal.Default), (Lottery.Model!.State.CurrentValue, Lottery._anim.CurrentAnimStateName));
    }

    [Fact]
    public void A_reveal_played_through_ends_in_the_result_with_the_music_on()
    {
        SetBalance(Price);
        OpenFromHome();
        Draw();

        // The reveal gets four seconds to reach the result without a tap.
        _game.WaitUntil(() => MenuFixture.IsOpen<GachaResultPopup>(), frames: (int)Frame.CountFor(4));
        Assert.True(IsMusicPlaying);
    }

    [Fact]
    public void Closing_the_lottery_in_the_middle_of_the_reveal_lets_the_music_go_on_and_keeps_the_draw()
    {
        SetBalance(Price);
        OpenFromHome();
        Draw();
        _game.App.StepSeconds(1);

        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(GameHost.HomeReady);
        // A whole reveal ends within four seconds, so after this wait a result still on its way
        // from the closed lottery would have shown itself.
        _game.App.StepSeconds(4);

        Assert.True(IsMusicPlaying);
        Assert.False(MenuFixture.IsOpen<GachaResultPopup>());
        // The draw is paid and owned when it starts, not when the reveal ends, so closing early
        // loses nothing.
        Assert.Equal((0, true), (Balance, EnemyService.I.IsUnlock(_prize.SkinId)));
        Assert.False(HomeSceneVM.I!._gachaBadge.Enabled);
    }

    [Fact]
    public void The_drawn_skin_set_from_the_result_is_the_monster_skin_in_use_after_a_restart()
    {
        SetBalance(Price);
        OpenFromHome();
        Draw();
        _game.Tap(GachaPopupTemplate.SkipText);
        WaitForResult();

        _game.Tap(GachaResultPopupTemplate.SkinText);
        _game.WaitUntil(() => _game.ReadMessage().Length > 0);
        Assert.Equal($"{_prize.Name}を設定しました。", _game.ReadMessage());
        Assert.Equal(_prize.SkinId, EnemyService.I.GetSelfEnemySkin()?.SkinId);

        // Both the choice and the ownership are asked for again after a restart, so they have to
        // outlive the run that made them.
        _game.App.Restart();
        GameScenes.Start();
        _game.WaitUntil(GameHost.TitleStarted);
        _game.GoHome();
        Assert.Equal(_prize.SkinId, EnemyService.I.GetSelfEnemySkin()?.SkinId);
        Assert.True(EnemyService.I.IsUnlock(_prize.SkinId));
    }

    [Fact]
    public void The_share_mark_stays_through_a_share_given_up_and_goes_once_the_reward_is_taken()
    {
        using var screen = new SoftwareDevice(64, 32);
        var sheet = new AnsweringSheet();
        // A share needs a screen to take its picture from and a sheet to answer it. The other
        // device services are kept as they are.
        ProcessState.Set(DeviceServices.Current with { Screen = screen, ShareSheet = sheet });
        Graphics.Render(screen);
        SetBalance(Price);
        OpenFromHome();
        Draw();
        _game.Tap(GachaPopupTemplate.SkipText);
        WaitForResult();
        var badge = MenuFixture.Open<GachaResultPopup>()._shareBadge;
        Assert.True(badge.ActiveSelf);

        Share(completes: false);
        // A share that was given up leaves its popup open, so the test closes it by hand.
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(() => !MenuFixture.IsOpen<SharePopup>());
        Assert.True(badge.ActiveSelf);

        Share(completes: true);
        // A completed share shows the reward in a picture popup, and once that is closed the share
        // popup goes without a tap of its own.
        _game.WaitUntil(() => MenuFixture.IsOpen<ImagePopup>());
        _game.App.StepSeconds(0.5f);
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(() => !MenuFixture.IsOpen<SharePopup>());
        Assert.False(badge.ActiveSelf);
        // The draw took the whole purse, so what is there now is the share reward alone.
        Assert.Equal((int)ParamService.GetParam("share_reward_coin"), Balance);

        void Share(bool completes)
        {
            // Set before the tap, because the sheet answers at once, inside the share call.
            sheet.Completes = completes;
            WaitUntilTappable(GachaResultPopupTemplate.ShareText);
            _game.Tap(GachaResultPopupTemplate.ShareText);
            _game.WaitUntil(() => MenuFixture.IsOpen<SharePopup>() && _game.CanTap(SharePopupTemplate.ShareText));
            _game.App.StepSeconds(0.5f);
            _game.Tap(SharePopupTemplate.ShareText);
            _game.App.StepSeconds(0.5f);
        }
    }

    // The shipped picture of the first monster, standing in for the drawn skin's own pictures.
    private static byte[] ShippedMonster() => File.ReadAllBytes(Repository.PathOf("content/buildin/Sprites/Effect/Screen/Enemy/Enemy_01.png"));

    /// <summary>
    /// Spends whatever is there before adding, so the purse ends at exactly the given number
    /// whatever gifts came before.
    /// </summary>
    private static void SetBalance(int coins)
    {
        CoinService.I.UseCoin(Balance);
        CoinService.I.AddCoin(coins);
    }

    // Home again, so that it offers what the content switch now allows.
    private void ReloadHome()
    {
        var before = HomeSceneVM.I;
        // Home is already the current scene, so the load has to be forced. A view other than the
        // remembered one shows that the change has happened.
        GS.I.LoadScene(SceneName.Home, isForce: true);
        _game.WaitUntil(() => HomeSceneVM.I != before);
        _game.PassTheGreetings();
    }

    private void OpenFromHome()
    {
        ReloadHome();
        _game.Tap(HomeSceneLayout.GachaText);
        WaitUntilTappable(GachaPopupTemplate.DrawText);
    }

    // A saved game of the opening hall, continued from home.
    private void EnterPlay()
    {
        Assert.NotNull(SaveDataService.I.CreateNewSaveData(1, 1, "あおい", 2));
        Assert.True(SaveDataService.I.Save(ProgressGame.Play(1)));
        // The game is unloaded after saving, so that it has to come back through the save list as
        // a player would load it.
        SaveDataService.I.Unload();
        _game.Tap(HomeSceneLayout.ContinueText);
        WaitUntilTappable("ファイル1");
        _game.Tap("ファイル1");
        WaitUntilTappable(WordService.GetWord("popup_ingame_confirm_load_yes"));
        _game.Tap(WordService.GetWord("popup_ingame_confirm_load_yes"));
        // After the yes, a popup with a close button reports the load; only when it is closed does
        // the game scene start.
        WaitUntilTappable(CommonPopupTemplate.CloseText);
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(() => _game.CurrentScene == nameof(SceneName.InGame) && TileMapGameController.Existing?.Model is not null, frames: 900);
        new RoadPlayer(_game).ReadUntilPlay();
    }

    /// <summary>
    /// Needs the lottery open and at least the price in the purse. The state is checked after one
    /// step, so a refused draw fails here and not in a later wait.
    /// </summary>
    private void Draw()
    {
        _game.Tap(GachaPopupTemplate.DrawText);
        _game.App.Step();
        Assert.Equal(GachaModel.GachaState.Playing, Lottery.Model!.State.CurrentValue);
    }

    private void WaitForResult() => WaitUntilTappable(GachaResultPopupTemplate.SkinText);

    private void CloseResult()
    {
        var result = MenuFixture.Open<GachaResultPopup>();
        // The result is remembered and waited on as an object, because the lottery below it stays
        // open.
        _game.App.TapOn(result._closeBtn!.Widget);
        _game.WaitUntil(() => result.IsDestroyed);
    }

    // Taps are taken once a popup's show has ended.
    private void WaitUntilTappable(string label)
    {
        _game.WaitUntil(() => _game.CanTap(label));
        _game.App.StepSeconds(0.3f);
    }

    /// <summary>
    /// Hands the game the memory source as its downloaded packs and has no shipped ones, so
    /// pictures come from what the constructor put in.
    /// </summary>
    private sealed class FixturePacks(IResourceSource downloaded) : IContentPacks
    {
        public bool IsInUse => true;

        public IResourceSource? Downloaded => downloaded;

        public IResourceSource? Shipped => null;
    }

    /// <summary>
    /// Stands in for the device's share sheet and reports at once whether the share was completed,
    /// as the test last set it.
    /// </summary>
    private sealed class AnsweringSheet : IShareSheet
    {
        public bool Completes { get; set; }

        public void Share(string imagePath, string text, string link, Action<bool> onComplete) => onComplete(Completes);
    }
}
