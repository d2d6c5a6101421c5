/*
 * Plays the bonus mode through the running game, from its button on home to the list of bosses,
 * into a battle and back to the list. The constructor brings the content packs in and empties the
 * purse, so the tests count their coins from 0. Story clears and coins are set straight in the
 * services, while the rest is done by taps with waits on scene and popup state between them.
 * Results are read from the popup texts, the purse and the services.
 */
using NQ.Home;
using Tamsel.BonusMode;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// The bonus mode as shipped, reached from home once the content packs are in: the shaft's falling boss waits for its
/// story battle, is unlocked for its price, and is fought again on a fresh temporary save.
/// </summary>
public sealed class BonusModeSceneTests : IDisposable
{
    private const int ShaftBattle = 1;
    private const int ShaftMap = 10080;
    /// <summary>
    /// Price and reward are written out here instead of being read from the game, so a change in
    /// the shipped values fails the tests rather than moving along with them.
    /// </summary>
    private const int Price = 100;
    private const int Reward = 50;
    private const string BossTitle = "落ちてくる紫魔";

    private readonly GameHost _game = GameHost.Start();

    public BonusModeSceneTests()
    {
        // Home has to be reached before the purse is emptied, because the gift that is spent below
        // is handed out on the way there.
        GoHomeWithPacks();

        // The welcome gift is spent, so that prices and rewards count from nothing.
        CoinService.I.UseCoin(Balance);
    }

    public void Dispose() => _game.Dispose();

    private const int YardBattle = 2;
    private const int YardMap = 70030;
    private const string YardTitle = "露場の三つの影";

    /// <summary>
    /// Looked up anew at each use, because the list is left and opened again within a test and a
    /// button kept from before would belong to the scene that is gone.
    /// </summary>
    private static BonusModeBtn Boss => Button(BossTitle);

    /// <summary>
    /// Single makes the lookup fail when no button or more than one carries the title, so a test
    /// cannot go on with the wrong boss.
    /// </summary>
    private static BonusModeBtn Button(string title) => BonusModeSceneVM.I!.Btns.Single(button => button._title.Text == title);

    private static int Balance => CoinService.I.Coin.CurrentValue;

    private static string Word(string key) => WordService.GetWord(key);

    [Fact]
    public void The_shaft_s_boss_is_unlocked_for_exactly_its_price_once_its_story_battle_is_won()
    {
        OpenBonusMode();
        // While the story battle is still to be won, the unlock text and the price are already
        // shown, and the lock icon and lock label lie over them.
        Assert.Equal((BossTitle, BonusModeBtn.UnlockText, "100紫貨"), (Boss._title.Text, Boss._btn.Text!.Text, Boss._priceText.Text));
        Assert.Equal((true, true, true), (Boss._priceLabel.IsActive, Boss._lockIcon.IsActive, Boss._lockLabel.IsActive));
        _game.TakePicture("scenes/bonus-locked.png");
        GlobalUiFixture.AssertTextsFit((Widget)Scenes.Current.Find("Panel")!);

        // Before the story battle is won the button does nothing, however rich the player is.
        CoinService.I.AddCoin(Price);
        _game.App.TapOn((Widget)Boss._btn.Node);
        _game.App.StepSeconds(1);
        // The purse holds the full 100 here, so an unlock that wrongly went through would show as
        // a lower balance, and an offer as a popup.
        Assert.Equal((0, Price), (NQGlobalUI.I.Popup.PopupCount, Balance));

        // Won in the story, it can be unlocked the next time the list is opened, but not for one 紫貨 less than its price.
        BossBattleService.I.SetClear(ShaftBattle);
        // Leaves 100 - 1 = 99, one short of the price, for the first try below.
        CoinService.I.UseCoin(1);
        // The list is left and opened again because the clear was set while it was on screen, and
        // the buttons are checked as a newly opened list shows them.
        _game.Tap(BonusModeSceneLayout.HomeText);
        _game.WaitUntil(GameHost.HomeReady);
        OpenBonusMode();
        Assert.Equal((BonusModeBtn.UnlockText, true, false), (Boss._btn.Text!.Text, Boss._priceLabel.IsActive, Boss._lockLabel.IsActive));
        _game.TakePicture("scenes/bonus-unlockable.png");

        OfferUnlock();
        Assert.Equal("「落ちてくる紫魔」を紫貨100枚で解放しますか？", _game.ReadMessage());
        _game.TakePicture("scenes/bonus-unlock-offer.png");
        _game.Tap(Word("popup_bonus_mode_boss_battle_unlock_yes"));
        // The offer is made even to a player who cannot pay; the lack of coins is told only after
        // the yes.
        _game.WaitUntil(() => _game.ReadMessage() == Word("popup_bonus_mode_boss_battle_unlock_fail_desc_cion_lack"));
        // A failed unlock must take nothing, so the 99 are still there and the button still offers
        // the unlock.
        Assert.Equal((Price - 1, false, BonusModeBtn.UnlockText), (Balance, BonusModeService.I.IsUnlockBossBattle(1), Boss._btn.Text!.Text));
        CloseMessage();

        // 99 + 1 = 100, exactly the price, so the unlock must leave 0.
        CoinService.I.AddCoin(1);
        OfferUnlock();
        _game.Tap(Word("popup_bonus_mode_boss_battle_unlock_yes"));
        _game.WaitUntil(() => _game.ReadMessage() == "「落ちてくる紫魔」に挑めるようになりました。");
        Assert.Equal((0, true), (Balance, BonusModeService.I.IsUnlockBossBattle(1)));
        CloseMessage();
        // The button changes in the open list as soon as the unlock is paid, with no need to open
        // the scene again.
        Assert.Equal((BonusModeBtn.StartText, false, false), (Boss._btn.Text!.Text, Boss._priceLabel.IsActive, Boss._lockLabel.IsActive));
        _game.TakePicture("scenes/bonus-unlocked.png");
    }

    [Fact]
    public void An_unlocked_boss_is_fought_on_a_fresh_save_and_its_first_clear_pays_and_leads_back_to_the_list()
    {
        Unlocked();
        OpenBonusMode();
        _game.Tap(BonusModeBtn.StartText);
        var play = StartedBattle();
        // The battle must run on the temporary save under the bonus player's own name, with level,
        // part and chapter set for it, and not on a story save.
        Assert.Equal((SaveDataService.TMP_SAVE_DATA_ID, BonusModeSceneModel.BonusPlayerName, (int)Level.Normal, 10, 1001),
            (play.SaveId, play.PlayerName, play.Level, play.PartId, play.ChapterId));
        _game.TakePicture("scenes/bonus-battle.png");

        // Set down above the bottom of the shaft, where the last trap wins the battle.
        StageController.I.Player.SetPosition(new Vector3(5.5f, 5.5f, 0), Direction.Down);
        // The player starts at 5.5 and walks down three, which is enough to reach the trap without
        // playing the whole shaft.
        new RoadPlayer(_game).Walk(Key.Down, 3);
        // The clear message opens with the boss's title in 「, so this wait passes over an empty
        // message or one that starts differently.
        _game.WaitUntil(() => _game.ReadMessage().StartsWith("「", StringComparison.Ordinal), frames: 300);
        Assert.Equal("「落ちてくる紫魔」クリア!!\n初回クリア報酬の50紫貨を受け取りました", _game.ReadMessage());
        _game.App.StepSeconds(0.5f);
        _game.TakePicture("scenes/bonus-clear.png");
        // The purse was 0 after the unlock was paid, so the 50 can only be the reward for the
        // first clear.
        Assert.Equal(Reward, Balance);

        _game.Tap(CommonPopupTemplate.CloseText);
        WaitForBonusMode();
        // Back on the list no save may be left loaded and the bonus mark must be off, while the
        // clear has been counted once.
        Assert.Equal((null, false, 1), (SaveDataService.I.CurrentPlayingData, BonusModeService.I.IsPlayBonusBossBattle,
            BonusModeService.I.GetPlayerBonusBoss(1)!.ClearCount));
        Assert.Equal(BonusModeBtn.StartText, Boss._btn.Text!.Text);
    }

    [Fact]
    public void Caught_in_a_bonus_battle_the_player_goes_back_to_the_list_from_the_game_over()
    {
        Unlocked();
        OpenBonusMode();
        _game.Tap(BonusModeBtn.StartText);
        StartedBattle();

        // The game over is run directly, so the test needs no monster to catch the player.
        _game.App.Run(TileMapGameController.I.GameOver(0, 900, HideableType.None));

        // The game over opens behind an advertisement, which is closed first.
        _game.WaitUntil(() => _game.CanTap(CommonPopupTemplate.CloseText), frames: 300);
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(() => _game.CanTap(GameOverPopupTemplate.BonusModeText), frames: 300);
        _game.TakePicture("scenes/bonus-game-over.png");
        // In a bonus battle the way home is replaced by the way back to the list, so the home
        // button must not take a tap.
        Assert.False(_game.CanTap(GameOverPopupTemplate.HomeText));
        _game.Tap(GameOverPopupTemplate.BonusModeText);

        WaitForBonusMode();
        // The 100 coins went on the unlock and a lost battle pays nothing, so the purse is still
        // at 0.
        Assert.Equal((null, false, 0), (SaveDataService.I.CurrentPlayingData, BonusModeService.I.IsPlayBonusBossBattle, Balance));
    }

    [Fact]
    public void The_yard_s_shapes_come_again_on_their_own_and_its_gate_ends_the_bonus_battle_without_the_story_s_ending()
    {
        BossBattleService.I.SetClear(YardBattle);
        CoinService.I.AddCoin(Price);
        Assert.True(BonusModeService.I.UnlockBossBattle(YardBattle));
        OpenBonusMode();
        _game.TakePicture("scenes/bonus-yard-listed.png");
        // The list holds more than one boss, so the yard's button is found by its title and not by
        // the text on it.
        _game.App.TapOn((Widget)Button(YardTitle)._btn.Node);
        _game.WaitUntil(() => TileMapGameController.Existing?.Model?.Status is { IsPlaying: true } && StageController.I.Map.CurrentMap?.MapId == YardMap,
            frames: 900);
        Assert.Equal([11], TileMapGameController.I.Model!.Enemy.CurrentEnemyIds);
        // The falling boss belongs to the shaft, so the yard must start without it.
        Assert.Null(StageController.I.FallDownEnemy.Enemy);
        _game.TakePicture("scenes/bonus-yard.png");

        new HarukiRoute(_game, new RoadPlayer(_game)).RunToTheGate();
        _game.WaitUntil(() => _game.ReadMessage().StartsWith("「", StringComparison.Ordinal), frames: 300);
        Assert.Equal("「露場の三つの影」クリア!!\n初回クリア報酬の50紫貨を受け取りました", _game.ReadMessage());
        // The reward is paid as in the shaft, while the check of flag 17101 must stay false, which
        // is how the test sees that the story's ending was left out.
        Assert.Equal((Reward, false), (Balance, FlagService.I.CheckFlag(17101, 1, "more")));
        _game.App.StepSeconds(0.5f);
        _game.TakePicture("scenes/bonus-yard-clear.png");

        _game.Tap(CommonPopupTemplate.CloseText);
        WaitForBonusMode();
        Assert.Equal(1, BonusModeService.I.GetPlayerBonusBoss(YardBattle)!.ClearCount);
    }

    // A game that has had its first download starts with the packs brought up to date, and opens every screen of home.
    private void GoHomeWithPacks()
    {
        _game.GoHome();
        // Has to be recorded before the restart, because it is the next start that brings the
        // packs up to date.
        PlayerService.I.CompleteFirstAssetBundleDL();
        _game.App.Restart();
        GameScenes.Start();
        _game.WaitUntil(GameHost.TitleStarted);
        // The skip button is tapped only if it is there, so the start works with or without it.
        if (_game.CanTap(NQ.Boot.BootSceneLayout.SkipText))
        {
            _game.Tap(NQ.Boot.BootSceneLayout.SkipText);
        }

        _game.Tap(NQ.Boot.BootSceneLayout.StartText);
        // The two answers come in this order: yes to the download, then yes to its end. The second
        // popup opens only after the download, hence the long wait.
        foreach (var answer in (ReadOnlySpan<string>)["popup_confirm_abdl_yes", "popup_complete_abdl_yes"])
        {
            // A popup takes taps once its show has ended.
            _game.WaitUntil(() => _game.CanTap(Word(answer)), frames: 900);
            _game.App.StepSeconds(0.5f);
            _game.Tap(Word(answer));
        }

        _game.PassTheGreetings();
    }

    /// <summary>
    /// Adds exactly the price and spends it, so the purse is where it was before, at 0 in these
    /// tests. Call it before the list is opened, so that the buttons are built with the boss
    /// unlocked.
    /// </summary>
    private static void Unlocked()
    {
        BossBattleService.I.SetClear(ShaftBattle);
        CoinService.I.AddCoin(Price);
        Assert.True(BonusModeService.I.UnlockBossBattle(1));
    }

    private void OpenBonusMode()
    {
        _game.Tap(HomeSceneLayout.BonusText);
        WaitForBonusMode();
    }

    /// <summary>
    /// The scene counts as ready only when its buttons exist, the interlude is over and no popup is
    /// left, since any of these would make the next tap miss.
    /// </summary>
    private void WaitForBonusMode() =>
        _game.WaitUntil(() => BonusModeSceneVM.I is { } scene && scene.Btns.Count > 0 && !NQGlobalUI.I.Interlude.IsPlaying &&
            NQGlobalUI.I.Popup.PopupCount == 0, frames: 900);

    private void OfferUnlock()
    {
        _game.App.TapOn((Widget)Boss._btn.Node);
        // The no button stands for the whole offer being open. The caller then reads the message
        // or answers it.
        _game.WaitUntil(() => _game.CanTap(Word("popup_bonus_mode_boss_battle_unlock_no")));
        _game.App.StepSeconds(0.5f);
    }

    private void CloseMessage()
    {
        // The popup needs its show to end before it takes the tap, and the wait after it keeps the
        // next tap from landing on a popup that is still closing.
        _game.App.StepSeconds(0.5f);
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(() => NQGlobalUI.I.Popup.PopupCount == 0);
    }

    // Play runs on the shaft with the boss falling, and the game is the bonus battle's.
    private NQ.Database.PlayerGameSaveDataDTO StartedBattle()
    {
        // A missing controller, model or status simply fails the pattern, so the wait goes on
        // while the battle scene is loading. The map is checked too, so that play on another map
        // is not taken for the shaft.
        _game.WaitUntil(() => TileMapGameController.Existing?.Model?.Status is { IsPlaying: true } && StageController.I.Map.CurrentMap?.MapId == ShaftMap,
            frames: 900);
        Assert.True(BonusModeService.I.IsPlayBonusBossBattle);
        Assert.NotNull(StageController.I.FallDownEnemy.Enemy);
        return SaveDataService.I.CurrentPlayingData!;
    }
}
