using NQ.Home;

namespace Vorlane.Tests;

/// <summary>
/// A seeded player who taps, drags and presses keys at random from each scene of the game, who must never cause a logged
/// error nor reach a state that no input leaves.
/// </summary>
[Trait("Run", "Endurance")]
public sealed class RandomPlayTests
{
    public static readonly TheoryData<string> Scenes =
        ["title", "home", "chapters", "options", "play", "shop", "skins", "lottery", "bonus"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Random_input_from_a_scene_logs_no_error_and_never_sticks(string start)
    {
        using var game = GameHost.Start();
        GoTo(game, start);

        var seed = Endurance.Seed(7919 + Array.IndexOf([.. Scenes.Select(static row => row.Data)], start));
        var player = new RandomPlayer(game, seed, start);
        Endurance.Play(game, player, start);
    }

    private static void GoTo(GameHost game, string start)
    {
        switch (start)
        {
            case "title":
                return;
            case "home":
                game.GoHome();
                return;
            case "chapters":
                game.GoHome();
                Open(game, HomeSceneLayout.NewGameText);
                return;
            case "options":
                game.GoHome();
                Open(game, HomeSceneLayout.OptionText);
                return;
        }

        // The rest are open once the first download is in, which the first play brings.
        var player = new RoadPlayer(game);
        player.StartNewGame();
        if (start == "play")
        {
            return;
        }

        player.QuitToHome();
        CoinService.I.AddCoin(10_000);
        Open(game, start switch
        {
            "shop" => HomeSceneLayout.ShopText,
            "skins" => HomeSceneLayout.MaskText,
            "lottery" => HomeSceneLayout.GachaText,
            _ => HomeSceneLayout.BonusText,
        });
    }

    private static void Open(GameHost game, string label)
    {
        game.Tap(label);
        game.App.StepSeconds(1.5f);
    }
}
