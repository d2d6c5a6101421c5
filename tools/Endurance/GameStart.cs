using NQ.Boot;

namespace Vorlane.Endurance;

/// <summary>The game headless on a data folder that outlives the process, answered from a content build.</summary>
internal static class GameStart
{
    public static HeadlessGame Open(string data, string content) =>
        new(new HeadlessApp(host => HeadlessApp.ServedFrom(content)(host) with { DataFolder = data }));

    /// <summary>
    /// From the title to home as a player goes: skip, start, and yes to whatever the start-up asks on the way (the terms,
    /// a download of missing packs and its end), then home's greetings.
    /// </summary>
    public static void ToHome(HeadlessGame game)
    {
        game.StartTitle();
        if (game.CanTap(BootSceneLayout.SkipText))
        {
            game.Tap(BootSceneLayout.SkipText);
        }

        game.Tap(BootSceneLayout.StartText);
        string[] answers = ["popup_service_terms_yes", "popup_confirm_abdl_yes", "popup_complete_abdl_yes"];
        game.WaitUntil(() => Scenes.CurrentName == nameof(SceneName.Home) || Answer(game, answers), frames: 3600);
        game.PassTheGreetings();
    }

    // Taps the first of the answers shown, once its popup has come to rest; never done, so that the wait goes on.
    private static bool Answer(HeadlessGame game, string[] answers)
    {
        foreach (var key in answers)
        {
            if (WordService.GetWord(key) is { Length: > 0 } label && game.CanTap(label))
            {
                game.App.StepSeconds(0.5f);
                if (game.CanTap(label))
                {
                    game.Tap(label);
                }

                break;
            }
        }

        return false;
    }

    /// <summary>The errors logged so far.</summary>
    public static List<string> Errors(HeadlessGame game) =>
        game.App.Logged.Where(static entry => entry.Level == LogLevel.Error).Select(static entry => entry.Message).ToList();
}
