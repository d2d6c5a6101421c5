using System.Text.Json;

namespace TileMapGame;

/// <summary>
/// Reads a monster: an actor (see <see cref="CharaTemplateReader"/>) with the kind of monster it is and what that kind
/// needs, as in
/// <code>{ "kind": "Searcher", "sheet": "Sprites/Enemy/enemy_01", "states": { … }, "box": [0.8, 0.8],
///   "sight": { "sheet": "Sprites/Enemy/sight", "sprite": "sight_0", "length": 4 } }</code>
/// The box is the monster's trigger, in cells, which the player's box touches. A searcher's sight is a trigger box as
/// many cells long as its length in front of the monster, drawn by one tile a cell; it looks down in the template and
/// turns with the monster. The falling boss is a kind of its own, read by <see cref="FallDownTemplateReader"/>.
/// </summary>
public static class EnemyTemplateReader
{
    private static readonly Vector2 DefaultBox = new(0.8f, 0.8f);

    // The feet stand on the bottom edge of the cell, as the player's do, so that monsters sort among the objects.
    private static readonly Vector2 FeetOffset = new(0, -0.5f);

    private static readonly string[] Kinds = ["Enemy", "Knife", "Searcher", "Cockroach", "Bullet", "FallDown"];

    /// <exception cref="FormatException">The monster is malformed.</exception>
    public static Template Read(string name, ReadOnlySpan<byte> json)
    {
        using (new DataDocument("monster", name).Parse(json, out var root))
        {
            var kind = root.TryGetProperty("kind", out var kindValue) && kindValue.ValueKind == JsonValueKind.String
                ? kindValue.GetString()!
                : "";
            if (Array.IndexOf(Kinds, kind) < 0)
            {
                throw new FormatException($"The monster {name} needs a kind, one of {string.Join(", ", Kinds)}; it has '{kind}'.");
            }

            if (kind == "FallDown")
            {
                return FallDownTemplateReader.Read(name, root);
            }

            var view = CharaTemplateReader.View(name, root);
            var box = ReadBox(name, root);
            var sight = kind == "Searcher" ? ReadSight(name, root) : null;
            return new Template(() => Build(name, kind, view, box, sight));
        }
    }

    private static Node Build(string name, string kind, Template viewTemplate, Vector2 box, Sight? sight)
    {
        var node = new Node(name) { Layer = MapGrid.IgnoreRaycastLayer };
        var view = viewTemplate.Instantiate(node);
        view.Position = FeetOffset;
        node.Add(new BoxCollider { Size = box, IsTrigger = true });
        NPCObject obj = kind switch
        {
            "Knife" => new KnifeEnemyObject { View = view },
            "Searcher" => BuildSearcher(node, view, box, sight!),
            "Cockroach" => new CockroachObject { View = view },
            "Bullet" => new BulletEnemyObject { View = view },
            _ => new EnemyObject { View = view },
        };
        node.Add(obj);
        return node;
    }

    /// <summary>The sight holder at the monster's centre; the box and tiles lie below it, cell after cell.</summary>
    private static SearcherEnemyObject BuildSearcher(Node node, Node view, Vector2 box, Sight sight)
    {
        var holder = node.AddChild(new Node("Sight") { Layer = MapGrid.IgnoreRaycastLayer });
        var area = holder.AddChild(new Node("Area") { Layer = MapGrid.IgnoreRaycastLayer, Position = new Vector2(0, -(sight.Length + 1) / 2f) });
        var collider = area.Add(new BoxCollider { Size = new Vector2(box.X, sight.Length), IsTrigger = true });
        area.Add(new FindableArea());
        var tiles = new List<SpriteRenderer>(sight.Length);

        // A tile's picture is centred on its cell whatever the sprite's pivot.
        var centring = sight.Sprite is { } sprite ? (sprite.Pivot - new Vector2(0.5f)) * sprite.Size : Vector2.Zero;
        for (var i = 0; i < sight.Length; i++)
        {
            var tile = holder.AddChild(new Node("Tile" + i) { Position = new Vector2(0, -(i + 1)) + centring });
            tiles.Add(tile.Add(new SpriteRenderer
            {
                Sprite = sight.Sprite,

                // The lamp's light thins out with distance, to half at the far end.
                Color = Color.White.Faded(1 - 0.5f * i / Math.Max(1, sight.Length - 1)),

                // The player must see where the lamp looks, in the dark beyond the pool of light round them as well.
                SortingLayer = SortLayers.Lamp,
            }));
        }

        return new SearcherEnemyObject
        {
            View = view,
            _findableAreaCol = collider,
            _findableArea = holder,
            _findableAreaRenderers = tiles,
        };
    }

    private static Vector2 ReadBox(string name, JsonElement root)
    {
        if (!root.TryGetProperty("box", out var value))
        {
            return DefaultBox;
        }

        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != 2
            || !value[0].TryGetSingle(out var w) || !value[1].TryGetSingle(out var h)
            || !(w > 0 && h > 0 && float.IsFinite(w) && float.IsFinite(h)))
        {
            throw new FormatException($"The box of the monster {name} is two sizes above 0, in cells: [w, h].");
        }

        return new Vector2(w, h);
    }

    private static Sight ReadSight(string name, JsonElement root)
    {
        if (!root.TryGetProperty("sight", out var sight) || sight.ValueKind != JsonValueKind.Object
            || !sight.TryGetProperty("sheet", out var sheet) || sheet.ValueKind != JsonValueKind.String
            || !sight.TryGetProperty("sprite", out var sprite) || sprite.ValueKind != JsonValueKind.String
            || !sight.TryGetProperty("length", out var lengthValue) || !lengthValue.TryGetInt32(out var length) || length < 1)
        {
            throw new FormatException($"The searcher {name} needs a sight: a sheet, a sprite and a length of 1 cell or more.");
        }

        var path = sheet.GetString()!;
        var tile = GL.LoadSprite(sprite.GetString()!, path, GL.GetLoadType(path));
        if (tile is null)
        {
            Log.Warn($"The sight of the searcher {name} shows nothing: {path} holds no {sprite.GetString()}.");
        }

        return new Sight(tile, length);
    }

    private sealed record Sight(Sprite? Sprite, int Length);
}
