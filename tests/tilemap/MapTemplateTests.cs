/*
 * Checks that a tile map in JSON becomes a map template with the right objects, colliders and
 * scope. The constructor ships the tile picture, a good map 950 and a malformed map 951 into the
 * app's AssetBundle folder, where GL.LoadPrefab finds them. Make loads the good template,
 * instantiates it in the scene and returns its MapVM. The map text counts pixels downwards from
 * the top, while the game counts cells of 16 pixels upwards from the bottom, so the expected
 * positions are turned over.
 */
using System.Text;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class MapTemplateTests : IDisposable
{
    // Four cells across, three up; the Block layer holds a run of three cells on the top row and one cell below it.
    private const string Map = """
        {
          "type": "map", "orientation": "orthogonal", "width": 4, "height": 3, "tilewidth": 16, "tileheight": 16,
          "tilesets": [{ "firstgid": 1, "name": "t", "image": "Sprites/Map/template_tiles", "imagewidth": 16,
                         "imageheight": 16, "tilewidth": 16, "tileheight": 16, "tilecount": 1, "columns": 1 }],
          "layers": [
            { "id": 1, "name": "Floor", "type": "tilelayer", "width": 4, "height": 3, "data": [1,1,1,1, 1,1,1,1, 1,1,1,1] },
            { "id": 2, "name": "Block", "type": "tilelayer", "width": 4, "height": 3, "visible": false,
              "data": [1,1,1,0, 0,0,0,1, 0,0,0,0] },
            { "id": 3, "name": "Objects", "type": "objectgroup", "objects": [
              { "id": 1, "type": "ExitObject", "x": 48, "y": 0, "width": 16, "height": 16, "properties": [
                { "name": "ObjectId", "type": "int", "value": 7 },
                { "name": "SpawnX", "type": "float", "value": -1 }, { "name": "SpawnY", "type": "float", "value": 0 } ] },
              { "id": 2, "type": "ItemObject", "x": 0, "y": 16, "width": 32, "height": 16, "properties": [
                { "name": "ObjectId", "type": "int", "value": 8 }, { "name": "EnemyTouch", "type": "bool", "value": true } ] },
              { "id": 3, "type": "HideableObject", "x": 0, "y": 32, "width": 16, "height": 16, "properties": [
                { "name": "ObjectId", "type": "int", "value": 9 }, { "name": "HideableType", "type": "string", "value": "Well" } ] },
              { "id": 4, "type": "GimmickObject", "x": 16, "y": 32, "width": 16, "height": 16, "visible": false, "properties": [
                { "name": "ObjectId", "type": "int", "value": 10 }, { "name": "Blocking", "type": "bool", "value": false } ] },
              { "id": 5, "type": "CannonObject", "x": 32, "y": 32, "width": 16, "height": 16, "properties": [
                { "name": "ObjectId", "type": "int", "value": 11 }, { "name": "EnemyId", "type": "int", "value": 920 } ] },
              { "id": 6, "type": "TrapObject", "gid": 1, "x": 48, "y": 48, "width": 16, "height": 16,
                "properties": [{ "name": "ObjectId", "type": "int", "value": 12 }] },
              { "id": 7, "type": "Lantern", "x": 0, "y": 0, "width": 16, "height": 16 },
              { "id": 9, "type": "MirrorObject", "x": 16, "y": 0, "width": 16, "height": 16, "properties": [
                { "name": "ObjectId", "type": "int", "value": 13 }, { "name": "ReflectHeight", "type": "float", "value": 2 } ] },
              { "id": 8, "type": "Scope", "x": 0, "y": 16, "width": 64, "height": 32 }
            ] }
          ]
        }
        """;

    private readonly TestApp _app = new();

    public MapTemplateTests()
    {
        // Four bytes for each of the 16 by 16 pixels; the map's tileset names this picture without
        // its extension.
        Ship("Sprites/Map/template_tiles.png", Png.Encode(new Image(16, 16, Enumerable.Repeat((byte)200, 16 * 16 * 4).ToArray())));
        Ship("Prefabs/Map/950.json", Encoding.UTF8.GetBytes(Map));
        // A width of 0 makes this map unreadable, though its JSON is well formed.
        Ship("Prefabs/Map/951.json", "{ \"type\": \"map\", \"width\": 0 }"u8.ToArray());
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Writes below the folder that LoadType.AssetBundle reads, creating folders as needed. The
    /// path carries the extension here, while LoadPrefab is asked without it.
    /// </summary>
    private static void Ship(string path, byte[] bytes)
    {
        var file = Path.Join(App.AppFolder, "AssetBundle", path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        AtomicFile.Write(file, bytes);
    }

    /// <summary>
    /// Loads, instantiates and steps once, so that objects and colliders are in place when the
    /// caller looks.
    /// </summary>
    private MapVM Make()
    {
        var template = GL.LoadPrefab("Prefabs/Map/950", LoadType.AssetBundle);
        Assert.NotNull(template);
        // A second load must give the very same template and not build another one.
        Assert.Same(template, GL.LoadPrefab("Prefabs/Map/950", LoadType.AssetBundle));
        var vm = template.Instantiate(Scenes.Current).Require<MapVM>();
        _app.Step();
        return vm;
    }

    [Fact]
    public void Objects_take_their_kind_from_their_class_and_their_settings_from_their_properties()
    {
        var vm = Make();

        var exit = vm.GetMapObject<ExitObject>(7)!;
        // The exit's square starts at pixel (48, 0), so its centre is pixel (56, 8), which is 3.5
        // across and 3 - 0.5 = 2.5 up. SpawnX of -1 is an offset from that centre, giving (2.5,
        // 2.5).
        Assert.Equal((new Vector3(3.5f, 2.5f, 0), new Vector3(2.5f, 2.5f, 0)), (exit.Position, exit.SpawnPoint));
        var item = vm.GetMapObject<ItemObject>(8)!;
        // 32 by 16 pixels from (0, 16) centre on pixel (16, 24), which is (1, 1.5) in cells.
        // Without an item type among its properties the type stays None.
        Assert.Equal((new Vector3(1, 1.5f, 0), true, ItemType.None), (item.Position, item.IsEnemyTouch, item.Type));
        Assert.Equal(new Vector2(2, 1), item.Collider!.Size);
        Assert.Equal(HideableType.Well, vm.GetMapObject<HideableObject>(9)!.Type);
        Assert.Equal(920, vm.GetMapObject<CannonObject>(11)!.EnemyId);
        // The map also keeps its cannons in a list, which must hold the same object as the lookup
        // by id.
        Assert.Equal(vm.GetMapObject<CannonObject>(11), Assert.Single(vm.Cannons));

        var gimmick = vm.GetMapObject<GimmickObject>(10)!;
        // The two settings are separate: "visible" false makes the node inactive, and "Blocking"
        // false leaves the object without a collider.
        Assert.Equal((false, null), (gimmick.Node.ActiveSelf, gimmick.Collider));

        // A tile object stands on its bottom-left corner.
        var trap = vm.GetMapObject<TrapObject>(12)!;
        // Its y of 48 is the lower edge, so the centre is pixel (56, 40), or 0.5 up. Reading y as
        // the upper edge would put it below the map.
        Assert.Equal((new Vector3(3.5f, 0.5f, 0), true), (trap.Position, trap.Collider!.IsTrigger));
        Assert.NotNull(trap.View?.Get<SpriteRenderer>()?.Sprite);

        // A mirror is an item; by default the player is reflected while standing just below it.
        var mirror = vm.GetMapObject<ItemObject>(13) as MirrorObject;
        // The mirror fills cell (1, 2). A ReflectHeight of 2 reaches two cells down from its lower
        // edge, which gives x 1 to 2 and y 0 to 2.
        Assert.Equal(new Rect(1, 0, 1, 2), mirror?._reflect);

        // The Scope object covers pixel rows 16 to 48, the lower two of the three rows, and
        // becomes the map's bounds and not an object to look up.
        Assert.Equal(new Rect(0, 0, 4, 2), vm.Scope);
        // An unknown class is logged and passed over, and the rest of the map still loads.
        Assert.Contains(_app.LogLines, line => line.Contains("unknown class 'Lantern'", StringComparison.Ordinal));
    }

    // Cells from the bottom-left: the Block run (0..2, 2) and (3, 1); the item on (0..1, 1), the well on (0, 0), the
    // cannon on (2, 0); the gimmick on (1, 0) lets the player over it and the trap on (3, 0) is a trigger.
    [Theory]
    [InlineData(2.5f, 1.5f, 2.5f, 2.5f, true)]
    [InlineData(2.5f, 1.5f, 3.5f, 1.5f, true)]
    [InlineData(2.5f, 1.5f, 1.5f, 1.5f, true)]
    [InlineData(1.5f, 0.5f, 0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, 2.5f, 0.5f, true)]
    [InlineData(1.5f, 0.6f, 1.5f, 0.4f, false)]
    [InlineData(3.5f, 0.6f, 3.5f, 0.4f, false)]
    public void Block_cells_and_blocking_objects_stop_a_line_cast_on_the_blocking_layer(float x, float y, float toX, float toY, bool blocked)
    {
        // Only the colliders matter here, so the returned map is dropped.
        Make();
        // The first five lines run between centres of neighbouring cells and meet, in order, the
        // two Block parts, the item, the well and the cannon. The last two stay inside the
        // gimmick's and the trap's own cells, so no neighbour can cause a hit. The Block layer is
        // invisible in the map and must block all the same.
        var hit = Physics.LineCast(new Vector2(x, y), new Vector2(toX, toY), Layers.Mask(LAYER_NAME.BLOCK), out _);

        Assert.Equal(blocked, hit);
    }

    [Fact]
    public void A_malformed_map_gives_no_template_and_says_why()
    {
        Assert.Null(GL.LoadPrefab("Prefabs/Map/951", LoadType.AssetBundle));
        // The error names the path as it was asked for, without the extension.
        _app.ExpectError("Prefabs/Map/951 cannot be read");
        // No file was shipped for 952, and a missing map gives null just as a malformed one does.
        Assert.Null(GL.LoadPrefab("Prefabs/Map/952", LoadType.AssetBundle));
    }
}
