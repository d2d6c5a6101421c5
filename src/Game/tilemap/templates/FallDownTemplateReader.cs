using System.Text.Json;

namespace TileMapGame;

/// <summary>
/// Reads the falling boss: the frame that moves, and under it a body, two arms and a breath, each an actor of its own
/// (a sheet, a frame rate and named states, as characters have) with its place, its view's offset and its trigger box:
/// <code>
/// { "kind": "FallDown",
///   "body": { "sheet": "Sprites/Enemy/boss_01", "fps": 4, "states": { "StopDown": { "frames": ["boss_01_body_0"], "loop": true } },
///             "position": [0, 0], "view": [0, -3], "box": [4, 4], "boxOffset": [0, 0] },
///   "armRight": { ..., "reach": { "minPosX": 0, "maxPosX": 5, "minPosY": -8, "maxPosY": -10, "startPosY": 0.5, "downTime": 3, "upTime": 2 } },
///   "armLeft": { ... }, "breath": { ... } }
/// </code>
/// A part's states are read as an actor's are (<see cref="CharaTemplateReader.ReadStates"/>). Every part is optional;
/// the boss goes without the ones it lacks.
/// </summary>
public static class FallDownTemplateReader
{
    private static readonly Vector2 DefaultBox = new(0.8f, 0.8f);

    /// <exception cref="FormatException">The boss is malformed.</exception>
    public static Template Read(string name, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"The boss {name} is no object.");
        }

        var body = ReadPart(name, root, "body");
        var armRight = ReadPart(name, root, "armRight");
        var armLeft = ReadPart(name, root, "armLeft");
        var breath = ReadPart(name, root, "breath");
        return new Template(() =>
        {
            var node = new Node(name);
            var boss = new FallDownEnemyObject
            {
                _body = body?.Build(node, static view => new EnemyObject { View = view }),
                _armRifght = armRight?.Build(node, armRight.Reach.Arm),
                _armLeft = armLeft?.Build(node, armLeft.Reach.Arm),
                _breath = breath?.Build(node, static view => new EnemyObject { View = view }),
            };
            return node.With(boss);
        });
    }

    private static Part? ReadPart(string name, JsonElement root, string key)
    {
        if (!root.TryGetProperty(key, out var part))
        {
            return null;
        }

        var what = $"The {key} of the boss {name}";
        var (first, clips) = CharaTemplateReader.ReadStates(part, what);
        return new Part(
            key,
            first,
            clips,
            Pair(part, "position", Vector2.Zero, what),
            Pair(part, "view", Vector2.Zero, what),
            Pair(part, "box", DefaultBox, what),
            Pair(part, "boxOffset", Vector2.Zero, what),
            ReadReach(part, what));
    }

    private static Reach ReadReach(JsonElement part, string what)
    {
        var reach = new Reach();
        if (!part.TryGetProperty("reach", out var value))
        {
            return reach;
        }

        if (value.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"{what} has a reach that is no object.");
        }

        return new Reach
        {
            MinPosX = Number(value, "minPosX", reach.MinPosX, what),
            MaxPosX = Number(value, "maxPosX", reach.MaxPosX, what),
            MinPosY = (int)Number(value, "minPosY", reach.MinPosY, what),
            MaxPosY = (int)Number(value, "maxPosY", reach.MaxPosY, what),
            StartPosY = Number(value, "startPosY", reach.StartPosY, what),
            DownTime = Number(value, "downTime", reach.DownTime, what),
            UpTime = Number(value, "upTime", reach.UpTime, what),
        };
    }

    private static float Number(JsonElement element, string key, float fallback, string what)
    {
        if (!element.TryGetProperty(key, out var value))
        {
            return fallback;
        }

        return value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"{what} has a {key} that is no number.");
    }

    private static Vector2 Pair(JsonElement element, string key, Vector2 fallback, string what)
    {
        if (!element.TryGetProperty(key, out var value))
        {
            return fallback;
        }

        if (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 2
            && value[0].ValueKind == JsonValueKind.Number && value[1].ValueKind == JsonValueKind.Number
            && value[0].TryGetSingle(out var x) && value[1].TryGetSingle(out var y) && float.IsFinite(x) && float.IsFinite(y))
        {
            return new Vector2(x, y);
        }

        throw new FormatException($"{what} has a {key} that is not two numbers.");
    }

    private sealed record Part(
        string Key,
        Sprite? First,
        IReadOnlyList<AnimationClip> Clips,
        Vector2 Position,
        Vector2 ViewOffset,
        Vector2 Box,
        Vector2 BoxOffset,
        Reach Reach)
    {
        /// <summary>Adds the part under the boss: its object with a trigger box, and its view.</summary>
        public T Build<T>(Node parent, Func<Node, T> make) where T : EnemyObject
        {
            var view = new Node("View") { Position = ViewOffset }.With(
                new SpriteRenderer { Sprite = First, SortingLayer = SortLayers.Over },
                new SimpleAnimation(Clips));
            var node = new Node(Key) { Position = Position };
            node.Add(new BoxCollider { Size = Box, Offset = BoxOffset, IsTrigger = true });
            var part = node.Add(make(view));
            node.AddChild(view);
            parent.AddChild(node);
            return part;
        }
    }

    private sealed record Reach
    {
        public float MinPosX { get; init; }

        public float MaxPosX { get; init; } = 5;

        public int MinPosY { get; init; } = -8;

        public int MaxPosY { get; init; } = -10;

        public float StartPosY { get; init; } = 0.5f;

        public float DownTime { get; init; } = 3;

        public float UpTime { get; init; } = 2;

        public ArmEnemyObject Arm(Node view) => new()
        {
            View = view,
            _minPosX = MinPosX,
            _maxPosX = MaxPosX,
            _minPosY = MinPosY,
            _maxPosY = MaxPosY,
            _startPosY = StartPosY,
            _downTime = DownTime,
            _upTime = UpTime,
        };
    }
}
