/*
 * Checks how a boss is built from its JSON: the depths a slam can draw, the documents the template
 * reader refuses, and a boss that has a body alone. The reader turns parsed JSON into a template,
 * which is instantiated in the current scene and needs Init before an attack is tried. xunit makes
 * a new instance of the class per test case, so each case gets its own ServiceApp and disposes it.
 */
using System.Text.Json;
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

public sealed class BossPartsTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(-8, -10, new[] { -9, -8 })]
    [InlineData(-10, -8, new[] { -10, -9 })]
    [InlineData(3, 3, new[] { 3 })]
    public void A_slam_s_depth_comes_from_the_first_bound_toward_the_second_which_is_left_out(int included, int excluded, int[] depths)
    {
        // The draw is random, so 200 results are gathered and the sorted set is compared with the
        // ascending array. From -8 toward -10 that gives -9 and -8; with equal bounds, 3 and 3,
        // the bound itself is the one depth.
        var seen = new SortedSet<int>();
        for (var i = 0; i < 200; i++)
        {
            seen.Add(ArmEnemyObject.RandomDepth(included, excluded));
        }

        Assert.Equal(depths, seen);
    }

    [Theory]
    [InlineData("""{ "body": { "sheet": "Sprites/Enemy/none" } }""")]
    [InlineData("""{ "armLeft": { "sheet": "Sprites/Enemy/none", "states": { "StopDown": { "frames": [true] } } } }""")]
    [InlineData("""{ "breath": { "sheet": "Sprites/Enemy/none", "states": {}, "position": [0] } }""")]
    [InlineData("""{ "armRight": { "sheet": "Sprites/Enemy/none", "states": {}, "reach": { "minPosX": "left" } } }""")]
    [InlineData("""{ "breath": { "sheet": "Sprites/Enemy/none", "states": {}, "box": ["wide", 1] } }""")]
    [InlineData("""[]""")]
    public void A_malformed_boss_is_refused(string json)
    {
        // These texts are all well-formed JSON, so parsing passes and the FormatException has to
        // come from Read.
        using var document = JsonDocument.Parse(json);
        Assert.Throws<FormatException>(() => FallDownTemplateReader.Read("Boss_99", document.RootElement));
    }

    [Fact]
    public void A_boss_without_arms_or_breath_starts_without_them_and_its_attacks_do_nothing_where_a_part_is_missing()
    {
        using var document = JsonDocument.Parse("""{ "body": { "sheet": "Sprites/Enemy/none", "states": {}, "position": [0, 1] } }""");
        var node = FallDownTemplateReader.Read("Boss_98", document.RootElement).Instantiate(Scenes.Current);
        var boss = node.Get<FallDownEnemyObject>()!;
        boss.Init(0, new Vector2(0.5f, 5.5f), new EnemyDTO { EnemyId = 900, MoveType = "None", Speed = 1 });
        boss.Breath(1);
        _app.Step();

        Assert.Equal((null, null, null, false), (boss.ArmRight, boss.ArmLeft, boss.BreathPart, boss.IsBreath));
        Assert.Equal((new Vector2(0.5f, 5.5f), Vector2.Zero), (node.Position, boss.Body!.Node.Position));
    }
}
