/*
 * Drives a booted game's home scene by taps and checks where each way out of it ends: a new game,
 * a continued slot, announcements with a gift, or a return home. The constructor reaches home
 * first and then swaps in the rows of OutGameRows, so the popups opened afterwards read those. A
 * test waits with WaitUntil until a button takes taps or a popup has Settled, taps, and waits
 * again, because popups and scene loads take several frames. The outcome is then read from the
 * save that WaitForPlay returns and from the game's shared service instances.
 */
using NQ.Home;
using Tamsel;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>Home and the roads out of it: a new game through chapter, level and name, and a saved game continued.</summary>
public sealed class HomeSceneTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so each one starts a host of its own and
    /// Dispose ends it.
    /// </summary>
    private readonly GameHost _game = GameHost.Start().WithPlayStandIn();

    /// <summary>
    /// The order matters: OutGameRows.Add clears caches of the master that the boot has loaded and
    /// refills them, then calls ChapterService.InitPlayerChapter so that the chapter state follows
    /// the new rows.
    /// </summary>
    public HomeSceneTests()
    {
        _game.GoHome();
        OutGameRows.Add();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use, since reloading home puts another instance in HomeSceneVM.I. Tests
    /// that reload keep the old one and wait until the two differ.
    /// </summary>
    private static HomeSceneVM Home => HomeSceneVM.I!;

    /// <summary>
    /// Buttons are found by the text they show, so a test turns the word's key into that text
    /// before it taps.
    /// </summary>
    private static string Word(string key) => WordService.GetWord(key);

    [Fact]
    public void Before_the_first_download_home_offers_only_what_can_be_played_and_points_at_the_new_game()
    {
        // Where is lazy and keeps the array's order: CanTap runs only when Assert.Equal walks the
        // result, and the expected list has to follow the order given here.
        var offered = new[]
        {
            HomeSceneLayout.NewGameText, HomeSceneLayout.ContinueText, HomeSceneLayout.BonusText, HomeSceneLayout.StoryMapText,
            HomeSceneLayout.ShopText, HomeSceneLayout.GachaText, HomeSceneLayout.MaskText, HomeSceneLayout.AppAdText,
            HomeSceneLayout.OptionText,
        }.Where(_game.CanTap);

        Assert.Equal([HomeSceneLayout.NewGameText, HomeSceneLayout.ContinueText, HomeSceneLayout.AppAdText, HomeSceneLayout.OptionText], offered);
        Assert.True(Home._newgameBtnArrow.IsActive);
        _game.TakePicture("scenes/home.png");
        GlobalUiFixture.AssertTextsFit((Widget)Scenes.Current.Find("Home")!);
    }

    [Fact]
    public void A_new_game_goes_through_chapter_level_and_typed_name_into_the_temporary_slot_and_on_to_play()
    {
        _game.Tap(HomeSceneLayout.NewGameText);
        _game.WaitUntil(() => Settled<ChapterSelectPopup>());

        // Before the first download only the first part is listed, its first chapter marked and the second still locked.
        var cells = Scenes.FindAll<ChapterSelectChapterCell>().ToList();
        Assert.Equal([OutGameRows.FirstChapterTitle, OutGameRows.LockedChapterTitle], cells.Select(static cell => cell._title.Text));
        Assert.Equal([true, false], cells.Select(static cell => cell._btnArrowIcon.IsActive));
        // The locked chapter's UnlockCndChapterId is the first chapter, so its lock text is built
        // from the first chapter's title and not from its own.
        Assert.Equal(OutGameRows.FirstChapterTitle + ChapterSelectChapterCell.LockSuffix, cells[1]._lockText.Text);
        Assert.False(cells[1]._btn.Btn.Interactable);
        _game.TakePicture("scenes/chapter-select.png");
        GlobalUiFixture.AssertTextsFit((Widget)MenuFixture.Open<ChapterSelectPopup>().Node.Find("Panel")!);

        _game.App.TapOn((Widget)cells[0]._btn.Node);
        _game.WaitUntil(() => Settled<LevelSelectPopup>());
        // The second level row has UnlockLevel = 1 and nothing has been cleared yet, so only the
        // first level takes a tap.
        Assert.True(_game.CanTap(OutGameRows.EasyName));
        Assert.False(_game.CanTap(OutGameRows.NormalName));
        _game.TakePicture("scenes/level-select.png");

        _game.Tap(OutGameRows.EasyName);
        _game.WaitUntil(() => _game.CanTap(Word("popup_confirm_level_select_yes")));
        Assert.Equal(OutGameRows.EasyName + "で始めますか？", _game.ReadMessage());
        _game.TakePicture("scenes/level-confirm.png");

        // No goes back to the levels; the choice is made again.
        _game.Tap(Word("popup_confirm_level_select_no"));
        _game.WaitUntil(() => _game.CanTap(OutGameRows.EasyName));
        _game.Tap(OutGameRows.EasyName);
        _game.WaitUntil(() => _game.CanTap(Word("popup_confirm_level_select_yes")));
        _game.Tap(Word("popup_confirm_level_select_yes"));

        _game.WaitUntil(() => Settled<PlayerNameInputPopup>());
        var entry = MenuFixture.Open<PlayerNameInputPopup>();
        // The suggested name comes from the part's character: NamedPart has CharaId 1, whose row
        // is named れんじ.
        Assert.Equal("れんじ", entry._input.Text);
        Assert.False(MenuFixture.IsOpen<LevelSelectPopup>());
        // Emptied and focused first, because typed text goes to the focused field and the
        // suggested name must not remain in it.
        entry._input.Text = "";
        entry._input.Focus();
        _game.Type("あおい");
        _game.TakePicture("scenes/name-entry.png");
        _game.Tap(Word("popup_player_name_yes"));

        var save = _game.WaitForPlay();
        Assert.Equal(nameof(SceneName.InGame), _game.CurrentScene);
        // The map is the chapter row's StartMapId, 10010. The new game sits under the temporary id
        // and not in one of the numbered slots that the save list offers.
        Assert.Equal((SaveDataService.TMP_SAVE_DATA_ID, "あおい", OutGameRows.FirstChapter, OutGameRows.FirstMap, (int)Level.Easy),
            (save.SaveId, save.PlayerName, save.ChapterId, save.MapId, save.Level));
        Assert.Equal(SaveDataService.TMP_SAVE_DATA_ID, PlayerInGameService.I.LastPlaySaveDataId);
        Assert.Equal(0, NQGlobalUI.I.Popup.PopupCount);
    }

    [Fact]
    public void A_level_chosen_for_one_part_and_abandoned_does_not_start_another()
    {
        // With asset bundles off, the parts after the first are listed as well. Of the four
        // chapter rows three become cells: two of NamedPart and one of QuickPart. Part 5 leaves
        // IsDisplay at 0, so its chapter gets none.
        GM.M.UseAssetBundle = false;
        _game.Tap(HomeSceneLayout.NewGameText);
        _game.WaitUntil(() => Settled<ChapterSelectPopup>());
        var cells = Scenes.FindAll<ChapterSelectChapterCell>().ToList();
        Assert.Equal(3, cells.Count);

        _game.App.TapOn((Widget)cells[0]._btn.Node);
        _game.WaitUntil(() => _game.CanTap(OutGameRows.EasyName));
        _game.Tap(OutGameRows.EasyName);
        _game.WaitUntil(() => _game.CanTap(Word("popup_confirm_level_select_no")));
        _game.Tap(Word("popup_confirm_level_select_no"));
        // Both conditions are needed: the question must be gone, and the level popup beneath it
        // must take taps again before it is closed.
        _game.WaitUntil(() => _game.CanTap(CommonPopupTemplate.CloseText) && !MenuFixture.IsOpen<CommonPopup>());
        MenuFixture.Open<LevelSelectPopup>()._closeBtn!.Click();
        _game.WaitUntil(() => !MenuFixture.IsOpen<LevelSelectPopup>());

        // The part without a typed name starts at once, with its character's name and no level.
        _game.App.TapOn((Widget)cells[2]._btn.Node);
        var save = _game.WaitForPlay();
        // Easy was picked before the popup was abandoned, so Level.None shows that the choice was
        // dropped with it. The name is that of character 2, the one QuickPart refers to.
        Assert.Equal((OutGameRows.QuickChapter, "かなめ", (int)Level.None), (save.ChapterId, save.PlayerName, save.Level));
    }

    /// <summary>
    /// The first name matches and leads to chapter 501, which OutGameRows supplies. The second
    /// differs by a leading space, and the third has no content among the rows, so both start the
    /// ordinary chapter asked for. In each case the name is saved just as given.
    /// </summary>
    [Theory]
    [InlineData("ポメル", 501)]
    [InlineData(" ポメル", OutGameRows.FirstChapter)]
    [InlineData("ガッボ", OutGameRows.FirstChapter)]
    public void A_special_name_opens_its_mode_only_when_typed_exactly_and_when_its_content_is_there(string name, int chapterId)
    {
        // Called directly on the view model, so the name skips the entry popup and its checks.
        Home.StartNewGame(OutGameRows.NamedPart, OutGameRows.FirstChapter, name, Level.Easy);

        var save = _game.WaitForPlay();
        Assert.Equal((chapterId, name), (save.ChapterId, save.PlayerName));
    }

    [Fact]
    public void Continue_loads_the_chosen_slot_into_play_and_closing_the_list_stays_home()
    {
        // A game is created, played on to map 10030 and written to slot 3, then unloaded. What
        // play receives at the end must therefore come from the stored slot.
        Assert.NotNull(SaveDataService.I.CreateNewSaveData(OutGameRows.NamedPart, OutGameRows.FirstChapter, "あおい", (int)Level.Easy));
        Assert.True(SaveDataService.I.Save(ProgressGame.Play(3, mapId: 10030)));
        SaveDataService.I.Unload();

        _game.Tap(HomeSceneLayout.ContinueText);
        _game.WaitUntil(() => Settled<SaveListPopup>());
        _game.TakePicture("scenes/save-list-load.png");
        GlobalUiFixture.AssertTextsFit((Widget)MenuFixture.Open<SaveListPopup>().Node.Find("Panel")!);
        // Only slot 3 was written, so slot 1 is listed without being open to a tap.
        Assert.False(_game.CanTap("ファイル1"));
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(GameHost.HomeReady);
        Assert.Equal(nameof(SceneName.Home), _game.CurrentScene);

        _game.Tap(HomeSceneLayout.ContinueText);
        _game.WaitUntil(() => Settled<SaveListPopup>());
        _game.Tap("ファイル3");
        _game.WaitUntil(() => _game.CanTap(Word("popup_ingame_confirm_load_yes")));
        _game.Tap(Word("popup_ingame_confirm_load_yes"));
        // One second is enough to be inside the loading popup for the picture, before its gauge is
        // full.
        _game.App.StepSeconds(1);
        _game.TakePicture("scenes/loading.png");
        // The close button appears only when the gauge has filled, hence the longer wait. Closing
        // the popup is what leads on to play.
        _game.WaitUntil(() => _game.CanTap(CommonPopupTemplate.CloseText), frames: 300);
        _game.Tap(CommonPopupTemplate.CloseText);

        var save = _game.WaitForPlay();
        Assert.Equal((3, "あおい", 10030), (save.SaveId, save.PlayerName, save.MapId));
        Assert.Equal(3, PlayerInGameService.I.LastPlaySaveDataId);
    }

    [Fact]
    public void Announcements_show_one_by_one_and_a_gift_is_passed_by_only_through_its_yes()
    {
        GM.M.OutGame.Announce.Cache.Clear();
        GM.M.OutGame.Announce.Cache.AddRange([
            new NQ.Database.AnnounceDTO { Id = 1, Title = "観測所からのお知らせ", Desc = "霧の夜には、灯りをひとつ残してください。", Type = "Text", StartDate = "none", EndDate = "none" },
            new NQ.Database.AnnounceDTO { Id = 2, Title = "絵のお知らせ", Desc = "a.png", Type = "Image", StartDate = "none", EndDate = "none" },
            new NQ.Database.AnnounceDTO { Id = 3, Title = "読めない", Desc = "?", Type = "Video", StartDate = "none", EndDate = "none" }]);

        // A second master row with the gift's number is the same gift, received with the first.
        GM.M.OutGame.Compensate.Cache.AddRange([Gift(1), Gift(2)]);
        // The rows were added after the boot, so the service is initialised again to take them in.
        AnnounceService.I.Init();
        var coins = CoinService.I.Coin.CurrentValue;

        var before = Home;
        // Home is already the current scene, so the load is forced to make it run its opening
        // again.
        GS.I.LoadScene(SceneName.Home, isForce: true);
        // Comparing with the old instance keeps the wait from ending on the home that is about to
        // go.
        _game.WaitUntil(() => HomeSceneVM.I != before && _game.CanTap(CommonPopupTemplate.CloseText));
        _game.App.StepSeconds(0.5f);
        Assert.Equal("霧の夜には、灯りをひとつ残してください。", _game.ReadMessage());
        _game.TakePicture("scenes/announcement.png");
        _game.Tap(CommonPopupTemplate.CloseText);

        _game.WaitUntil(() => _game.CanTap(Word("popup_compensate_yes")));
        _game.App.StepSeconds(0.5f);
        _game.TakePicture("scenes/gift.png");
        // A tap near the screen's corner, outside the panel. The gift must survive it, since
        // otherwise a stray tap could pass it by unreceived.
        _game.App.Tap(new Vector2(20, 20));
        _game.App.StepSeconds(0.5f);
        Assert.True(_game.CanTap(Word("popup_compensate_yes")));
        _game.Tap(Word("popup_compensate_yes"));
        _game.WaitUntil(GameHost.HomeReady);

        // The picture waits for the first download, and a kind the game cannot show is never marked.
        Assert.Equal([2, 3], AnnounceService.I.GetUnreadAnnounces().Select(static announce => announce.Id).Order());
        // Two rows of 50 coins share the number 7, so the balance rises by 50 and not by 100.
        Assert.Equal((coins + 50, true), (CoinService.I.Coin.CurrentValue, CompensateService.I.IsReciveReward(7)));

        // Only Id varies; CompensateId stays 7, which is what makes two rows the same gift.
        static NQ.Database.CompensateDTO Gift(int id) => new()
        {
            Id = id,
            CompensateId = 7,
            Title = "おわび",
            Desc = "紫貨を50枚お届けします。",
            Type = "Coin",
            Param = 50,
            UserId = "0",
            StartDate = "none",
            EndDate = "none",
        };
    }

    [Fact]
    public void Returning_home_leaves_no_game_or_bonus_battle_loaded()
    {
        // Both kinds of state are set up before the reload, so the null and the false below are
        // the work of entering home and not merely how a fresh run begins.
        SaveDataService.I.CreateNewSaveData(OutGameRows.NamedPart, OutGameRows.FirstChapter, "あおい", (int)Level.Easy);
        BonusModeService.I.BonusBossBattle = new NQ.Database.BonusBossDTO { BossBattleId = 1 };

        var before = Home;
        GS.I.LoadScene(SceneName.Home, isForce: true);
        _game.WaitUntil(() => HomeSceneVM.I != before && GameHost.HomeReady());

        Assert.Null(SaveDataService.I.CurrentPlayingData);
        Assert.False(BonusModeService.I.IsPlayBonusBossBattle);
    }

    // The popup of that kind is open and its show has ended.
    private bool Settled<T>() where T : BasePopup
    {
        if (!MenuFixture.IsOpen<T>())
        {
            return false;
        }

        // Stepping here moves the game on, so this is no plain query. It suits WaitUntil, which
        // stops at the first true: the half second is spent once, after the popup has been found.
        _game.App.StepSeconds(0.5f);
        return true;
    }
}
