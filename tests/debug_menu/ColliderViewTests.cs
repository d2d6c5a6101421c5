using NQDebugMenu;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The collision boxes that the debug menu draws over the play field, in the dormitory corridor with its searcher.</summary>
public sealed class ColliderViewTests : IDisposable
{
    private readonly GameHost _game = GameHost.Launch(new MapLaunch(10050, At: new Vector2(2.5f, 1.5f)));

    public ColliderViewTests() => _game.WaitUntil(() => StageController.Existing?.Map.CurrentMap is { MapId: 10050 }, frames: 1800);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_boxes_are_outlined_over_the_map_only_while_they_are_switched_on()
    {
        var menu = new DebugMenuDriver(_game);
        _game.App.StepSeconds(1);
        var before = Outlined(_game.TakePicture("debug/colliders-off.png"));

        menu.OpenPage("インゲーム");
        menu.Switch("当たり判定可視化");
        menu.Close();
        _game.App.Step();
        var after = Outlined(_game.TakePicture("debug/colliders.png"));

        Assert.True(NQDebugMenuService.IsVisibleCollider);
        Assert.True(before is { Solid: < 50, Trigger: < 50 } && after is { Solid: > 1000, Trigger: > 200 }, $"{before} then {after}");
    }

    // Pixels in the outlines' colours: strong red for solid boxes, strong cyan for triggers.
    private static (int Solid, int Trigger) Outlined(Image picture)
    {
        var (solid, trigger) = (0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = picture.Row(y);
            for (var x = 0; x < row.Length; x += 4)
            {
                var (r, g, b) = (row[x], row[x + 1], row[x + 2]);
                solid += r > 150 && g < 90 && b < 90 ? 1 : 0;
                trigger += r < 90 && g > 150 && b > 150 ? 1 : 0;
            }
        }

        return (solid, trigger);
    }
}
