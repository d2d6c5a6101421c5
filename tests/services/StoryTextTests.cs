/*
 * Tests the lookups that turn master rows into what the story shows, such as ordered commands,
 * choices, named texts and death details, and the waiting time of treasure boxes. The constructor
 * adds the text, choice and answer rows, while other rows are added by the test that needs them.
 * Tests in which the player's name matters start or load a save first, because the name is taken
 * from the game being played.
 */
using NQ.Database;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class StoryTextTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public StoryTextTests()
    {
        GM.M.InGame.Text.Cache.AddRange([
            new TextDTO { Id = 1, TextId = 100, CharaId = 2, Desc = "{player_name}、{player_name}！" },
            new TextDTO { Id = 2, TextId = 200, Desc = "どちらへ行く？" }]);
        // Choice 2 has a text but no answers and is not given at all. Choice 3 has an answer but
        // no row for text 999, and is given with a null Desc.
        GM.M.InGame.SelectContent.Cache.AddRange([
            new SelectContentDTO { Id = 1, SelectId = 1, TextId = 200, Warning = 1 },
            new SelectContentDTO { Id = 2, SelectId = 2, TextId = 200 },
            new SelectContentDTO { Id = 3, SelectId = 3, TextId = 999 }]);
        GM.M.InGame.SelectAnswer.Cache.AddRange([
            new SelectAnswerDTO { Id = 1, AnswerId = 11, SelectId = 1, SortOrder = 2 },
            new SelectAnswerDTO { Id = 2, AnswerId = 12, SelectId = 1, SortOrder = 1 },
            new SelectAnswerDTO { Id = 3, AnswerId = 13, SelectId = 1, SortOrder = 1 },
            new SelectAnswerDTO { Id = 4, AnswerId = 31, SelectId = 3, SortOrder = 1 }]);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_runs_its_rows_by_priority_keeping_document_order_on_ties()
    {
        // X and Y have the lowest priority and would come first, but X belongs to another map and
        // Y to another command id. B and C tie at 1 and keep their order ahead of A at 2.
        _game.Show(10010, scripts:
        [
            new ScenarioDTO { MapId = 10010, CmdId = 4, Cmd = "A", Priority = 2 },
            new ScenarioDTO { MapId = 10010, CmdId = 4, Cmd = "B", Priority = 1 },
            new ScenarioDTO { MapId = 10020, CmdId = 4, Cmd = "X", Priority = 0 },
            new ScenarioDTO { MapId = 10010, CmdId = 4, Cmd = "C", Priority = 1 },
            new ScenarioDTO { MapId = 10010, CmdId = 5, Cmd = "Y", Priority = 0 },
        ]);

        Assert.Equal(["B", "C", "A"], ScenarioService.I.GetCommands(10010, 4).Select(row => row.Cmd));
    }

    [Fact]
    public void A_choice_needs_its_prompt_and_answers_and_lists_them_in_order()
    {
        NewGame();
        var choice = SelectService.I.GetSelectData(1)!;

        Assert.Equal((1, "どちらへ行く？", true), (choice.SelectId, choice.Desc, choice.Warning));
        Assert.Equal([12, 13, 11], choice.Answers.Select(answer => answer.AnswerId));
        Assert.Null(SelectService.I.GetSelectData(2));
        Assert.Null(SelectService.I.GetSelectData(0));
        Assert.Null(SelectService.I.GetSelectData(3)!.Desc);
    }

    [Fact]
    public void Texts_and_the_own_character_bear_the_name_of_the_save_being_played()
    {
        Assert.Equal("晴樹", TextService.I.GetCharaName(1));
        NewGame("れんじ");
        // Stores the first game before the next one takes its place, so that loading slot 1 below
        // can bring the earlier name back.
        Assert.True(Saves.Save(Play(1)));
        Saves.CreateNewSaveData(1, 1, "かなめ", 2);

        Assert.Equal("かなめ、かなめ！", TextService.I.GetText(100)!.Desc);
        Assert.Equal(("かなめ", "柚葉", ""), (TextService.I.GetCharaName(1), TextService.I.GetCharaName(2), TextService.I.GetCharaName(9)));
        Saves.Load(1);
        Assert.Equal("れんじ、れんじ！", TextService.I.GetText(100)!.Desc);
        // The cached master row must keep its placeholders; if the name were written into it, the
        // text would still show that name after another save is loaded.
        Assert.Equal("{player_name}、{player_name}！", GM.M.InGame.Text.Cache[0].Desc);

        Saves.CreateNewSaveData(2, 3, "ゆずは", 2);
        Assert.Equal("柚葉", TextService.I.GetCharaName(2));
    }

    [Fact]
    public void A_death_gives_its_detail_only_when_both_rows_exist()
    {
        // Death 1 finds its detail 7, death 2 points to a detail 8 that has no row, and death 3
        // has no row itself.
        GM.M.InGame.Dead.Cache.AddRange([new DeadDTO { Id = 1, DeadId = 1, DetailId = 7 }, new DeadDTO { Id = 2, DeadId = 2, DetailId = 8 }]);
        GM.M.InGame.DeadDetail.Cache.Add(new DeadDetailDTO { Id = 1, DeadDetailId = 7, Desc = "食べられた" });

        Assert.Equal("食べられた", DeadService.I.GetDeadDetail(1)?.Desc);
        Assert.Null(DeadService.I.GetDeadDetail(2));
        Assert.Null(DeadService.I.GetDeadDetail(3));
    }

    [Fact]
    public void A_treasure_box_closes_after_a_payout_until_the_whole_seconds_of_the_interval_have_passed()
    {
        var boxes = TreasureBoxService.I;
        Assert.True(boxes.CanOpenTreasureBox(10010));

        boxes.SetOpenTimeTreasureBox(10010);
        // The interval is 600 seconds: the box is still closed after 599 and opens with the one
        // second added next.
        _game.App.Clock.Advance(TimeSpan.FromSeconds(599));
        Assert.False(boxes.CanOpenTreasureBox(10010));
        _game.App.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(boxes.CanOpenTreasureBox(10010));
        boxes.SetOpenTimeTreasureBox(10010);
        _game.Restart();

        Assert.Equal(NQTimeUtil.GetNow(), boxes.GetTreasureBoxDTO(10010)!.LastGetTime);
        // Two payouts of the same box leave one row, so the second replaced the time of the first.
        Assert.Single(GM.M.Player.PlayerTreasureBox.Cache);
        Assert.False(boxes.CanOpenTreasureBox(10010));
        Assert.True(boxes.CanOpenTreasureBox(10020));
    }
}
