/*
 * Ties each track of a clip to its node and that node's parts once, then writes curve values into
 * them on every pose. The constructor follows the paths and fills an array of targets parallel to
 * the tracks; Apply walks both by the same index. Nodes and parts are not looked up again, so a
 * child renamed or added later does not change what a binding drives.
 */
namespace Vorlane.Engine;

/// <summary>A clip's tracks tied to the objects and parts of one animated tree, found once so that posing costs no search.</summary>
internal sealed class ClipBinding
{
    private readonly AnimationTrack[] _tracks;
    private readonly Target[] _targets;

    public ClipBinding(AnimationClip clip, Node root)
    {
        // Copied so that the tracks keep matching the targets index by index, whatever becomes of
        // the clip's list.
        _tracks = [.. clip.Tracks];
        _targets = new Target[_tracks.Length];
        for (var i = 0; i < _tracks.Length; i++)
        {
            var node = Follow(root, _tracks[i].Path);
            if (node is null)
            {
                // Logged once per binding rather than on each pose. The target is still stored,
                // with a null node, to keep the indices aligned.
                Log.Warn($"The animation '{clip.Name}' on '{root.Name}' finds no '{_tracks[i].Path}'.");
            }

            _targets[i] = new Target(node, node?.Get<ITintable>(), node?.Get<IFadable>(), node?.Get<ISpriteHolder>());
        }
    }

    /// <summary>Sets every target as the clip has it at that time within the clip.</summary>
    public void Apply(float time)
    {
        for (var i = 0; i < _tracks.Length; i++)
        {
            var target = _targets[i];
            // Skips a track whose node was not found or has since been destroyed; the remaining
            // tracks still apply.
            if (target.Node is { IsDestroyed: false } node)
            {
                var track = _tracks[i];
                // Tracks apply in clip order, so when two write the same property the later one
                // wins.
                Apply(track, target, node, track.Curve.Evaluate(time));
            }
        }
    }

    private static void Apply(AnimationTrack track, Target target, Node node, float value)
    {
        switch (track.Property)
        {
            case AnimatedProperty.PositionX:
                // The other axis is read back from the node, so separate X and Y tracks combine.
                node.Position = node.Position with { X = value };
                break;
            case AnimatedProperty.PositionY:
                node.Position = node.Position with { Y = value };
                break;
            case AnimatedProperty.ScaleX:
                node.Scale = node.Scale with { X = value };
                break;
            case AnimatedProperty.ScaleY:
                node.Scale = node.Scale with { Y = value };
                break;
            case AnimatedProperty.Rotation:
                node.Rotation = value;
                break;
            // When the node lacks the part that a case needs, no case matches and the track does
            // nothing.
            case AnimatedProperty.ColorR when target.Tint is { } tint:
                tint.Color = tint.Color with { R = value };
                break;
            case AnimatedProperty.ColorG when target.Tint is { } tint:
                tint.Color = tint.Color with { G = value };
                break;
            case AnimatedProperty.ColorB when target.Tint is { } tint:
                tint.Color = tint.Color with { B = value };
                break;
            case AnimatedProperty.ColorA when target.Tint is { } tint:
                tint.Color = tint.Color with { A = value };
                break;
            // Must stay ahead of the tint case below, which serves only nodes without a fadable
            // part.
            case AnimatedProperty.Alpha when target.Fade is { } fade:
                fade.Alpha = value;
                break;
            case AnimatedProperty.Alpha when target.Tint is { } tint:
                tint.Color = tint.Color with { A = value };
                break;
            case AnimatedProperty.Sprite when target.Holder is { } holder && track.Sprites.Count > 0:
                // With three sprites, a value of 1.2 picks index 1 and a value of 7 is held at
                // index 2. A null entry sets the holder's sprite to null.
                holder.Sprite = track.Sprites[Math.Clamp((int)MathF.Round(value), 0, track.Sprites.Count - 1)];
                break;
            case AnimatedProperty.Active:
                node.SetActive(value >= 0.5f);
                break;
        }
    }

    private static Node? Follow(Node root, string path)
    {
        var node = root;
        // Dropping empty entries makes an empty path yield the root itself, and "A//B" the same as
        // "A/B".
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = Child(node, name);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    private static Node? Child(Node parent, string name)
    {
        // Looks at direct children only; among siblings of the same name the first is taken.
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    private readonly record struct Target(Node? Node, ITintable? Tint, IFadable? Fade, ISpriteHolder? Holder);
}
