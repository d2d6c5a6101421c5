using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The instrument hall's section by input alone, from the moment it is chosen to the section choice that follows 柚葉's
/// rescue: past the searcher's ring to the store door, the lamps and the chief's note, the archive's logbook, the roof's
/// frozen vanes and the chase down into the archive's locker, the wind recorder's drawer, and the store opened with its key.
/// Pictures of each room and scene go under road/hall/.
/// </summary>
public sealed class HallRoute(GameHost game, RoadPlayer player)
{
    public const string Section = "計器室";

    private const string Pictures = "road/hall";

    private const int HallRows = 17;

    /// <summary>With the section choice open, plays the section until the choice opens again after 柚葉's rescue.</summary>
    public void Play()
    {
        Choose();
        Run();
    }

    /// <summary>On the open section choice, chooses the instrument hall and plays on until its start has been read.</summary>
    public void Choose()
    {
        player.ChooseSection(Section);
        Assert.Equal(10060, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/hall-start.png");
    }

    /// <summary>From the hall's start to the section choice that 柚葉's rescue opens, which is left open.</summary>
    public void Run()
    {
        ReachTheArchive();
        FromTheArchive();
    }

    /// <summary>From the hall's start past its searcher to the store door, the switches and the chief's note, and into the archive.</summary>
    public void ReachTheArchive()
    {
        ToTheStoreDoor();
        LightTheShelvesAndReadTheNote();
        EnterTheArchive();
    }

    /// <summary>From the archive's door to the section choice that 柚葉's rescue opens, which is left open.</summary>
    public void FromTheArchive()
    {
        ReadTheArchive();
        UpOntoTheRoofAndDownIntoTheLocker();
        OpenTheRecordersDrawer();
        OpenTheStore();
    }

    // Up between the recorder and the east bookcase, and along the top wall while the lamp walks the west side.
    private void ToTheStoreDoor()
    {
        player.Walk(Key.Up, 2);
        player.Walk(Key.Right, 3);
        player.Walk(Key.Up, 4);
        game.TakePicture($"{Pictures}/hall-past-the-lamp.png");
        player.Walk(Key.Left, 1);
        player.Walk(Key.Up, 1);
        player.Touch(Key.Up);
        Assert.Contains("かすかな声", player.WaitForReading());
        game.App.StepSeconds(1.5f);
        game.TakePicture($"{Pictures}/hall-store-door.png");
        player.ReadUntilReading("れんじなの");
        game.App.StepSeconds(2);
        game.TakePicture($"{Pictures}/hall-store-door-voice.png");
        player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(16002, 1, "equal"));
    }

    // Along the top wall to the switches, then down the west wall to the bookcase's end once the lamp has gone east.
    private void LightTheShelvesAndReadTheNote()
    {
        player.Walk(Key.Left, 6);
        player.WatchUntil((at, _) => CellOf(at, HallRows).Column >= 5);
        player.Walk(Key.Left, 2);
        player.Touch(Key.Up);
        var switches = player.ReadUntilPuzzle();
        player.TapControl(switches, "gauges");
        player.TapControl(switches, "shelves");
        game.TakePicture($"{Pictures}/hall-switches.png");
        game.Tap("閉じる");
        player.ReadUntilPlay();

        player.Walk(Key.Down, 4);
        player.WatchUntil((at, _) => CellOf(at, HallRows).Column > 7);
        player.Walk(Key.Right, 2);
        player.Touch(Key.Right);
        Assert.Contains("所長の覚え書き", player.WaitForReading());
        game.App.StepSeconds(3);
        game.TakePicture($"{Pictures}/hall-chiefs-note.png");
        player.ReadUntilPlay();
    }

    // Up the gap west of the island and through the door in the top wall, while the lamp is off the top row's west end.
    private void EnterTheArchive()
    {
        player.Walk(Key.Up, 2);
        player.WatchUntil((at, _) => CellOf(at, HallRows) is var (column, row) && row > 5 && column > 3);
        player.Walk(Key.Up, 2);
        player.Walk(Key.Right, 2);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(10061, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/archive.png");
    }

    // The lamp lit, the logbook, the hint toward the roof, and the strongbox in the far corner.
    private void ReadTheArchive()
    {
        player.Touch(Key.Left);
        player.ReadUntilPlay();
        game.TakePicture($"{Pictures}/archive-lamp.png");
        player.Walk(Key.Up, 2);
        player.Walk(Key.Right, 2);
        player.Touch(Key.Up);
        Assert.Contains("観測日誌", player.WaitForReading());
        game.App.StepSeconds(3);
        game.TakePicture($"{Pictures}/archive-logbook.png");
        player.ReadUntilPlay();

        // The hint points up to the roof now; a short card pays for it.
        game.App.TapOn((Widget)TileMapGame.UIController.I.Footer.HintBtn.Node);
        game.WaitUntil(() => game.CanTap(WordService.GetWord("popup_confirm_show_hint_yes")));
        game.App.StepSeconds(0.5f);
        game.Tap(WordService.GetWord("popup_confirm_show_hint_yes"));
        WatchTheCard();
        game.WaitUntil(() => Popups.IsOpen<HintPopup>() && Popups.IsShown(Popups.Open<HintPopup>()), frames: 900);
        Assert.Contains("屋上の三つの風見", game.ReadMessage());
        game.TakePicture($"{Pictures}/archive-hint.png");

        // Closed, the hint offers its next phase for another card, which the player declines.
        game.Tap("閉じる");
        game.WaitUntil(() => game.CanTap(WordService.GetWord("popup_confirm_show_hint_no")));
        game.App.StepSeconds(0.5f);
        game.Tap(WordService.GetWord("popup_confirm_show_hint_no"));
        player.ReadUntilPlay();

        // The strongbox in the far corner pays 紫貨 for a card.
        player.Walk(Key.Right, 3);
        player.Walk(Key.Down, 1);
        player.Touch(Key.Down);
        game.WaitUntil(() => game.CanTap(WordService.GetWord("popup_reward_shika_yes")), frames: 300);
        game.App.StepSeconds(0.5f);
        var coins = CoinService.I.Coin.CurrentValue;
        game.Tap(WordService.GetWord("popup_reward_shika_yes"));
        WatchTheCard();
        game.WaitUntil(() => CoinService.I.Coin.CurrentValue > coins, frames: 300);
        game.App.StepSeconds(1);
        game.TakePicture($"{Pictures}/archive-strongbox.png");
        player.ReadUntilPlay();
        player.Walk(Key.Up, 1);
        player.Walk(Key.Left, 3);
    }

    private void UpOntoTheRoofAndDownIntoTheLocker()
    {
        player.Walk(Key.Left, 1);
        player.Walk(Key.Up, 6);
        player.Walk(Key.Left, 5);
        game.TakePicture($"{Pictures}/archive-stairs.png");
        player.Walk(Key.Up, 1);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(10062, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/roof.png");

        // The ridge's vane straight up the grating, the pass's to its left, and the valley's last, which wakes the fog.
        player.Walk(Key.Up, 8);
        player.Touch(Key.Up);
        Assert.Contains("左を向いた", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 3);
        player.Touch(Key.Up);
        Assert.Contains("下を向いた", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Right, 6);
        game.TakePicture($"{Pictures}/roof-vanes.png");
        player.Touch(Key.Up);
        Assert.Contains("右を向いた", player.WaitForReading());
        player.ReadUntilReading("紫色の灯り");
        game.App.StepSeconds(1.5f);
        game.TakePicture($"{Pictures}/roof-chase.png");
        player.ReadUntilPlay();

        // Down the grating to the stairs, and into the locker beside their foot before it comes down after.
        player.Walk(Key.Left, 3);
        player.Walk(Key.Down, 7);
        game.TakePicture($"{Pictures}/roof-run.png");
        game.Press(Key.Down);
        game.WaitUntil(() => RoadPlayer.Play.PlayData.MapId == 10061 && IsPlaying, frames: 300);
        player.Walk(Key.Down, 1);
        player.Walk(Key.Right, 1);
        player.Touch(Key.Up);
        game.App.StepSeconds(2);
        game.TakePicture($"{Pictures}/archive-locker.png");
        player.ReadUntilReading("息を殺した");
        game.App.StepSeconds(2);
        game.TakePicture($"{Pictures}/archive-locker-got-away.png");
        player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(16006, 0, "equal"));
        Assert.False(RoadPlayer.Play.Stage.Enemy.EnemyList.IsActiveEnemy);
    }

    // Back to the hall, and the vanes set on the lit recorder as the roof showed them: down, left and right.
    private void OpenTheRecordersDrawer()
    {
        player.Walk(Key.Right, 3);
        player.Walk(Key.Down, 8);
        game.Press(Key.Down);
        player.ReadUntilPlay();
        Assert.Equal(10060, RoadPlayer.Play.PlayData.MapId);

        player.Walk(Key.Left, 2);
        player.Walk(Key.Down, 5);
        player.Walk(Key.Right, 3);
        player.Touch(Key.Up);
        var recorder = player.ReadUntilPuzzle();
        player.TapControl(recorder, "pass", times: 2);
        player.TapControl(recorder, "ridge", times: 3);
        game.TakePicture($"{Pictures}/hall-recorder.png");
        player.TapControl(recorder, "valley");
        Assert.Contains("引き出しが、かたりと開いた", player.WaitForReading());
        player.ReadUntilPlay();
        Assert.Equal(1, Held(20));
    }

    // Round the island's east end and up to the store door while the lamp is not on the top row's east half.
    private void OpenTheStore()
    {
        player.Walk(Key.Right, 4);
        player.WatchUntil((at, _) => CellOf(at, HallRows).Row >= 6);
        player.Walk(Key.Up, 4);
        player.Walk(Key.Left, 1);
        player.Walk(Key.Up, 1);
        player.Touch(Key.Up);
        Assert.Contains("錠が重い音を立てて外れた", player.WaitForReading());
        for (var page = 0; !SectionChoiceShown(); page++)
        {
            Assert.True(page < 40, "the section choice never came");
            game.App.StepSeconds(1.5f);
            if (RoadPlayer.Reading().Contains("柚葉だ", StringComparison.Ordinal))
            {
                game.TakePicture($"{Pictures}/hall-yuzuha.png");
            }
            else if (RoadPlayer.Reading().Contains("足音を数えて", StringComparison.Ordinal))
            {
                game.TakePicture($"{Pictures}/hall-yuzuha-line.png");
            }
            else if (RoadPlayer.Reading().Contains("空気が動く", StringComparison.Ordinal))
            {
                game.TakePicture($"{Pictures}/hall-yuzuha-joins.png");
            }

            if (SectionChoiceShown())
            {
                break;
            }

            if (game.CanTap("閉じる"))
            {
                game.Tap("閉じる");
            }
            else
            {
                game.Press(Key.Space);
            }
        }

        game.WaitUntil(IsChoosingSection, frames: 300);
        game.TakePicture($"{Pictures}/section-choice.png");
        Assert.Contains(3, PartyService.I.CurrentPartyCharaIds);
        Assert.True(SectionService.I.IsClear(3));
    }

    // The rewarded card runs its seconds out and is closed.
    private void WatchTheCard()
    {
        game.App.StepSeconds(4);
        game.Tap("閉じる");
    }

    private static (int Column, int Row) CellOf(Vector3 at, int rows) => ((int)MathF.Floor(at.X), rows - 1 - (int)MathF.Floor(at.Y));
}
