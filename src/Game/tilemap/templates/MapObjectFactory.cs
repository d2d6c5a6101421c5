/*
 * Turns one map object entry into a node that carries up to three things: a collider, a "View"
 * child with the picture, and a MapObject of the entry's class. Build places the node, has View
 * attach the picture, settles the collider from BoxOf and the "Blocking" property, then makes the
 * object from the entry's properties and files it in the caller's MapObjectLists. The entry is
 * only read here, so one entry serves map instance after map instance. Callers ask IsKnown first,
 * because Build itself turns no class name away.
 */
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Makes a map object of a map document's class, with its box, its view and its settings.</summary>
internal static class MapObjectFactory
{
    /// <summary>
    /// The collider a class starts with; Build may still change it by the object's "Blocking"
    /// property.
    /// </summary>
    private enum Box
    {
        None,
        Blocking,
        Trigger,
    }

    /// <summary>The properties that name a mirror's pictures: its plain glass, then the reflection facing each way.</summary>
    public static readonly string[] MirrorSprites = ["SpriteNone", "SpriteUp", "SpriteDown", "SpriteRight", "SpriteLeft"];

    /// <summary>
    /// Keep this in step with the switch in Build: a name accepted here without an arm of its own
    /// there ends in the last arm and becomes a PatrolObject. MapTemplateReader leaves out entries
    /// whose class is refused here.
    /// </summary>
    public static bool IsKnown(string className) => className switch
    {
        nameof(ExitObject) or nameof(ItemObject) or nameof(MirrorObject) or nameof(HideableObject) or nameof(ScanObject) or nameof(TrapObject)
            or nameof(AreaObject) or nameof(SlipObject) or nameof(GimmickObject) or nameof(PushableObject)
            or nameof(RideableObject) or nameof(CannonObject) or nameof(SpawnObject) or nameof(PatrolObject) => true,
        _ => false,
    };

    public static Node Build(MapObjectEntry entry, MapObjectLists lists)
    {
        var props = entry.Properties;
        // The node's origin is the centre of the area, so the collider needs no offset and child
        // positions count from the centre. An area 2 wide and 1 high with its corner at (3, 4)
        // puts the node at (4, 4.5).
        var node = new Node(entry.Name) { Position = entry.Area.Center };
        var view = View(entry, node);
        var id = (int)props.GetInt("ObjectId");
        var box = BoxOf(entry.Class);
        // "Blocking" can take the box from a blocking class or give one to a class without a box.
        // A trigger class matches neither branch and keeps its trigger whatever the property says.
        if (box == Box.Blocking && !props.GetBool("Blocking", true))
        {
            box = Box.None;
        }
        else if (box == Box.None && props.GetBool("Blocking"))
        {
            box = Box.Blocking;
        }

        if (box != Box.None)
        {
            node.Add(new BoxCollider { Size = entry.Area.Size, IsTrigger = box == Box.Trigger });
            if (box == Box.Blocking)
            {
                // Pushable objects too: they take their own layer only while they look ahead for themselves.
                node.Layer = Layers.Of(LAYER_NAME.BLOCK);
            }
        }

        MapObject obj = entry.Class switch
        {
            nameof(ExitObject) => new ExitObject
            {
                ObjectId = id,
                View = view,
                Spawn = node.AddChild(new Node("Spawn")
                {
                    Position = new Vector2((float)props.GetFloat("SpawnX", 0), (float)props.GetFloat("SpawnY", -1)),
                }),
                ResetOnEnable = props.GetBool("ResetOnEnable", true),
            },
            nameof(ItemObject) => new ItemObject
            {
                ObjectId = id,
                View = view,
                Type = Enum.TryParse<ItemType>(props.GetString("ItemType"), out var itemType) ? itemType : ItemType.None,
                IsEnemyTouch = props.GetBool("EnemyTouch"),
            },
            nameof(MirrorObject) => new MirrorObject
            {
                ObjectId = id,
                View = view,
                IsEnemyTouch = props.GetBool("EnemyTouch"),
                _reflect = Reflect(entry),
                _none = entry.Named[MirrorSprites[0]] ?? entry.Sprite,
                _up = entry.Named[MirrorSprites[1]],
                _down = entry.Named[MirrorSprites[2]],
                _right = entry.Named[MirrorSprites[3]],
                _left = entry.Named[MirrorSprites[4]],
            },
            nameof(HideableObject) => new HideableObject
            {
                ObjectId = id,
                View = view,
                Type = Config.Convert.Str2HideableType(props.GetString("HideableType")),
            },
            nameof(CannonObject) => new CannonObject
            {
                ObjectId = id,
                View = view,
                EnemyId = (int)props.GetInt("EnemyId"),
                ShotInterval = (float)props.GetFloat("ShotInterval", 3),
            },
            nameof(ScanObject) => new ScanObject { ObjectId = id, View = view },
            nameof(TrapObject) => new TrapObject { ObjectId = id, View = view },
            nameof(AreaObject) => new AreaObject { ObjectId = id, View = view },
            nameof(SlipObject) => new SlipObject { ObjectId = id, View = view },
            nameof(GimmickObject) => new GimmickObject { ObjectId = id, View = view },
            nameof(PushableObject) => new PushableObject { ObjectId = id, View = view },
            nameof(RideableObject) => new RideableObject { ObjectId = id, View = view },
            nameof(SpawnObject) => new SpawnObject { ObjectId = id, View = view },
            _ => new PatrolObject { ObjectId = id, View = view },
        };
        // The object joins the node once its view, settings and collider are in place, and is then
        // filed by kind so that the map's view-model can reach it.
        node.Add(obj);
        lists.Add(obj);
        // A hidden object is built and listed like the others and only then switched off, so it is
        // still there to be found through the lists.
        if (!entry.Visible)
        {
            node.SetActive(false);
        }

        return node;
    }

    // Where the player stands to be reflected: by default the rows just below the mirror, as wide as it is.
    private static Rect Reflect(MapObjectEntry entry)
    {
        // The offsets count from the mirror's bottom-left corner. The default ReflectY is minus
        // the height, so the area's top edge meets the mirror's bottom edge however high it is: a
        // mirror at (3, 5), 2 wide, gives the area (3, 4) sized 2 by 1, and with a ReflectHeight
        // of 2 it starts at (3, 3).
        var props = entry.Properties;
        var area = entry.Area;
        var height = (float)props.GetFloat("ReflectHeight", 1);
        return new Rect(
            area.Min.X + (float)props.GetFloat("ReflectX", 0),
            area.Min.Y + (float)props.GetFloat("ReflectY", -height),
            (float)props.GetFloat("ReflectWidth", area.Width),
            height);
    }

    /// <summary>
    /// A class not named here blocks, so a new class that should let actors pass needs an entry.
    /// </summary>
    private static Box BoxOf(string className) => className switch
    {
        nameof(TrapObject) or nameof(AreaObject) or nameof(SlipObject) => Box.Trigger,
        nameof(SpawnObject) or nameof(PatrolObject) => Box.None,
        _ => Box.Blocking,
    };

    /// <summary>
    /// Returns null when the entry has neither a sprite nor clips; the map object then has no view,
    /// which is normal for plain areas.
    /// </summary>
    private static Node? View(MapObjectEntry entry, Node node)
    {
        if (entry.Sprite is null && entry.Clips.Count == 0)
        {
            return null;
        }

        // Positions count from the node's centre. For an area of 2 by 1, a tile sprite goes to the
        // bottom-left corner at (-1, -0.5), while a named sprite rests its pivot on the middle of
        // the bottom edge at (0, -0.5).
        var half = entry.Area.Size / 2;
        var view = node.AddChild(new Node("View")
        {
            Position = entry.IsTileSprite ? -half : new Vector2(0, -half.Y),
        });
        var layer = SortLayers.Parse(entry.Properties.GetString("SortLayer"));
        var sprite = entry.Sprite ?? FirstFrame(entry.Clips);
        // The floor layer is shared with the map's floor tiles, so an object there needs a sorting
        // order of its own; on other layers it stays at 0.
        view.Add(new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = layer,
            SortingOrder = layer == SortLayers.Floor ? SortLayers.FloorObjectOrder : 0,
        });
        if (entry.Clips.Count > 0)
        {
            view.Add(new SimpleAnimation(entry.Clips));
        }

        return view;
    }

    /// <summary>
    /// Gives an object with states but no resting sprite something to show. Only the first frame of
    /// each track is looked at; if that one failed to load, the search moves on to the next track
    /// or clip, and null means that none had one.
    /// </summary>
    private static Sprite? FirstFrame(IReadOnlyList<AnimationClip> clips)
    {
        foreach (var clip in clips)
        {
            foreach (var track in clip.Tracks)
            {
                if (track.Sprites.Count > 0 && track.Sprites[0] is { } sprite)
                {
                    return sprite;
                }
            }
        }

        return null;
    }
}
