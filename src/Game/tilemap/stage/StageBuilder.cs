/*
 * Assembles the stage's node tree and returns the controller that drives it; StageController.Build
 * is the way in. The components come first, because the controller takes them through required
 * init properties. Nothing plays yet: StageController.Init must run afterwards to hand over the
 * model and subscribe to the pad.
 */
namespace TileMapGame;

/// <summary>Makes the play field: camera with its effects, the maps' parent, the player, the monsters and the pad.</summary>
internal static class StageBuilder
{
    /// <summary>
    /// Centred in a one-unit cell, the box spans 0.05 to 0.95, which leaves a gap of 0.05 to each
    /// neighbouring cell.
    /// </summary>
    private static readonly Vector2 PlayerBox = new(0.9f, 0.9f);

    // The player's feet stand on the bottom edge of its cell, so that it sorts in front of what stands in the row above.
    private static readonly Vector2 FeetOffset = new(0, -0.5f);

    public static StageController Build(Node sceneRoot, Widget padLayer)
    {
        MapGrid.DefineLayers();
        var stage = new Node("Stage");

        var cameraNode = new Node("Camera");
        var camera = cameraNode.Add(new Camera2D());
        var follow = cameraNode.Add(new TargetCamera2D());
        var mask = new Node("Mask").With(new SpriteRenderer { SortingLayer = SortLayers.Mask, Enabled = false }, out var maskRenderer);
        var effectNode = new Node("StageEffect").Containing(mask);
        var effect = effectNode.Add(new StageEffectVM { _mask = maskRenderer, _filter = camera });
        cameraNode.AddChild(effectNode);

        var maps = new Node("Maps");
        var mapList = maps.Add(new MapListVM { _root = maps });

        var view = new Node("View") { Position = FeetOffset };
        var charaView = view.Add(new CharaView());
        // The player's centre is the middle of its cell; with the view's offset the feet come to
        // (0.5, 0).
        var playerNode = new Node("Player") { Layer = MapGrid.IgnoreRaycastLayer, Position = new Vector2(0.5f, 0.5f) };
        playerNode.Add(new BoxCollider { Size = PlayerBox });
        var player = playerNode.Add(new PlayerCharaObject { _charaView = charaView });
        playerNode.AddChild(view);

        var enemies = new Node("Enemies");
        var enemyList = enemies.Add(new EnemyListVM());
        var enemy = enemies.Add(new EnemyController { _enemyList = enemyList });
        var npcs = new Node("NPCs");
        var npc = npcs.Add(new NPCListVM());
        var bossNode = new Node("FallDownEnemy");
        var boss = bossNode.Add(new FallDownEnemyVM());
        // Cannons receive this node at each change of map, so their bullets hang outside the map's
        // own nodes and must be removed separately.
        var bullets = new Node("Bullets");
        stage.Containing(maps, playerNode, enemies, npcs, bossNode, bullets, cameraNode);

        var padWidget = NQGamePad.Build();
        padLayer.AddChild(padWidget);
        NQGamePad? pad = null;
        // The controller needs the pad component itself, not its widget, so the search stops at
        // the first one found.
        foreach (var found in padWidget.GetBelow<NQGamePad>())
        {
            pad = found;
            break;
        }

        var parallel = stage.Add(new ParallelCoroutineController());
        var controller = stage.Add(new StageController
        {
            _gamePad = pad!,
            _camera = follow,
            _map = mapList,
            _player = player,
            _effect = effect,
            _npc = npc,
            _enemy = enemy,
            _fallDownEnemy = boss,
            _bulletRoot = bullets,
            _parallel = parallel,
        });
        // The tree joins the scene only now, when the controller already holds its parts.
        sceneRoot.AddChild(stage);
        return controller;
    }
}
