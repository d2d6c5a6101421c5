using TileMapGame;

namespace Vorlane.Headless;

/// <summary>Puzzles and items: answering a question, working a puzzle's controls, and opening and using an item from the menu.</summary>
public partial class HeadlessPlayer
{
    /// <summary>Reads the question's pages by pressing Space until the answer can be tapped, and taps it.</summary>
    public void Answer(string answer)
    {
        for (var page = 0; !game.CanTap(answer); page++)
        {
            if (page >= 10)
            {
                throw new TimeoutException($"The answer '{answer}' never came.");
            }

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
        for (var page = 0; !Popups.IsOpen<QuestionPopup>(); page++)
        {
            if (page >= 20)
            {
                throw new TimeoutException("The puzzle never opened.");
            }

            for (var frame = 0; frame < 60 && !Popups.IsOpen<QuestionPopup>(); frame++)
            {
                game.App.Step();
            }

            if (!Popups.IsOpen<QuestionPopup>())
            {
                game.Press(Key.Space);
            }
        }

        var puzzle = Popups.Open<QuestionPopup>();
        WaitUntilShown(puzzle);
        return puzzle;
    }

    /// <summary>Taps the control of that name on the open puzzle, as many times as asked.</summary>
    public void TapControl(QuestionPopup puzzle, string name, int times = 1)
    {
        var control = (Widget)(puzzle.Node.Find(name) ?? throw new InvalidOperationException($"The puzzle has no control '{name}'."));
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
        game.WaitUntil(Popups.IsOpen<ToolListPopup>);
        var list = Popups.Open<ToolListPopup>();
        WaitUntilShown(list);
        TapWhenReachable((Widget)list.Node.GetBelow<ToolListCellView>().Single(cell => cell.Node.IsActive && cell._btn.Text!.Text == name)._btn.Node);
        game.WaitUntil(Popups.IsOpen<ToolDetailPopup>);
        var detail = Popups.Open<ToolDetailPopup>();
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
}
