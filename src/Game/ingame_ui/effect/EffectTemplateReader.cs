namespace TileMapGame;

/// <summary>
/// Reads a screen effect (see <see cref="EffectDocument"/>): pictures laid out on the 640 × 1136 screen and the named
/// animation states that move them, under one object that carries the effect's view.
/// </summary>
public static class EffectTemplateReader
{
    /// <summary>
    /// The views a document may ask for, by name, each made with the picture that is its image (null when it names none).
    /// A document only ever chooses from this table.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Picture?, Component>> Views = new Dictionary<string, Func<Picture?, Component>>(StringComparer.Ordinal)
    {
        ["Hideable"] = static img => new HideableEffectView { _img = img },
        ["GameOverBg"] = static img => new GameOverPopupBgAnim { _img = img },
        ["Simple"] = static _ => new SimpleAnimationView(),
    };

    /// <exception cref="FormatException">The effect is malformed.</exception>
    public static Template Read(string name, ReadOnlySpan<byte> json)
    {
        var document = EffectDocument.Parse(name, json);
        var sprites = new Sprite?[document.Layers.Count];
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = LayerSprite(name, document.Layers[i]);
        }

        var clips = new List<AnimationClip>();
        foreach (var state in document.States)
        {
            var clip = AnimationClipReader.Read(state, sprite => ClipSprite(name, document, sprite));
            Check(name, document, clips, clip);
            clips.Add(clip);
        }

        var makeView = Views[document.View];
        return new Template(() =>
        {
            var root = new Widget(name).At(new Vector2(0.5f), GlobalParameter.ScreenSize);
            Picture? image = null;
            for (var i = 0; i < sprites.Length; i++)
            {
                var layer = document.Layers[i];
                var picture = new Picture { Sprite = sprites[i], Color = layer.Color, RaycastTarget = false };
                root.AddChild(Place(layer)).Add(picture);
                if (layer.Name == document.Image)
                {
                    image = picture;
                }
            }

            // The children are made inactive only now, so that every part is made before any is hidden.
            for (var i = 0; i < sprites.Length; i++)
            {
                root.Children[i].SetActive(document.Layers[i].Active);
            }

            return root.With(new SimpleAnimation(clips)).With(makeView(image));
        });
    }

    // A rect stands at its own place as fractions of the screen, so that a clip's positions are offsets from it.
    private static Widget Place(EffectLayer layer)
    {
        var widget = new Widget(layer.Name) { Pivot = new Vector2(layer.Pivot.X, layer.Pivot.Y) };
        if (layer.Rect is var (x, y, width, height))
        {
            var screen = GlobalParameter.ScreenSize;
            var at = new Vector2((x + width * layer.Pivot.X) / screen.X, (y + height * layer.Pivot.Y) / screen.Y);
            widget.AnchorMin = widget.AnchorMax = at;
            widget.Size = new Vector2(width, height);
        }
        else
        {
            widget.AnchorMin = new Vector2(layer.Anchors.MinX, layer.Anchors.MinY);
            widget.AnchorMax = new Vector2(layer.Anchors.MaxX, layer.Anchors.MaxY);
        }

        return widget;
    }

    private static Sprite? LayerSprite(string name, EffectLayer layer)
    {
        if (layer.Sheet is not { } sheet)
        {
            return null;
        }

        var loadType = GL.GetLoadType(sheet);
        var sprite = layer.Sprite is { } spriteName ? GL.LoadSprite(spriteName, sheet, loadType) : GL.LoadSprite(sheet, loadType);
        if (sprite is null)
        {
            Log.Warn($"The effect {name} finds no sprite '{layer.Sprite}' in {sheet} for its layer '{layer.Name}'.");
        }

        return sprite;
    }

    // A sprite that a clip names is looked for in the layers' sheets, in their order.
    private static Sprite? ClipSprite(string name, EffectDocument document, string sprite)
    {
        foreach (var layer in document.Layers)
        {
            if (layer.Sheet is { } sheet && GL.LoadSprite(sprite, sheet, GL.GetLoadType(sheet)) is { } found)
            {
                return found;
            }
        }

        Log.Warn($"The effect {name} animates the sprite '{sprite}', which none of its sheets holds.");
        return null;
    }

    private static void Check(string name, EffectDocument document, List<AnimationClip> earlier, AnimationClip clip)
    {
        if (clip.Name.Length == 0 || earlier.Exists(other => other.Name == clip.Name))
        {
            throw new FormatException($"The effect {name} has a state without a name, or two named '{clip.Name}'.");
        }

        foreach (var track in clip.Tracks)
        {
            if (track.Path.Length > 0 && !HasLayer(document, track.Path))
            {
                throw new FormatException($"The state '{clip.Name}' of the effect {name} animates '{track.Path}', which is no layer.");
            }
        }
    }

    private static bool HasLayer(EffectDocument document, string layerName)
    {
        foreach (var layer in document.Layers)
        {
            if (layer.Name == layerName)
            {
                return true;
            }
        }

        return false;
    }
}
