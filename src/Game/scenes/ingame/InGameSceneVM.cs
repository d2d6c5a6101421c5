using TileMapGame;

namespace Tamsel;

/// <summary>
/// The in-game scene: it builds the play, answers what the conductor and the in-game interface ask of the scene (result
/// popups, hints, treasure boxes, tools received, sharing, the review request), and leaves the play cleanly.
/// </summary>
public sealed partial class InGameSceneVM : MVVM2.SceneVM<InGameSceneVM, InGameSceneModel>
{
    private TileMapGameController? _controller;

    /// <summary>The layer that the touch pad is built into.</summary>
    public required Widget _padLayer { get; init; }

    /// <summary>The layer that the in-game interface is built into.</summary>
    public required Widget _canvas { get; init; }

    /// <summary>The play's conductor, once the scene has built it.</summary>
    public TileMapGameController? Controller => _controller;

    public void ExitHome() => Run(Exit(SceneName.Home));

    public void ExitBonusMode() => Run(Exit(SceneName.BonusMode));

    public override Routine Exit(SceneName sceneName)
    {
        // Nothing may move or resume while the scene goes.
        Controller?.Retire();
        GA.I.BGS.Stop();
        SaveDataService.I.Unload();
        BonusModeService.I.EndBonusMode();
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerBottom(null);
        yield return base.Exit(sceneName);
    }

    protected override Routine Init()
    {
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerTop(null);
        yield return NQGlobalUI.I.Interlude.Hide(force: true);
        yield return base.Init();
        if (_prop.SaveData is not { } save)
        {
            // Nothing to play: a road here without a loaded game goes back home rather than hanging on a black screen.
            Log.Error("The in-game scene started without a game to play.");
            yield return Exit(SceneName.Home);
            yield break;
        }

        yield return _prop.IsBonusMode ? Controller!.StartBonusBossBattle(save, _prop.BossBattleId) : Controller!.StartNormalGame(save);
    }

    protected override Routine Prepar()
    {
        var stage = StageController.Build(Node, _padLayer);
        var ui = UIController.Build(_canvas);
        Node.AddChild(new Node(nameof(TimeController)).With(new TimeController(), out var timer));
        Node.AddChild(new Node(nameof(NQVibrateManager)).With(new NQVibrateManager()));
        _controller = TileMapGameController.Build(Node, stage, ui, timer);
        yield break;
    }

    protected override void Bind()
    {
        var controller = Controller!;
        controller.OnGameClear = ShowGameClearPopup;
        controller.OnGameOver = ShowGameOverPopup;
        controller.OnBonusModeClear = ShowBonusModeClearPopup;
        controller.OnTreasureBoxOpen = ShowCoinPopup;
        controller.OnShowToolDetail = ShowToolDetailPopup;
        var ui = controller.UI;
        ui.OnHint = ShowHintPopup;
        ui.OnShare = ShowSharePopup;
        ui.OnRetire = ExitHome;
        ui.OnReview = ShowReviewPopup;
    }
}
