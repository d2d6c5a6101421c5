/*
 * Exercises hints, difficulty levels and death counters, which meet in the offer to switch to the
 * easy level: it depends on the playing level and on the deaths since the hint last changed. Most
 * tests start a game, drive one service and read the result back. Restarts show which values are
 * stored without a save.
 */
using TileMapGame.Config;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class HintLevelTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public void Dispose() => _game.Dispose();

    private static HintService Hints => HintService.I;

    /// <summary>
    /// Hint 5 has three phases. NextHintPhase returns whether it moved, so the first two calls give
    /// true, and the later ones give false and leave phase 3 in place.
    /// </summary>
    [Fact]
    public void A_hint_reveals_its_phases_in_order_and_then_keeps_showing_the_last()
    {
        NewGame();
        Hints.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        var shown = new List<string>();
        var hasNext = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            shown.Add(Hints.GetCurrentHint()!.Desc);
            hasNext.Add(Hints.NextHintPhase());
        }

        Assert.Equal(["鏡を見て", "鏡の裏", "鍵は鏡の裏", "鍵は鏡の裏"], shown);
        Assert.Equal([true, true, false, false], hasNext);
        Assert.Equal(3, Hints.GetCurrentPlayerHint()!.CurrentPhase);
        Assert.False(Hints.HasNext());
    }

    [Fact]
    public void Pointing_to_the_same_hint_keeps_its_phase_and_another_hint_starts_again()
    {
        NewGame();
        Hints.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        Hints.NextHintPhase();
        Hints.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        Assert.Equal("鏡の裏", Hints.GetCurrentHint()!.Desc);

        // Going to hint 6 and back loses the progress on hint 5, which starts again at its first
        // text.
        Hints.SetHintId(6, SaveDataService.TMP_SAVE_DATA_ID);
        Hints.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        Assert.Equal("鏡を見て", Hints.GetCurrentHint()!.Desc);

        // Hint 8 has no text to show, so the lookup gives null and no further phase.
        Hints.SetHintId(8, SaveDataService.TMP_SAVE_DATA_ID);
        Assert.Null(Hints.GetCurrentHint());
        Assert.False(Hints.HasNext());
    }

    [Theory]
    [InlineData(Level.Easy, 20f, 0f, 9.5f, 8.5f)]
    [InlineData(Level.Hard, 20f, 20f, 9.5f, 10f)]
    [InlineData(Level.Hell, 20f, 20f, 9.5f, 9.5f)]
    public void Monster_values_follow_the_playing_level_within_their_bounds(
        Level level, float appear, float adjustedAppear, float speed, float adjustedSpeed)
    {
        // Before a game exists no level applies, and the value comes back unchanged. Once one
        // does, Easy turns 20 into 0 and 9.5 into 8.5, Hard raises only the speed, to 10, and Hell
        // changes neither.
        Assert.Equal(appear, LevelService.I.GetEnemyAppear(appear));
        Saves.CreateNewSaveData(1, 1, "れんじ", (int)level);

        Assert.Equal(adjustedAppear, LevelService.I.GetEnemyAppear(appear));
        Assert.Equal(adjustedSpeed, LevelService.I.GetEnemySpeed(speed));
        Assert.True(LevelService.I.IsCurrentLevel(level));
    }

    [Fact]
    public void A_level_opens_once_the_level_it_needs_is_cleared_in_the_same_part_and_chapter()
    {
        var levels = LevelService.I;
        Assert.True(levels.IsUnlock(1, 1, Level.Normal));
        Assert.False(levels.IsUnlock(1, 1, Level.Hard));
        Assert.False(levels.IsUnlock(1, 1, Level.Hell));

        levels.ClearLevel(1, 1, Level.Normal);
        _game.Restart();

        // The clear survives the restart without a save and opens Hard in chapter 1 but not in
        // chapter 2. A level without a name gives an empty text, not null.
        Assert.Equal((true, false), (levels.IsUnlock(1, 1, Level.Hard), levels.IsUnlock(1, 2, Level.Hard)));
        Assert.Equal(("むずかしい", ""), (levels.GetLevelName(Level.Hard), levels.GetLevelName(Level.Hell)));
    }

    /// <summary>
    /// The third death brings the offer. Changing the hint starts the count for the offer again,
    /// and three more deaths would reach it a second time, but the level is Hard by then. The
    /// counter itself is not reset and ends at 6.
    /// </summary>
    [Fact]
    public void The_easy_level_is_offered_on_normal_after_the_set_deaths_since_the_hint_changed()
    {
        var row = NewGame();
        var offered = new List<bool>();
        for (var death = 1; death <= 3; death++)
        {
            DeathCountService.I.AddDeathCount(row.DeathCountId);
            offered.Add(LevelService.I.ShouldChangeEasy());
        }

        Hints.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        offered.Add(LevelService.I.ShouldChangeEasy());
        Saves.SetLevel((int)Level.Hard, SaveDataService.TMP_SAVE_DATA_ID);
        for (var death = 1; death <= 3; death++)
        {
            DeathCountService.I.AddDeathCount(row.DeathCountId);
        }

        offered.Add(LevelService.I.ShouldChangeEasy());
        Assert.Equal([false, false, true, false, false], offered);
        Assert.Equal(6, DeathCountService.I.GetPlayerDeathCount(row.DeathCountId));
    }

    [Fact]
    public void Each_new_game_counts_its_deaths_apart_and_the_counter_survives_a_restart()
    {
        var first = NewGame().DeathCountId;
        DeathCountService.I.AddDeathCount(first);
        var second = NewGame().DeathCountId;
        // No counter 77 exists and none is made for it, which is why the next one created is
        // number 3.
        DeathCountService.I.AddDeathCount(77);
        _game.Restart();

        Assert.Equal((1, 2), (first, second));
        Assert.Equal((1, 0), (DeathCountService.I.GetPlayerDeathCount(first), DeathCountService.I.GetPlayerDeathCount(second)));
        Assert.Equal(3, DeathCountService.I.CreatePlayerDeathCount());
    }
}
