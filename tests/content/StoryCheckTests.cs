/*
 * Breaks the shipped story content in one place at a time and checks that the content tool reports
 * it at the right file and line. Most of the work is in one theory, whose cases hold their edits
 * as text: the test splits them, applies them through the fixture and runs the checks again. Two
 * further tests cover an exception for treasure boxes and the addresses allowed in a settings
 * file. As the tables are read from disk on each run, edits must come before the call that is to
 * see them.
 */
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>The shipped story with one thing broken: each break is told at the row that causes it.</summary>
public sealed class StoryCheckTests : IDisposable
{
    /// <summary>
    /// Row 2 places battle 1 on map 10080 and ends it with script 87. The cases show what that row
    /// must keep: the clear script has to change the map, since 88 is refused for not doing so, and
    /// the start position has to be a free cell, since x 0.5 is refused where 4.5 passes.
    /// </summary>
    private const string Boss = "master/ingame/boss_battle.csv";
    /// <summary>
    /// A death row says where and how the player starts again, so its map, cell, facing, script and
    /// detail must all exist. A death dealt by a boss has to lead back to the battle's own map and
    /// to a script that starts the battle: 88 does on map 10080, 87 does not.
    /// </summary>
    private const string Dead = "master/ingame/dead.csv";
    /// <summary>
    /// Ids 4 to 7 double as flags shared by side parts, so a main ending may not use them, and ids
    /// start at 1. Flags and phases are paired lists: '14032,14031' with the single phase 1 leaves
    /// one flag without a phase.
    /// </summary>
    private const string Ending = "master/ingame/ending.csv";
    /// <summary>
    /// The first section of a chapter repeats the chapter's start position, because a new game
    /// starts in that section. Changing x from 6.5 to 7.5 makes the two disagree, and renumbering
    /// section 1 to 2 leaves the chapter without its first section.
    /// </summary>
    private const string Section = "master/outgame/section.csv";
    private const string Parameter = "master/outgame/parameter.csv";
    /// <summary>
    /// Chapter 1 starts with script 1 of this map, which has to begin with the prologue movie. That
    /// movie runs script 2 on the first download only, so an item handed out there would be missing
    /// on later plays, which is why the ToolAdd case is an error.
    /// </summary>
    private const string Opening = "maps/10010/scenario.csv";

    private readonly MapFixture _maps = new();

    public void Dispose() => _maps.Dispose();

    /// <summary>
    /// Runs the tool's checks together, apart from those on art, so one edit may be reported by
    /// more than one rule.
    /// </summary>
    private IReadOnlyList<string> Check() =>
        [.. ContentCheck.RunWithoutArt(MasterContent.Load(_maps.Folder, MasterSchema.Game)).Errors.Select(error => error.ToString())];

    // Each case is a change "file|from|to", or two joined by "&".
    [Theory]
    [InlineData(MapFixture.Script + "|2,5,Next,2,1001,1,false|2,5,GameOver,2,1,0,",
        "maps/90001/scenario.csv:3: GameOver ends the play, yet script 5 goes on with the ToolAdd of line 4, which never runs; GameOver goes last")]
    [InlineData(Boss + "|39.5,87|39.5,88",
        "master/ingame/boss_battle.csv:2: clear_cmd_id 88 changes no map; the battle's stage is cleared once it is won, so its clear script goes on with MapChange")]
    [InlineData(Dead + "|Down,10080,88,3|Down,10080,87,3",
        "master/ingame/dead.csv:6: the boss of battle 1 kills with this death, whose script 87 of map 10080 holds no BossBattleStart,1; the battle would not start again")]
    [InlineData(Dead + "|5,7,10080,4.5,39.5|5,7,10070,3.5,8.5",
        "master/ingame/dead.csv:6: the boss of battle 1 kills with this death, which starts the player again on map 10070, not on the battle's map 10080")]
    [InlineData(Ending + "|2,2,1,14032,1|2,5,1,14032,1",
        "master/ingame/ending.csv:3: ending_id 5 is the shared flag of a side part (4, 5, 6, 7); a main ending takes another id, and a side part's ending takes its own only when its flags are raised on that part's maps alone")]
    [InlineData(Ending + "|15001,4,4,15104,1|15001,4,4,10,1",
        "master/ingame/ending.csv:5: ending_id 4 is the shared flag of a side part (4, 5, 6, 7); a main ending takes another id, and a side part's ending takes its own only when its flags are raised on that part's maps alone")]
    [InlineData(Ending + "|2,2,1,14032,1|2,0,1,14032,1", "master/ingame/ending.csv:3: ending_id 0 is no ending the sibling apps can be told of; ids start at 1")]
    [InlineData(Ending + "|2,2,1,14032,1|2,2,1,\"14032,14031\",1",
        "master/ingame/ending.csv:3: flag_id names 2 flags and flag_phase 1 phases; the ending could never be earned")]
    [InlineData(Ending + "|2,2,1,14032,1|2,2,1,0,0",
        "master/ingame/ending.csv:3: names no flag; endings are not filtered by part, so every clear of every part would earn it")]
    [InlineData(Section + "|10010,6.5,3.5|10010,7.5,3.5",
        "master/outgame/section.csv:2: section 1 of chapter 1 has the start_pos_x 7.5 where its chapter has 6.5; a new game starts in it where the chapter starts")]
    [InlineData(Section + "|1,1,1,ひとり|1,1,2,ひとり", "master/outgame/chapter.csv:2: chapter 1 has no section 1 in section, where every new game starts")]
    [InlineData(Parameter + "|use_asset_bundle,1|use_asset_bundle,0", "master/outgame/parameter.csv:28: use_asset_bundle is 0; the game downloads its content packs, so it is 1")]
    [InlineData(Opening + "|Movie,1,Prologue,2|Movie,1,Opening,2",
        "master/outgame/chapter.csv:2: the start script 1 of map 10010 does not begin with Movie,Prologue; the opening plays the prologue while the packs download")]
    [InlineData(Opening + "|11,2,Wait,1,0.3,|11,2,ToolAdd,1,1,",
        "maps/10010/scenario.csv:12: ToolAdd in script 2, which the Movie of line 2 runs only on the first download; the story needs nothing from a movie's script")]
    [InlineData(Parameter + "|vorlane0_unlock_part_id,0|vorlane0_unlock_part_id,1",
        "master/outgame/parameter.csv:19: vorlane0_unlock_part_id locks part 1 behind a sibling app, which the desktop does not have; the part would never open")]
    [InlineData("master/outgame/word.csv|https://example.com/vorlane/terms|https://vorlane.example.org/terms",
        "master/outgame/word.csv:38: names the address https://vorlane.example.org/terms, which is no example.com one; a publisher replaces sample addresses, not real ones")]
    [InlineData("master/outgame/word.csv|https://example.com/vorlane/terms|mailto:help@vorlane.jp",
        "master/outgame/word.csv:38: names the address help@vorlane.jp, which is no example.com one; a publisher replaces sample addresses, not real ones")]
    [InlineData("maps/10020/scenario.csv|Enemy,3,1,1,1,20|Enemy,3,9,1,1,20", "maps/10020/scenario.csv:13: val01 9 has no row in enemy")]
    [InlineData("maps/10020/scenario.csv|Enemy,3,1,1,1,20|Enemy,3,1,4,1,20",
        "maps/10020/scenario.csv:13: val02 4 is no SpawnObject that map 10020 places; no monster would come")]
    [InlineData("maps/10051/scenario.csv|PartyAdd,7,2|PartyAdd,7,7", "maps/10051/scenario.csv:11: val01 7 has no row in chara")]
    [InlineData(Dead + "|Down,10020,27,1|Down,10020,27,9", "master/ingame/dead.csv:2: detail_id 9 has no row in dead_detail")]
    [InlineData(Dead + "|Down,10020,27,1|Down,10020,299,1", "master/ingame/dead.csv:2: cmd_id 299 is no script of map 10020")]
    [InlineData("master/ingame/enemy.csv|Target,3,,,3,0|Target,3,,,99,0", "master/ingame/enemy.csv:2: dead_id 99 has no row in dead")]
    [InlineData("maps/10040/map_event.csv|3,Place,1,1,1002,1,more,None,None,0,Item,1,false,,,10040\n|",
        "maps/10040/scenario.csv:3: Visible leaves the Item 1 changed, and no Place row of map 10040 puts it back; it would be as the map draws it after a change of map group, a death or a load")]
    [InlineData(MapFixture.Objects + "|look,,0,1,Flavor,90001|look,,0,1,None,0&" + MapFixture.Script + "|1,5,Panel,1,Msg,90001,0|1,5,Wait,1,0.5,,",
        "maps/90001/map_event.csv:2: the Item event 1 runs script 5, which shows nothing and makes no sound; the player would see nothing happen")]
    [InlineData(MapFixture.Objects + "|look,,0,1,Flavor,90001|look,,0,0,None,0",
        "maps/90001/map_object.csv:3: the Item 1 shows no panel and runs no event; the player would see nothing happen")]
    [InlineData(Dead + "|1,3,10020,3.5,3.5,Down|1,3,10020,0.5,3.5,Down", "master/ingame/dead.csv:2: (0.5, 3.5) on map 10020 is no free cell")]
    [InlineData(Dead + "|1,3,10020,3.5,3.5,Down|1,3,10020,3.5,3.5,South", "master/ingame/dead.csv:2: restart_player_dir 'South' is no facing: Up, Down, Left or Right")]
    [InlineData(Boss + "|10080,900,4.5,39.5|10080,900,0.5,39.5", "master/ingame/boss_battle.csv:2: (0.5, 39.5) on map 10080 is no free cell")]
    [InlineData("master/outgame/compensate.csv|version_android\n|version_android\n1,2,おわび,,0,EnemySkin,1,none,none,1.0.0,1.0.0\n",
        "master/outgame/compensate.csv:2: id 1 is not its compensate_id 2")]
    public void A_story_that_the_game_cannot_play_as_meant_is_told_at_its_row(string changes, string expected)
    {
        // The shipped content must pass first, or an expected message might have been there before
        // the edit.
        Assert.Empty(Check());
        // Edits joined by '&' are all applied before the check. The case on the silent Item needs
        // both: with only its panel taken away, script 5 would still show one, and with only the
        // script changed, the object's own panel would remain.
        foreach (var change in changes.Split('&'))
        {
            // The parts are taken by position, so no text in a case may hold '|' or '&' itself. An
            // empty last part deletes the text: the case for map 10040 removes a whole Place row
            // together with its line break.
            var (file, from, to) = (change.Split('|')[0], change.Split('|')[1], change.Split('|')[2]);
            _maps.Change(file, from.Replace("\\n", "\n", StringComparison.Ordinal), to.Replace("\\n", "\n", StringComparison.Ordinal));
        }

        // Only the expected message has to be present, since other rules may rightly object to the
        // same edit.
        Assert.Contains(expected, Check());
    }

    [Fact]
    public void A_treasure_box_offers_its_coins_so_its_row_needs_no_panel_or_event()
    {
        // The same message is looked for twice, first as present and then as absent, so a change
        // in its wording cannot make the second assertion pass unnoticed.
        const string Quiet = "maps/90001/map_object.csv:3: the Item 1 shows no panel and runs no event; the player would see nothing happen";
        // Takes both the event and the panel from Item 1. The complaint has to appear here, which
        // shows that its later absence is due to the box type alone.
        _maps.Change(MapFixture.Objects, "look,,0,1,Flavor,90001", "look,,0,0,None,0");
        Assert.Contains(Quiet, Check());

        // Marks the object at 16,16 as a treasure box by putting a property at the head of its
        // list. The inserted text ends in a comma because the object's other properties follow it.
        _maps.Change(MapFixture.Room, "\"type\":\"ItemObject\",\"x\":16,\"y\":16,\"width\":16,\"height\":16,\"properties\":[",
            "\"type\":\"ItemObject\",\"x\":16,\"y\":16,\"width\":16,\"height\":16,\"properties\":[{\"name\":\"ItemType\",\"type\":\"string\",\"value\":\"TreasureBox\"},");
        Assert.DoesNotContain(Quiet, Check());
    }

    [Fact]
    public void The_settings_may_name_the_games_own_host_but_no_real_one()
    {
        _maps.Write("settings.json", "{\n  \"contentServer\": \"http://builtin.invalid\",\n  \"officialSite\": \"https://vorlane.com\"\n}\n");
        var rule = new WebAddressRule(Path.Join(_maps.Folder, "settings.json"));

        // Only the address rule runs here, and the full list is compared below, so the accepted
        // host must not be reported in any form.
        var errors = ContentCheck.Run(MasterContent.Load(_maps.Folder, MasterSchema.Game), [rule]).Errors.Select(error => error.ToString());

        Assert.Equal(["settings.json:3: names the address https://vorlane.com, which is no example.com one; a publisher replaces sample addresses, not real ones"], errors);
    }
}
