using CommandGame;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

public sealed partial class UIController
{
    private bool _isFooterOpen;

    /// <summary>The menu, the hint or the share flow is open.</summary>
    public bool IsFooterOpen => _isFooterOpen;

    /// <summary>Opens the question puzzle of a script's row and runs the script it hands back.</summary>
    public Routine ShowQuestion(ScenarioDTO entity)
    {
        AdService.I.HideBannerAd();
        if (NQPopupManager.I.Create<QuestionPopup>(Popup.Question) is { } popup)
        {
            var cmdId = 0;
            popup.Init(entity, id => cmdId = id);
            popup.Show();
            yield return popup.Wait();
            if (cmdId != 0)
            {
                yield return CommandManager.I.Exce(cmdId);
            }
        }

        AdService.I.ShowBannerTop(null);
    }

    /// <summary>Shows how far the save being played has come in its part, with the banner at the bottom, until it is closed.</summary>
    public Routine ShowStoryMap()
    {
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerBottom(null);
        if (SaveDataService.I.CurrentPlayingData is { } save && NQPopupManager.I.Create<StoryGraphPopup>(Popup.StoryGraph) is { } popup)
        {
            popup.Init(save.SaveId);
            popup.Show();
            yield return popup.Wait();
        }

        AdService.I.HideBannerAd();
        AdService.I.ShowBannerTop(null);
    }

    /// <summary>Holds the play while the menu is open, then uses the tool chosen in it.</summary>
    private Routine ShowMenu()
    {
        if (_menu is null || _prop is not { } prop)
        {
            yield break;
        }

        yield return FooterFlow(prop, Menu(prop));
    }

    private Routine Menu(TileMapGameModel prop)
    {
        yield return _menu!.Show();
        GC.Collect();
        var controller = TileMapGameController.Existing;
        if (prop.Menu.UseTool is { } tool && controller is not null)
        {
            yield return controller.UseTool(tool);
        }
        else if (prop.Menu.UseToolDetail is { } detail && controller is not null)
        {
            yield return controller.UseTool(detail);
        }
    }

    private Routine ShowHint()
    {
        if (_prop is not { } prop)
        {
            yield break;
        }

        yield return FooterFlow(prop, OnHint?.Invoke() ?? Wait.Frames(1));
    }

    private Routine ShowShare()
    {
        if (_prop is not { } prop)
        {
            yield break;
        }

        yield return FooterFlow(prop, OnShare?.Invoke(ShareType.Ingame) ?? Wait.Frames(1));
    }

    /// <summary>
    /// Runs one of the footer's flows with the play held. It opens only between steps of the play, one at a time, and
    /// resumes only the pause it made itself. A press during the player's step opens it once the step has ended, unless
    /// what the step reached has started a sequence meanwhile.
    /// </summary>
    private Routine FooterFlow(TileMapGameModel prop, Routine flow)
    {
        if (_isFooterOpen || !prop.Status.IsPlaying)
        {
            yield break;
        }

        _isFooterOpen = true;
        var isPaused = false;
        try
        {
            // A step carries on under a pause and its touches arrive at its end: opened mid-step, the flow would have a
            // trap or a door start its sequence under it.
            while (IsMidStep && prop.Status.IsPlaying)
            {
                yield return null;
            }

            if (!prop.Status.IsPlaying)
            {
                yield break;
            }

            prop.Pause();
            isPaused = true;
            yield return flow;
        }
        finally
        {
            _isFooterOpen = false;
            if (isPaused)
            {
                prop.UnPause();
            }
        }
    }

    private static bool IsMidStep => StageController.Existing?.Player is { IsMoving: true };
}
