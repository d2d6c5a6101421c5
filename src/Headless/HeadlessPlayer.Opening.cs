using TileMapGame;

namespace Vorlane.Headless;

// The opening of the station, walked cell by cell from where each door leaves the player.
public partial class HeadlessPlayer
{
    /// <summary>
    /// From the title with an empty data folder to the section choice that the end of the opening opens: a new game, the
    /// key from the locker room, the office opened with it, the logbook, the first chase hidden from in the locker, and
    /// the corridor's far door. The new game is on the level of that name.
    /// </summary>
    public void PlayOpening(string level = NormalLevel)
    {
        StartNewGame(level);
        TakeTheKey();
        OpenTheOffice();
        RunFromTheLogbookToTheLockers();
        HideFromTheFirstChase();
        OpenTheSectionChoice();
    }

    /// <summary>From play at the start in the hall, along the corridor to the locker room, where the key is taken from its hook.</summary>
    public void TakeTheKey()
    {
        ExpectMap(10010);
        AtMoment("hall");
        Walk(Key.Up, 5);
        game.Press(Key.Up);
        game.App.StepSeconds(1.5f);
        AtMoment("corridor-arrival");
        ReadUntilPlay();
        ExpectMap(10020);
        AtMoment("corridor");
        Walk(Key.Up, 2);
        Walk(Key.Right, 3);
        game.Press(Key.Up);
        ReadUntilPlay();
        ExpectMap(10040);
        AtMoment("lockers");

        // The key hangs on its hook; taking it is a choice.
        Walk(Key.Up, 5);
        Walk(Key.Right, 3);
        Touch(Key.Up);
        Answer("取る");
        ReadUntilPlay();
        if (Held(1) != 1)
        {
            throw new InvalidOperationException($"The player holds {Held(1)} of the key after taking it.");
        }

        AtMoment("key-gone");
    }

    /// <summary>From the key's hook back along the corridor to the office's door, which the key opens, and into the office.</summary>
    public void OpenTheOffice()
    {
        Walk(Key.Left, 3);
        Walk(Key.Down, 5);
        game.Press(Key.Down);
        ReadUntilPlay();
        ExpectMap(10020);
        Walk(Key.Left, 7);
        game.Press(Key.Up);
        ReadUntilPlay();
        game.Press(Key.Up);
        ReadUntilPlay();
        ExpectMap(10030);
        AtMoment("office");
    }

    /// <summary>
    /// From the office's door to the logbook, which sets the monster on the corridor, and on along the corridor with the
    /// monster behind into the locker room, a step below the locker.
    /// </summary>
    public void RunFromTheLogbookToTheLockers()
    {
        ExpectMap(10030);
        if (Position != new Vector3(6.5f, 1.5f, 0))
        {
            throw new InvalidOperationException($"The player stands at {Position}, not at the office's door.");
        }

        Walk(Key.Up, 3);
        Walk(Key.Left, 3);
        Touch(Key.Up);
        ReadUntilPlay();
        AtMoment("logbook-read");

        Walk(Key.Right, 3);
        Walk(Key.Down, 3);
        game.Press(Key.Down);
        ReadUntilPlay();
        ExpectMap(10020);
        if (!Play.Stage.Enemy.EnemyList.IsActiveEnemy)
        {
            throw new InvalidOperationException("The logbook set no monster on the corridor.");
        }

        AtMoment("corridor-chase");

        // Along the corridor to the locker room, and into the locker before the monster comes through the door.
        Walk(Key.Right, 7);
        AtMoment("corridor-chased");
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
        AtMoment("locker-cut-in");
        ReadUntilPlay();
        if (Play.Stage.Enemy.EnemyList.IsActiveEnemy)
        {
            throw new InvalidOperationException("The monster is still about after the locker.");
        }

        AtMoment("locker-got-away");
    }

    /// <summary>From below the locker to the corridor's far door, which ends the opening and opens the section choice.</summary>
    public SectionSelectPopup OpenTheSectionChoice()
    {
        Walk(Key.Down, 1);
        Walk(Key.Right, 2);
        game.Press(Key.Down);
        ReadUntilPlay();
        ExpectMap(10020);
        Walk(Key.Left, 2);
        game.Press(Key.Up);
        ReadUntil(Popups.IsOpen<SectionSelectPopup>, "the section choice");
        var choice = Popups.Open<SectionSelectPopup>();
        WaitUntilShown(choice);
        AtMoment("section-choice");
        return choice;
    }

    /// <summary>Chooses the section of that name on the open section choice, says yes, and reads until its play goes on.</summary>
    public void ChooseSection(string name)
    {
        WaitUntilShown(Popups.Open<SectionSelectPopup>());
        game.Tap(name);
        var yes = WordService.GetWord("popup_confirm_section_select_warning_yes");
        game.WaitUntil(() => game.CanTap(yes));
        game.App.StepSeconds(0.5f);
        game.Tap(yes);
        game.WaitUntil(() => !Popups.IsOpen<SectionSelectPopup>(), frames: 300);
        ReadUntilPlay();
    }
}
