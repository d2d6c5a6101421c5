/*
 * Checks that saving, loading and starting a game keep each slot whole, also when a write fails
 * halfway. Tests change progress through the flag, tool, party, section and hint services, save,
 * and compare snapshots from SlotContents taken before and after. Restart forces the comparison to
 * go through the file instead of memory. FailingWrites makes a chosen write fail, which shows what
 * is left behind. A new game plays in a temporary slot until a save moves it into a player slot,
 * so calls that name a slot must use the current one.
 */
using System.Text.RegularExpressions;
using TileMapGame.Config;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed partial class SaveSlotTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fresh_table_gets_slot_99_and_then_the_ten_player_slots_once()
    {
        var rows = Saves.PlayerSaveDatas;

        // Slot 99 is made first and is left out of SaveDataList, which offers the player slots 1
        // to 10.
        Assert.Equal([99, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], rows.Select(row => row.SaveId));
        Assert.Equal(Enumerable.Range(1, 10), Saves.SaveDataList.Select(row => row.SaveId));
        Assert.All(rows, row => Assert.Equal(($"ファイル{row.SaveId}", "#ffffff00"), (row.FileName, row.CameraColor)));

        // Init fills an empty table but does not top up one that has rows: after one of the 11 is
        // removed, 10 remain.
        GM.M.Player.PlayerGameSaveData.Cache.RemoveAt(5);
        Saves.Init();
        Assert.Equal(10, Saves.PlayerSaveDatas.Count);
    }

    [Fact]
    public void Saves_quit_and_a_new_start_give_back_each_slot_as_it_was_saved()
    {
        NewGame();
        FlagService.I.NextPhase(1, 2);
        ToolService.I.AddTool(1);
        ToolService.I.AddTool(1);
        PartyService.I.AddParty(2);
        SectionService.I.ClearSection(1);
        // The game has not been saved yet, so its hint belongs to the temporary slot.
        HintService.I.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        HintService.I.NextHintPhase();
        Assert.True(Saves.Save(Play(1)));
        var first = SlotContents.Playing();

        FlagService.I.NextPhase(2, 1);
        ToolService.I.RemoveTool(1);
        ToolService.I.AddTool(2);
        PartyService.I.RemoveParty(2);
        PartyService.I.AddParty(3);
        SectionService.I.ClearSection(2);
        // Saving into slot 1 made it the slot being played, so the level is set there and no
        // longer on the temporary one.
        Saves.SetLevel((int)Level.Easy, 1);
        Assert.True(Saves.Save(Play(2, mapId: 10020, step: 90)));
        var second = SlotContents.Playing();

        // After the restart nothing is left in memory, so both loads have to come from the file.
        _game.Restart();
        Saves.Load(1);
        Assert.Equal(first, SlotContents.Playing());
        Assert.Equal(("れんじ", "廊下", 40, 2, 1), (Saves.CurrentPlayingData!.PlayerName, Saves.CurrentPlayingData.Desc,
            Saves.CurrentPlayingData.StepCount, Saves.CurrentPlayingData.Level, Saves.CurrentPlayingData.SaveCount));
        Assert.Equal([2], PartyService.I.CurrentPartyCharaIds);
        Assert.False(SectionService.I.IsClear(2));

        Saves.Load(2);
        Assert.Equal(second, SlotContents.Playing());
        // The save count travels with the game: the save into slot 1 made it 1, and the next one,
        // into slot 2, made it 2.
        Assert.Equal((10020, 90, 1, 2), (Saves.CurrentPlayingData!.MapId, Saves.CurrentPlayingData.StepCount,
            Saves.CurrentPlayingData.Level, Saves.CurrentPlayingData.SaveCount));
        Assert.True(FlagService.I.CheckFlag(LevelFlag, (int)Level.Easy, "equal"));
        Assert.Equal([3], PartyService.I.CurrentPartyCharaIds);
        // Guards the comparisons above. If both snapshots were alike, a load of the wrong slot
        // would go unnoticed.
        Assert.NotEqual(first, second);
    }

    /// <summary>
    /// Slot 1 is the one being played, slot 2 another one. Saving into another slot also carries
    /// the hint over, which adds the hint table to the writes.
    /// </summary>
    [Theory]
    [InlineData(1, "player_game_save_data,player_game_flag,player_game_tool,player_game_party,player_section")]
    [InlineData(2, "player_game_hint,player_game_save_data,player_game_flag,player_game_tool,player_game_party,player_section")]
    public void A_write_failure_at_any_point_of_a_save_leaves_the_previous_save_whole(int target, string written)
    {
        NewGame();
        FlagService.I.NextPhase(1, 1);
        ToolService.I.AddTool(1);
        PartyService.I.AddParty(2);
        HintService.I.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        Assert.True(Saves.Save(Play(1)));
        Assert.True(Saves.Save(Play(2, step: 50)));
        // Both slots now hold a complete save and play is back in slot 1, so a failed write has
        // something to damage whichever slot is the target.
        Saves.Load(1);
        FlagService.I.NextPhase(1, 4);
        ToolService.I.AddTool(2);
        PartyService.I.AddParty(3);
        SectionService.I.ClearSection(1);
        HintService.I.NextHintPhase();
        Saves.SetSection(2, 1);
        // These seconds have to survive the failed attempts and be counted once, as checked after
        // the loop.
        _game.App.Clock.Advance(TimeSpan.FromSeconds(100));

        // Three views are kept because a failed save could spoil any of them: the file, the cached
        // rows or the game in progress.
        var stored = SlotContents.Stored();
        var cached = SlotContents.Cached();
        var playing = SlotContents.Playing();
        var playingRow = Saves.CurrentPlayingData;
        var failing = new FailingWrites("a passphrase", written.Split(','));
        var tablesHit = new HashSet<string>();
        var attempt = 1;
        // Each pass lets a later write fail, and the loop ends when the save gets through because
        // the chosen write lies beyond the last one. That covers the failing points without having
        // to know how many there are.
        for (; ; attempt++)
        {
            failing.FailAt(attempt);
            if (Saves.Save(Play(target, mapId: 10020, step: 70)))
            {
                break;
            }

            // The query is lazy and runs inside UnionWith on the next line, so the log is read
            // before ExpectError deals with the message.
            var failures = _game.App.LogLines.Select(line => FailedTable().Match(line)).Where(match => match.Success);
            tablesHit.UnionWith(failures.Select(match => match.Groups[1].Value));
            _game.App.ExpectError(FailingWrites.Message);
            Assert.Equal(stored, SlotContents.Stored());
            Assert.Equal(cached, SlotContents.Cached());
            Assert.Equal(playing, SlotContents.Playing());
            // Even the row object has to be the same one, since a replaced row would leave holders
            // of the old one with stale data.
            Assert.Same(playingRow, Saves.CurrentPlayingData);
        }

        // Each listed table has failed at least once and no other has. A save that starts to write
        // a further table needs that table added to the test data.
        Assert.Equal(written.Split(',').Order(), tablesHit.Order());
        // The last attempt succeeded, so there were attempt - 1 failures, at least one for each
        // table. With five tables the save gets through on the sixth try at the earliest.
        Assert.True(attempt > tablesHit.Count);
        var saved = SlotContents.Playing();
        // The failed attempts neither lost the 100 seconds nor added them more than once.
        Assert.Equal(100, Saves.CurrentPlayingData!.TotalPlayTime);

        _game.Restart();
        Saves.Load(target);
        Assert.Equal(saved, SlotContents.Playing());
        Assert.True(FlagService.I.CheckFlag(1, 4, "equal"));
        Assert.Equal([2, 3], PartyService.I.CurrentPartyCharaIds);
    }

    [Fact]
    public void A_new_game_that_cannot_be_written_starts_nothing_and_keeps_every_slot()
    {
        NewGame();
        ToolService.I.AddTool(1);
        Assert.True(Saves.Save(Play(1)));
        var stored = SlotContents.Stored();
        var cached = SlotContents.Cached();
        var failing = new FailingWrites("a passphrase", "player_game_save_data", "player_game_death_count", "player_game_hint");

        // A new game is tried with its first, second and third write failing in turn.
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            failing.FailAt(attempt);
            Assert.Null(Saves.CreateNewSaveData(1, 1, "かなめ", 2));
            _game.App.ExpectError(FailingWrites.Message);
            // Unlike a failed save, a failed start leaves no game running: the earlier one is gone
            // from play, though its slot is untouched.
            Assert.Null(Saves.CurrentPlayingData);
            Assert.Equal(stored, SlotContents.Stored());
            Assert.Equal(cached, SlotContents.Cached());
        }
    }

    [Fact]
    public void A_new_game_starts_clean_even_when_the_last_game_was_never_unloaded()
    {
        NewGame();
        FlagService.I.NextPhase(1, 3);
        ToolService.I.AddTool(1);
        PartyService.I.AddParty(2);
        SectionService.I.ClearSection(1);
        HintService.I.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        HintService.I.NextHintPhase();
        // Saving into the temporary slot puts the leftovers into its stored rows too, and the tool
        // added next exists in memory alone. The new game has to clear both.
        Assert.True(Saves.Save(Play(SaveDataService.TMP_SAVE_DATA_ID)));
        ToolService.I.AddTool(2);

        var row = Saves.CreateNewSaveData(1, 1, "かなめ", (int)Level.Hard);

        Assert.Same(Saves.CurrentPlayingData, row);
        // Map and position come from the row of chapter 1.
        Assert.Equal(("かなめ", 10010, 2.5f, 7.5f), (row!.PlayerName, row.MapId, row.PlayerPosX, row.PlayerPosY));
        Assert.Equal((1, 1, 0), (row.CharaId, row.SectionId, row.SaveCount));
        // The old game left flag 1 at phase 3, which would satisfy this check if it had been
        // carried over.
        Assert.False(FlagService.I.CheckFlag(1, 1, "more"));
        Assert.True(FlagService.I.CheckFlag(LevelFlag, (int)Level.Hard, "equal"));
        Assert.DoesNotContain(ToolService.I.ToolDatas!, tool => tool.IsOwn);
        Assert.Empty(PartyService.I.CurrentPartyCharaIds);
        Assert.False(SectionService.I.IsClear(1));
        Assert.Null(HintService.I.GetCurrentHint());

        // Setting the level also moves the level flag, so map events that depend on it follow at
        // once.
        Saves.SetLevel((int)Level.Easy, SaveDataService.TMP_SAVE_DATA_ID);
        Assert.True(FlagService.I.CheckFlag(LevelFlag, (int)Level.Easy, "equal"));
    }

    [Fact]
    public void Saving_into_another_slot_carries_the_hint_and_leaves_the_former_slot_as_last_written()
    {
        NewGame();
        HintService.I.SetHintId(5, SaveDataService.TMP_SAVE_DATA_ID);
        Assert.True(Saves.Save(Play(1)));
        HintService.I.NextHintPhase();
        // Taken after the hint step but before the tool and the level change. The step has to be
        // in slot 1 without another save, while the two later changes must not reach it.
        var slot1 = SlotContents.Playing();
        ToolService.I.AddTool(2);
        Saves.SetLevel((int)Level.Easy, 1);

        Assert.True(Saves.Save(Play(3)));

        Assert.Equal(3, Saves.CurrentPlayingData!.SaveId);
        Assert.Equal("鏡の裏", HintService.I.GetCurrentHint()!.Desc);
        // Play is in slot 3 by now, so this step must not move the hint of slot 1.
        HintService.I.NextHintPhase();
        Saves.Load(1);
        Assert.Equal(slot1, SlotContents.Playing());
    }

    [Fact]
    public void A_save_counts_the_play_time_since_the_load_and_keeps_the_stage_colour()
    {
        NewGame();
        _game.Show(10010).FilterColor = new Color(1, 0.5f, 0, 1);
        _game.App.Clock.Advance(TimeSpan.FromSeconds(90));
        Assert.True(Saves.Save(Play(1)));
        _game.App.Clock.Advance(TimeSpan.FromSeconds(30));

        Assert.True(Saves.Save(Play(1)));

        var row = Saves.CurrentPlayingData!;
        // 90 + 30 seconds make 120, so each save adds just the time since the one before. The
        // colour is read from the stage, and 0.5 becomes 7F because 0.5 × 255 = 127.5 is cut to
        // 127.
        Assert.Equal((120L, 2, "#FF7F00FF"), (row.TotalPlayTime, row.SaveCount, row.CameraColor));
        // Saving sets the running play time back to 0; otherwise the next save would count the
        // same seconds again.
        Assert.Equal(0, GameTimeService.I.GetPlayTime());
    }

    [Fact]
    public void A_flag_unknown_to_the_master_fails_the_save_but_the_rest_is_stored_and_loaded()
    {
        NewGame();
        FlagService.I.NextPhase(1, 2);
        // Merely asking about flag 77, which has no master row, is enough to make the next save
        // report failure.
        FlagService.I.CheckFlag(77, 1, "more");

        // False does not mean that nothing was written here: the slot row and the known flags are
        // stored, and flag 77 is dropped. A failed write, by contrast, leaves the previous save in
        // place.
        Assert.False(Saves.Save(Play(1)));
        _game.Restart();

        Saves.Load(1);
        Assert.Equal(1, Saves.CurrentPlayingData!.SaveCount);
        Assert.True(FlagService.I.CheckFlag(1, 2, "equal"));
        Assert.DoesNotContain(FlagService.I.FlagDatas!, flag => flag.FlagId == 77);
    }

    [Fact]
    public void A_game_clear_stores_only_the_clear_over_the_last_save()
    {
        NewGame();
        FlagService.I.NextPhase(1, 1);
        Assert.True(Saves.Save(Play(1)));
        // Section, level and flag now differ from the last save. The clear must not take them
        // along, so after the restart they read 1, 2 and 1 again.
        Saves.SetSection(3, 1);
        Saves.SetLevel((int)Level.Easy, 1);
        FlagService.I.NextPhase(1, 5);

        Saves.SetGameClear();
        Assert.True(Saves.CurrentPlayingData!.IsClear);
        _game.Restart();

        Saves.Load(1);
        var row = Saves.CurrentPlayingData!;
        Assert.Equal((true, 1, 2), (row.IsClear, row.SectionId, row.Level));
        Assert.True(FlagService.I.CheckFlag(1, 1, "equal"));
    }

    [Fact]
    public void Nothing_is_saved_without_a_game_or_into_a_slot_without_a_row()
    {
        Assert.False(Saves.Save(Play(1)));

        NewGame();
        Assert.False(Saves.Save(Play(11)));
        // Loading a slot without a row changes nothing: the new game stays current in its
        // temporary slot.
        Saves.Load(11);
        Assert.Equal(SaveDataService.TMP_SAVE_DATA_ID, Saves.CurrentPlayingData!.SaveId);
        Assert.Null(Saves.CreateNewSaveData(1, 9, "れんじ", 2));
    }

    [Fact]
    public void A_random_monster_appears_only_once_more_steps_than_the_gap_have_passed()
    {
        Assert.False(Saves.CanAppearRandomEnemy(100));
        NewGame();

        // The gap is 30 steps and has to be exceeded, counted from the last appearance. A yes also
        // records the step: 31 passes and becomes the new start, 61 - 31 = 30 is not enough, and
        // 62 passes. Asking twice at the same step therefore gives different answers.
        Assert.False(Saves.CanAppearRandomEnemy(30));
        Assert.True(Saves.CanAppearRandomEnemy(31));
        Assert.False(Saves.CanAppearRandomEnemy(61));
        Assert.True(Saves.CanAppearRandomEnemy(62));
    }

    /// <summary>
    /// Group 1 is the name of the table whose write failed. The message is joined in as part of the
    /// pattern, so special characters in it would be read as regex syntax.
    /// </summary>
    [GeneratedRegex("could not write (player_[a-z_]+): " + FailingWrites.Message)]
    private static partial Regex FailedTable();
}
