using TileMapGame;

namespace Vorlane.Tests;

/// <summary>Plays the shipped game by input, as the roads do: a new game under a typed name, steps, reading and waiting.</summary>
public sealed class RoadPlayer(GameHost game)
{
    /// <summary>Where the opening and the first chase leave the story: the key taken, the office read, the staff quarters open.</summary>
    public static readonly (int, int)[] AfterTheFirstChase = [(1002, 2), (1003, 1), (1005, 1), (1006, 2)];

    public static TileMapGameController Play => TileMapGameController.I;

    /// <summary>The folder under artifacts/pictures where the roads take pictures of their moments; none while null.</summary>
    public string? Pictures { get; set; }

    public static Vector3 Position => Play.PlayData.Position;

    public static bool IsPlaying => Play.Model?.Status is { IsPlaying: true, Holds: 0 };

    /// <summary>From the title to play in the hall: a new game of the first chapter on the level of that name, the prologue read.</summary>
    public void StartNewGame(string level = "ふつう")
    {
        game.GoHome();
        Snap("home");
        StartNewGameFromHome(level);
    }

    /// <summary>The same road from home on.</summary>
    public void StartNewGameFromHome(string level = "ふつう")
    {
        game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        game.App.StepSeconds(1);
        Snap("chapters");
        game.Tap("始める");
        game.App.StepSeconds(1);
        game.Tap(level);
        game.App.StepSeconds(1);
        game.Tap(WordService.GetWord("popup_confirm_level_select_yes"));
        game.App.StepSeconds(1);
        game.App.TapOn(Scenes.FindAll<TextField>().Single(static field => field.Node.IsActive).Widget);
        for (var i = 0; i < 3; i++)
        {
            game.Press(Key.Backspace);
        }

        game.Type("あおい");
        game.Tap("決定");
        game.WaitUntil(() => game.CanTap("ダウンロード"), frames: 900);
        game.App.StepSeconds(0.5f);
        game.Tap("ダウンロード");
        game.App.StepSeconds(4);
        Snap("prologue");
        ReadUntilPlay();
    }

    /// <summary>
    /// From the title with an empty data folder to the section choice that the end of the opening opens: a new game, the
    /// key from the locker room, the office opened with it, the logbook, the first chase hidden from in the locker, and
    /// the corridor's far door.
    /// </summary>
    public void PlayOpening()
    {
        StartNewGame();
        TakeTheKey();
        OpenTheOffice();
        RunFromTheLogbookToTheLockers();
        HideFromTheFirstChase();
        OpenTheSectionChoice();
    }

    /// <summary>From play at the start in the hall, along the corridor to the locker room, where the key is taken from its hook.</summary>
    public void TakeTheKey()
    {
        Assert.Equal(10010, Play.PlayData.MapId);
        Snap("hall");
        Walk(Key.Up, 5);
        game.Press(Key.Up);
        game.App.StepSeconds(1.5f);
        Snap("corridor-arrival");
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        Snap("corridor");
        Walk(Key.Up, 2);
        Walk(Key.Right, 3);
        game.Press(Key.Up);
        ReadUntilPlay();
        Assert.Equal(10040, Play.PlayData.MapId);
        Snap("lockers");

        // The key hangs on its hook; taking it is a choice.
        Walk(Key.Up, 5);
        Walk(Key.Right, 3);
        Touch(Key.Up);
        Answer("取る");
        ReadUntilPlay();
        Assert.Equal(1, Held(1));
        Snap("key-gone");
    }

    /// <summary>From the key's hook back along the corridor to the office's door, which the key opens, and into the office.</summary>
    public void OpenTheOffice()
    {
        Walk(Key.Left, 3);
        Walk(Key.Down, 5);
        game.Press(Key.Down);
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        Walk(Key.Left, 7);
        game.Press(Key.Up);
        ReadUntilPlay();
        game.Press(Key.Up);
        ReadUntilPlay();
        Assert.Equal(10030, Play.PlayData.MapId);
        Snap("office");
    }

    /// <summary>
    /// From the office's door to the logbook, which sets the monster on the corridor, and on along the corridor with the
    /// monster behind into the locker room, a step below the locker.
    /// </summary>
    public void RunFromTheLogbookToTheLockers()
    {
        Assert.Equal((10030, new Vector3(6.5f, 1.5f, 0)), (Play.PlayData.MapId, Position));
        Walk(Key.Up, 3);
        Walk(Key.Left, 3);
        Touch(Key.Up);
        ReadUntilPlay();
        Snap("logbook-read");

        Walk(Key.Right, 3);
        Walk(Key.Down, 3);
        game.Press(Key.Down);
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        Snap("corridor-chase");

        // Along the corridor to the locker room, and into the locker before the monster comes through the door.
        Walk(Key.Right, 7);
        Snap("corridor-chased");
        game.Press(Key.Up);
        game.WaitUntil(() => Play.PlayData.MapId == 10040 && IsPlaying, frames: 300);
        Walk(Key.Left, 2);
        Walk(Key.Up, 1);
    }

    /// <summary>Into the locker a step above, before the monster that follows has come in, and out again once it has gone.</summary>
    public void HideFromTheFirstChase()
    {
        Touch(Key.Up);
        game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        game.App.StepSeconds(1);
        Snap("locker-cut-in");
        ReadUntilPlay();
        Assert.False(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        Snap("locker-got-away");
    }

    /// <summary>From below the locker to the corridor's far door, which ends the opening and opens the section choice.</summary>
    public SectionSelectPopup OpenTheSectionChoice()
    {
        Walk(Key.Down, 1);
        Walk(Key.Right, 2);
        game.Press(Key.Down);
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        Walk(Key.Left, 2);
        game.Press(Key.Up);
        ReadUntil(MenuFixture.IsOpen<SectionSelectPopup>, "the section choice");
        var choice = MenuFixture.Open<SectionSelectPopup>();
        WaitUntilShown(choice);
        Snap("section-choice");
        return choice;
    }

    /// <summary>Chooses the section of that name on the open section choice, says yes, and reads until its play goes on.</summary>
    public void ChooseSection(string name)
    {
        WaitUntilShown(MenuFixture.Open<SectionSelectPopup>());
        game.Tap(name);
        var yes = WordService.GetWord("popup_confirm_section_select_warning_yes");
        game.WaitUntil(() => game.CanTap(yes));
        game.App.StepSeconds(0.5f);
        game.Tap(yes);
        game.WaitUntil(() => !MenuFixture.IsOpen<SectionSelectPopup>(), frames: 300);
        ReadUntilPlay();
    }

    /// <summary>
    /// Touches the treasure box ahead, says yes to its rewarded card, sits the card out and reads on until play goes on;
    /// answers the 紫貨 it paid.
    /// </summary>
    public int OpenTreasureBox(Key facing)
    {
        var before = CoinService.I.Coin.CurrentValue;
        Touch(facing);
        var yes = WordService.GetWord("popup_reward_shika_yes");
        game.WaitUntil(() => game.CanTap(yes), frames: 300);

        // The popup takes taps once its show has ended.
        game.App.StepSeconds(0.5f);
        game.Tap(yes);

        // The card pays once it has run its three seconds; closed earlier, it does not.
        game.App.StepSeconds(4);
        var ok = WordService.GetWord("popup_reward_shika_success_yes");
        for (var second = 0; !IsPlaying; second++)
        {
            Assert.True(second < 20, "the treasure box never let play go on");
            game.App.StepSeconds(1);
            if (game.CanTap(ok))
            {
                game.Tap(ok);
            }
            else if (game.CanTap("閉じる"))
            {
                game.Tap("閉じる");
            }
        }

        return CoinService.I.Coin.CurrentValue - before;
    }

    /// <summary>Takes the player to a room of the station at once, arriving at one of its exits, as walking in would.</summary>
    public void Enter(int mapId, int exitId, params (int Flag, int Phase)[] flags)
    {
        foreach (var (flag, phase) in flags)
        {
            FlagService.I.NextPhase(flag, phase);
        }

        // The room's entry event may read to the player before the change has ended.
        var change = game.App.Start(Play.ChangeMap(mapId, exitId, 0, 0));
        ReadUntil(() => !change.IsRunning, "the arrival");
        ReadUntilPlay();
        Assert.Equal(mapId, Play.PlayData.MapId);
    }

    /// <summary>
    /// Reads every panel that opens by pressing Space, and closes what opens over them, until play goes on. A key is pressed
    /// only while play still waits, since a press in play touches what the player faces.
    /// </summary>
    public void ReadUntilPlay() => ReadUntil(static () => IsPlaying, "play");

    /// <summary>Reads panels as <see cref="ReadUntilPlay"/> does, until the condition holds.</summary>
    public void ReadUntil(Func<bool> done, string what)
    {
        for (var page = 0; !done(); page++)
        {
            Assert.True(page < 60, $"{what} never came: the play is {Play.Model?.Status.State.CurrentValue}");
            for (var frame = 0; frame < 90 && !done(); frame++)
            {
                game.App.Step();
            }

            if (done())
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
    }

    /// <summary>Reads the question's pages by pressing Space until the answer can be tapped, and taps it.</summary>
    public void Answer(string answer)
    {
        for (var page = 0; !game.CanTap(answer); page++)
        {
            Assert.True(page < 10, $"the answer '{answer}' never came");
            game.App.StepSeconds(1.5f);
            if (!game.CanTap(answer))
            {
                game.Press(Key.Space);
            }
        }

        game.Tap(answer);
    }

    /// <summary>Reads the panels that come before a puzzle by pressing Space, until the puzzle shows and takes taps.</summary>
    public QuestionPopup ReadUntilPuzzle()
    {
        for (var page = 0; !MenuFixture.IsOpen<QuestionPopup>(); page++)
        {
            Assert.True(page < 20, "the puzzle never opened");
            for (var frame = 0; frame < 60 && !MenuFixture.IsOpen<QuestionPopup>(); frame++)
            {
                game.App.Step();
            }

            if (!MenuFixture.IsOpen<QuestionPopup>())
            {
                game.Press(Key.Space);
            }
        }

        var puzzle = MenuFixture.Open<QuestionPopup>();
        WaitUntilShown(puzzle);
        return puzzle;
    }

    /// <summary>Taps the control of that name on the open puzzle, as many times as asked.</summary>
    public void TapControl(QuestionPopup puzzle, string name, int times = 1)
    {
        var control = (Widget)(puzzle.Node.Find(name) ?? throw new Xunit.Sdk.XunitException($"The puzzle has no control '{name}'."));
        for (var i = 0; i < times; i++)
        {
            TapWhenReachable(control);
            game.App.Step();
        }
    }

    /// <summary>Types into the open puzzle's field and presses its answer button.</summary>
    public void TypeAnswer(QuestionPopup puzzle, string typed, string button)
    {
        TapWhenReachable(puzzle.Node.GetBelow<TextField>().Single().Widget);
        game.Type(typed);
        game.Tap(button);
        game.App.Step();
    }

    /// <summary>From the menu's item list, opens the detail of the item of that name.</summary>
    public ToolDetailPopup OpenItem(string name)
    {
        var ui = UIController.I;
        game.App.TapOn((Widget)ui.Footer.MenuBtn.Node);
        game.WaitUntil(() => ui._menu!.Panel is { } panel && panel.Node.ActiveSelf && ui.IsFooterOpen);
        TapWhenReachable((Widget)ui._menu!.Panel!._toolListBtn.Node);
        game.WaitUntil(MenuFixture.IsOpen<ToolListPopup>);
        var list = MenuFixture.Open<ToolListPopup>();
        WaitUntilShown(list);
        TapWhenReachable((Widget)list.Node.GetBelow<ToolListCellView>().Single(cell => cell.Node.IsActive && cell._btn.Text!.Text == name)._btn.Node);
        game.WaitUntil(MenuFixture.IsOpen<ToolDetailPopup>);
        var detail = MenuFixture.Open<ToolDetailPopup>();
        WaitUntilShown(detail);
        return detail;
    }

    /// <summary>Taps one of the touch areas over an open item's picture, numbered 1 to 9 row by row from the top left.</summary>
    public void TapArea(ToolDetailPopup detail, int number)
    {
        TapWhenReachable((Widget)detail._btns[number - 1]!.Node);
        game.App.Step();
    }

    /// <summary>Uses an open item's detail where the player stands, and waits until the menu has closed.</summary>
    public void Use(ToolDetailPopup detail)
    {
        TapWhenReachable((Widget)detail._yesBtn!.Node);
        game.WaitUntil(() => !UIController.I.IsFooterOpen || !IsPlaying);
    }

    /// <summary>How many of a tool the player holds.</summary>
    public static int Held(int toolId) => ToolService.I.ToolDatas?.Find(tool => tool.ToolId == toolId) is { IsOwn: true } tool ? tool.Count : 0;

    /// <summary>The text of the message, flavour or story panel that shows, "" when none.</summary>
    public static string Reading() =>
        Play.Model is not { } model ? ""
        : model.MsgPanel.Desc.CurrentValue is { Length: > 0 } message ? message
        : model.FlavorPanel.Desc.CurrentValue is { Length: > 0 } flavour ? flavour
        : string.Concat(model.StoryPanel.Desc);

    /// <summary>Waits until a panel shows, and answers its text.</summary>
    public string WaitForReading()
    {
        game.WaitUntil(() => Reading().Length > 0, frames: 300);
        return Reading();
    }

    /// <summary>Takes a picture of the road's moment under <see cref="Pictures"/>, when it is set.</summary>
    public void Snap(string moment)
    {
        if (Pictures is { } folder)
        {
            game.TakePicture($"{folder}/{moment}.png");
        }
    }

    // A popup takes taps from the moment it is made; it shows whole only once it has faded in.
    private void WaitUntilShown(BasePopup popup) => game.WaitUntil(() => popup.Node.Require<CanvasGroup>().Alpha >= 1);

    private void TapWhenReachable(Widget widget)
    {
        game.WaitUntil(() => EventSystem.IsReachable(widget));
        game.App.TapOn(widget);
    }

    /// <summary>Short presses, one cell each.</summary>
    public void Walk(Key key, int cells)
    {
        for (var i = 0; i < cells; i++)
        {
            var from = Position;
            game.Press(key);
            game.WaitUntil(() => !Play.Stage.Player.IsMoving, frames: 120);
            Assert.True(Vector3.Distance(from, Position) > 0.9f, $"the step {key} from {from} went nowhere");
        }
    }

    /// <summary>Turns towards what is ahead, which blocks the step, and touches it.</summary>
    public void Touch(Key facing)
    {
        Face(facing);
        game.Press(Key.Space);
    }

    /// <summary>Turns towards what is ahead, which blocks the step.</summary>
    public void Face(Key facing)
    {
        var from = Position;
        game.Press(facing);
        game.WaitUntil(() => !Play.Stage.Player.IsMoving, frames: 120);
        Assert.Equal(from, Position);
    }
}
