using Tamsel;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The roads' choices on the screens between the rooms: a section of the chapter, a part's chapter for a new game.</summary>
public sealed partial class RoadPlayer
{
    /// <summary>The section choice is open and takes taps.</summary>
    public static bool IsChoosingSection() => Popups.IsOpen<SectionSelectPopup>() && Popups.IsShown(Popups.Open<SectionSelectPopup>());

    /// <summary>The section choice has been put up, whether or not it has faded in yet.</summary>
    public static bool SectionChoiceShown() => Popups.IsOpen<SectionSelectPopup>();

    /// <summary>
    /// From home, opens the new game's chapters, scrolls the list with the wheel until the chapter of that title shows, and
    /// starts it. A part that takes no typed name starts at once; the play is read until it goes on.
    /// </summary>
    public void StartChapter(string title)
    {
        _game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        _game.WaitUntil(() => Cell(title) is not null, frames: 300);
        _game.App.StepSeconds(1);
        var start = (Widget)Cell(title)!._btn.Node;
        for (var turn = 0; !EventSystem.IsReachable(start); turn++)
        {
            Assert.True(turn < 40, $"the chapter '{title}' never scrolled into reach");
            WidgetPointer.Wheel(Screen.ReferenceSize / 2, -1);
            _game.App.StepSeconds(0.2f);
        }

        _game.App.TapOn(start);
        _game.WaitUntil(() => Play is { Model: not null }, frames: 1800);
        ReadUntilPlay();
    }

    private static ChapterSelectChapterCell? Cell(string title) =>
        Scenes.FindAll<ChapterSelectChapterCell>().FirstOrDefault(cell => !cell.IsDestroyed && cell._title.Text == title);

    /// <summary>Reads the panels that open by pressing Space until one shows the words, and leaves that one open.</summary>
    public void ReadUntilReading(string words)
    {
        for (var page = 0; !Reading().Contains(words, StringComparison.Ordinal); page++)
        {
            Assert.True(page < 30, $"no panel came that reads '{words}'");
            for (var frame = 0; frame < 60 && !Reading().Contains(words, StringComparison.Ordinal); frame++)
            {
                _game.App.Step();
            }

            if (!Reading().Contains(words, StringComparison.Ordinal))
            {
                _game.Press(Key.Space);
            }
        }
    }

    /// <summary>The monster of the room that bears that object id, as the screen shows it.</summary>
    public static EnemyObject Monster(int objectId = 1) =>
        Play.Stage.Enemy.EnemyList.ObjectList.Single(enemy => !enemy.IsDestroyed && enemy.ObjectId == objectId);

    /// <summary>Stands still, watching the room's monster, until it stands and faces as the player waits for.</summary>
    public void WatchUntil(Func<Vector3, Direction, bool> clear, int frames = 1800)
    {
        _game.WaitUntil(() => Monster() is var monster && clear(monster.Position, monster.Orientation), frames);
    }
}
