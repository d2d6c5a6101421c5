using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The staff quarters played by input, as a first-timer who reads everything would: from the section's start in the
/// corridor, past the standing searcher, through the washroom's key box and boiler, the chase into the dormitory and the
/// hiding place there, to かなめ under her blanket and the section choice that follows. Pictures go under
/// road/quarters.
/// </summary>
public sealed class QuartersRoute(GameHost game, RoadPlayer player)
{
    public const string SectionName = "宿舎";
    private const string Pictures = "road/quarters";
    private const int Handle = 10;
    private const int BackDoorKey = 11;

    /// <summary>On the open section choice, chooses the staff quarters and plays on until the section's start has been read.</summary>
    public void Choose()
    {
        player.ChooseSection(SectionName);
        Assert.Equal(10050, Play.PlayData.MapId);
    }

    /// <summary>From the section's start to the section choice that the rescue opens, which is left open.</summary>
    public void Run()
    {
        ReachTheWashroom();
        FindKaname();
    }

    /// <summary>From the section's start past the searcher's lamp into the washroom, where no monster is yet.</summary>
    public void ReachTheWashroom()
    {
        game.TakePicture($"{Pictures}/corridor.png");

        // Up the west wall, out of the lamp's reach, to the dormitory's door: blocked from inside.
        player.Walk(Key.Up, 7);
        player.Walk(Key.Right, 1);
        game.Press(Key.Up);
        Assert.Contains("かなめ？", player.WaitForReading());
        player.ReadUntilPlay();

        // Back down, along the south wall below the cabinet, up the east wall and into the washroom.
        player.Walk(Key.Left, 1);
        player.Walk(Key.Down, 7);
        player.Walk(Key.Right, 11);
        player.Walk(Key.Up, 7);
        player.Walk(Key.Left, 1);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(10052, Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/washroom.png");
    }

    /// <summary>From the washroom's door to the section choice that かなめ's rescue opens, which is left open.</summary>
    public void FindKaname()
    {
        // Round the sheets to the back door, where かなめ answers.
        player.Walk(Key.Left, 1);
        player.Walk(Key.Up, 6);
        player.Walk(Key.Left, 7);
        player.Touch(Key.Up);
        Assert.Contains("だれ？", player.WaitForReading());
        player.ReadUntilPlay();

        // The caretaker's notebook, the bare boiler, and the coat in the laundry basket, searched by holding.
        player.Walk(Key.Right, 6);
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        player.Walk(Key.Down, 1);
        player.Walk(Key.Right, 2);
        player.Touch(Key.Up);
        Assert.Contains("ハンドルが外され", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Left, 1);
        player.Walk(Key.Down, 2);
        player.Face(Key.Left);
        game.Hold(Key.Space, 200);
        player.ReadUntilPlay();
        Assert.Equal(1, Held(Handle));

        // The handle fitted from the menu, and the valve turned until the steam comes.
        player.Walk(Key.Up, 2);
        player.Walk(Key.Right, 1);
        player.Face(Key.Up);
        player.Use(player.OpenItem("ボイラーのハンドル"));
        player.ReadUntilPlay();
        Assert.Equal(0, Held(Handle));
        for (var turn = 0; turn < 3; turn++)
        {
            player.Touch(Key.Up);
            player.ReadUntilPlay();
        }

        game.TakePicture($"{Pictures}/washroom-steam.png");

        // The fogged mirror gives the key box's number.
        player.Walk(Key.Left, 4);
        player.Walk(Key.Up, 1);
        player.Touch(Key.Up);
        Assert.Contains("310", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Left, 3);
        player.Touch(Key.Up);
        var keyBox = player.ReadUntilPuzzle();
        game.TakePicture($"{Pictures}/key-box.png");
        player.TypeAnswer(keyBox, "310", "開ける");
        player.ReadUntilPlay();
        Assert.Equal(1, Held(BackDoorKey));

        // The padlock's noise brings the light in from the corridor: through the back door and into the wardrobe.
        player.Walk(Key.Left, 1);
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        game.App.StepSeconds(1.5f);
        game.TakePicture($"{Pictures}/washroom-chase.png");
        game.Press(Key.Up);
        game.WaitUntil(() => Play.PlayData.MapId == 10051 && IsPlaying, frames: 300);
        game.TakePicture($"{Pictures}/dormitory.png");
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 1);
        player.Touch(Key.Up);
        game.WaitUntil(() => Reading().Contains("洋服だんすの中で", StringComparison.Ordinal), frames: 900);
        player.ReadUntilPlay();
        Assert.False(Play.Stage.Enemy.EnemyList.IsActiveEnemy);

        // かなめ, under the blanket of the bunk below the rug.
        player.Walk(Key.Left, 2);
        player.Walk(Key.Down, 3);
        player.Touch(Key.Down);
        Assert.Contains("かなめだ", player.WaitForReading());
        game.App.StepSeconds(3);
        game.TakePicture($"{Pictures}/kaname-found.png");
        ReadUntilTheSectionChoice();
    }

    private void ReadUntilTheSectionChoice()
    {
        player.ReadUntil(MenuFixture.IsOpen<SectionSelectPopup>, "the section choice");
        game.App.StepSeconds(1);
        game.TakePicture($"{Pictures}/section-choice-after.png");
    }

}
