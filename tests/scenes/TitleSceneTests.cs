/*
 * Follows the title from its opening to home: the opening is skipped or runs out, the start button
 * asks for the service terms, and accepting them leads on. A refusal keeps the title usable for
 * another start. Every test begins on the title itself, without the walk to home, so whatever
 * needs the booted master must bring it about.
 */
using NQ.Boot;

namespace Vorlane.Tests;

/// <summary>The title screen, from the first frame of the run to the way home.</summary>
public sealed class TitleSceneTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();

    /// <summary>
    /// The terms popup's path is given the common popup's template, so a start opens a CommonPopup;
    /// that is why WaitForTerms looks for that type.
    /// </summary>
    public TitleSceneTests() => Resources.Register(GlobalConst.ResourceData.PopupPath + "/ServiceTermsPopup", CommonPopupTemplate.Build);

    public void Dispose() => _game.Dispose();

    private static BootSceneVM Title => BootSceneVM.I!;

    [Fact]
    public void The_title_shows_the_version_lines_and_is_usable_once_the_opening_ends_or_is_skipped()
    {
        Assert.False(_game.CanTap(BootSceneLayout.StartText));
        Assert.Equal("0", Title._masterVer.Text);
        Assert.StartsWith("ユーザーID:", Title._userId.Text, StringComparison.Ordinal);
        _game.TakePicture("scenes/title-opening.png");

        _game.Tap(BootSceneLayout.SkipText);
        Assert.True(_game.CanTap(BootSceneLayout.StartText));
        Assert.False(_game.CanTap(BootSceneLayout.SkipText));

        // The opening's own end, had it been left to run, changes nothing now.
        _game.App.StepSeconds(3);
        Assert.True(_game.CanTap(BootSceneLayout.StartText));
        _game.TakePicture("scenes/title.png");
        GlobalUiFixture.AssertTextsFit((Widget)Scenes.Current.Find("Boot")!);
    }

    [Fact]
    public void Declined_terms_keep_the_title_and_a_second_start_asks_again_until_they_are_accepted()
    {
        // Here the opening is left to run out by itself, within 300 frames, where the test above
        // skips it.
        _game.WaitUntil(() => _game.CanTap(BootSceneLayout.StartText), frames: 300);
        _game.Tap(BootSceneLayout.StartText);

        // The loading indicator covers the button, but a press that came through all the same must not start twice.
        Title._startBtn.Btn.Click();
        var terms = WaitForTerms();
        Assert.Equal(1, NQGlobalUI.I.Popup.PopupCount);

        terms._noBtn!.Click();
        // IsBoot stays set while a start is under way, so the second start waits until the refusal
        // has cleared it.
        _game.WaitUntil(() => !Title.Model!.IsBoot);
        Assert.False(PlayerService.I.IsAgreeServiceTerms);

        _game.Tap(BootSceneLayout.StartText);
        WaitForTerms()._yesBtn!.Click();
        _game.WaitUntil(() => _game.CurrentScene == nameof(SceneName.Home));
        Assert.True(PlayerService.I.IsAgreeServiceTerms);

        // An accepted installation is not asked again.
        GS.I.LoadScene(SceneName.Boot);
        _game.App.Step();
        _game.WaitUntil(GameHost.TitleStarted);
        _game.Tap(BootSceneLayout.SkipText);
        _game.Tap(BootSceneLayout.StartText);
        _game.WaitUntil(() => _game.CurrentScene == nameof(SceneName.Home));
        Assert.Equal(0, NQGlobalUI.I.Popup.PopupCount);
    }

    [Fact]
    public void Reaching_the_title_leaves_no_game_or_bonus_battle_loaded()
    {
        // The start button is not pressed in this test, so the master is booted by hand before the
        // services are given their state.
        _game.App.Run(GM.Boot(null));
        SaveDataService.I.CurrentPlayingData = new NQ.Database.PlayerGameSaveDataDTO { SaveId = 99 };
        BonusModeService.I.BonusBossBattle = new NQ.Database.BonusBossDTO { BossBattleId = 1 };

        GS.I.LoadScene(SceneName.Boot, isForce: true);
        // One frame lets the forced load begin, as the title being replaced could otherwise
        // satisfy the wait below.
        _game.App.Step();
        _game.WaitUntil(() => BootSceneVM.I?.Model is not null);

        Assert.Null(SaveDataService.I.CurrentPlayingData);
        Assert.False(BonusModeService.I.IsPlayBonusBossBattle);
    }

    private CommonPopup WaitForTerms()
    {
        // A popup that has merely been created is not enough: it must have its OnShow and not be
        // completed yet. The half second that follows lets its show end before a button is
        // pressed.
        _game.WaitUntil(() => Scenes.Find<CommonPopup>() is { } popup && popup.OnShow is not null && popup.IsComlpete is false);
        _game.App.StepSeconds(0.5f);
        return Scenes.Find<CommonPopup>()!;
    }
}
