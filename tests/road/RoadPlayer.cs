using TileMapGame;

namespace Vorlane.Tests;

/// <summary>Plays the shipped game by input, as the roads do: a new game under a typed name, steps, reading and waiting.</summary>
public sealed class RoadPlayer(GameHost game)
{
    /// <summary>Where the opening and the first chase leave the story: the key taken, the office read, the staff quarters open.</summary>
    public static readonly (int, int)[] AfterTheFirstChase = [(1002, 2), (1003, 1), (1005, 1), (1006, 2)];

    public static TileMapGameController Play => TileMapGameController.I;

    public static Vector3 Position => Play.PlayData.Position;

    public static bool IsPlaying => Play.Model?.Status is { IsPlaying: true, Holds: 0 };

    /// <summary>From the title to play in the hall: a new game of the first chapter on the Normal level, the prologue read.</summary>
    public void StartNewGame()
    {
        game.GoHome();
        StartNewGameFromHome();
    }

    /// <summary>The same road from home on.</summary>
    public void StartNewGameFromHome()
    {
        game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        game.App.StepSeconds(1);
        game.Tap("始める");
        game.App.StepSeconds(1);
        game.Tap("ふつう");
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
        ReadUntilPlay();
    }

    /// <summary>
    /// From play in the hall to the office that the opening leaves open (the key taken, the office unlocked), the logbook
    /// read, and on through the corridor with the monster behind into the locker room, a step below the locker. Pictures
    /// are taken under <paramref name="pictures"/>.
    /// </summary>
    public void RunFromTheLogbookToTheLockers(string pictures)
    {
        Enter(10030, 1, (1002, 2), (1005, 1));
        Walk(Key.Up, 3);
        Walk(Key.Left, 3);
        Touch(Key.Up);
        ReadUntilPlay();
        game.TakePicture($"{pictures}/logbook-read.png");

        Walk(Key.Right, 3);
        Walk(Key.Down, 3);
        game.Press(Key.Down);
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        game.TakePicture($"{pictures}/corridor-chase.png");

        // Along the corridor to the locker room, and into the locker before the monster comes through the door.
        Walk(Key.Right, 7);
        game.TakePicture($"{pictures}/corridor-chased.png");
        game.Press(Key.Up);
        game.WaitUntil(() => Play.PlayData.MapId == 10040 && IsPlaying, frames: 300);
        Walk(Key.Left, 2);
        Walk(Key.Up, 1);
    }

    /// <summary>Takes the player to a room of the station at once, arriving at one of its exits, as walking in would.</summary>
    public void Enter(int mapId, int exitId, params (int Flag, int Phase)[] flags)
    {
        foreach (var (flag, phase) in flags)
        {
            FlagService.I.NextPhase(flag, phase);
        }

        game.App.Run(Play.ChangeMap(mapId, exitId, 0, 0), within: 900);
        ReadUntilPlay();
        Assert.Equal(mapId, Play.PlayData.MapId);
    }

    /// <summary>
    /// Reads every panel that opens by pressing Space, and closes what opens over them, until play goes on. A key is pressed
    /// only while play still waits, since a press in play touches what the player faces.
    /// </summary>
    public void ReadUntilPlay()
    {
        for (var page = 0; !IsPlaying; page++)
        {
            Assert.True(page < 60, $"play never went on: {Play.Model?.Status.State.CurrentValue}");
            for (var frame = 0; frame < 90 && !IsPlaying; frame++)
            {
                game.App.Step();
            }

            if (IsPlaying)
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

    /// <summary>From home, a new game of the chapter of that title on the chapter screen, and its opening read into play.</summary>
    public void StartChapterFromHome(string title)
    {
        game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        game.App.StepSeconds(1);
        var chapter = Scenes.FindAll<Tamsel.ChapterSelectChapterCell>().Single(cell => !cell.IsDestroyed && cell._title.Text == title);
        TapWhenReachable((Widget)chapter._btn.Node);
        game.WaitUntil(() => Play?.Model is not null, frames: 900);
        ReadUntilPlay();
    }

    /// <summary>From play, the menu's way back to the title, confirmed, and on to home.</summary>
    public void ReturnHome()
    {
        game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        game.WaitUntil(() => game.CanTap("タイトルへ"));
        game.Tap("タイトルへ");
        game.App.StepSeconds(0.5f);
        game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        game.WaitUntil(GameHost.HomeReady, frames: 900);
    }

    /// <summary>With the section choice open, taps the section of that name on the plan, confirms, and reads into play there.</summary>
    public void ChooseSection(string name)
    {
        game.WaitUntil(() => game.CanTap(name), frames: 300);
        game.Tap(name);
        game.WaitUntil(() => game.CanTap(WordService.GetWord("popup_confirm_section_select_warning_yes")), frames: 120);
        game.Tap(WordService.GetWord("popup_confirm_section_select_warning_yes"));
        game.WaitUntil(() => !IsSectionChoiceOpen, frames: 300);
        ReadUntilPlay();
    }

    /// <summary>Whether the section choice shows.</summary>
    public static bool IsSectionChoiceOpen => Scenes.FindAll<SectionSelectPopup>().Any(static popup => !popup.IsDestroyed);

    /// <summary>Reads every panel by pressing Space, closing the story graph on the way, until the section choice shows.</summary>
    public void ReadUntilSectionChoice(string picture)
    {
        for (var page = 0; !IsSectionChoiceOpen; page++)
        {
            Assert.True(page < 60, "the section choice never opened");
            game.App.StepSeconds(1);
            if (IsSectionChoiceOpen)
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

        game.App.StepSeconds(1);
        game.TakePicture($"{picture}-section-choice.png");
    }

    /// <summary>Turns toward the spot ahead and holds the pad's centre on it, searching, for the time, then lets go.</summary>
    public void Search(Key facing, float seconds)
    {
        Face(facing);
        Input.Post(new InputEvent(InputEventKind.KeyDown, Key.Space));
        game.App.StepSeconds(seconds);
        Input.Post(new InputEvent(InputEventKind.KeyUp, Key.Space));
        game.App.Step();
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
