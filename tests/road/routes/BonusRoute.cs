using NQ.Home;
using Tamsel.BonusMode;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>Home's bonus mode by taps: its list opened, a battle unlocked for its price and started, and its clear closed.</summary>
public sealed class BonusRoute(GameHost game)
{
    /// <summary>From home, opens the list of bonus battles.</summary>
    public void Open()
    {
        game.Tap(HomeSceneLayout.BonusText);
        WaitForTheList();
    }

    /// <summary>On the list, unlocks the battle of that title, saying yes to its price, and closes what it says.</summary>
    public void Unlock(string title)
    {
        Assert.Equal(BonusModeBtn.UnlockText, Button(title)._btn.Text!.Text);
        game.App.TapOn((Widget)Button(title)._btn.Node);
        var yes = WordService.GetWord("popup_bonus_mode_boss_battle_unlock_yes");
        game.WaitUntil(() => game.CanTap(yes));
        game.App.StepSeconds(0.5f);
        game.Tap(yes);
        game.WaitUntil(() => game.ReadMessage() == $"「{title}」に挑めるようになりました。");
        game.App.StepSeconds(0.5f);
        game.Tap(CommonPopupTemplate.CloseText);
        WaitForTheList();
    }

    /// <summary>On the list, starts the unlocked battle of that title and waits until it plays on the map of that id.</summary>
    public void Start(string title, int map)
    {
        Assert.Equal(BonusModeBtn.StartText, Button(title)._btn.Text!.Text);
        game.App.TapOn((Widget)Button(title)._btn.Node);
        game.WaitUntil(() => TileMapGameController.Existing?.Model?.Status is { IsPlaying: true } && RoadPlayer.Play.PlayData.MapId == map,
            frames: 900);
        Assert.True(BonusModeService.I.IsPlayBonusBossBattle);
    }

    /// <summary>Once a battle is won, waits for what its clear says, answers it, and closes it back to the list.</summary>
    public string Clear(string picture)
    {
        game.WaitUntil(() => game.ReadMessage().StartsWith('「'), frames: 300);
        var said = game.ReadMessage();
        game.App.StepSeconds(0.5f);
        game.TakePicture(picture);
        game.Tap(CommonPopupTemplate.CloseText);
        WaitForTheList();
        return said;
    }

    private static BonusModeBtn Button(string title) => BonusModeSceneVM.I!.Btns.Single(button => button._title.Text == title);

    private void WaitForTheList() =>
        game.WaitUntil(() => BonusModeSceneVM.I is { } scene && scene.Btns.Count > 0 && !NQGlobalUI.I.Interlude.IsPlaying &&
            NQGlobalUI.I.Popup.PopupCount == 0, frames: 900);
}
