namespace Vorlane.Engine;

/// <summary>The bindings of the clips that one animated object has played, made on first use.</summary>
internal sealed class ClipBindings(Node root)
{
    private readonly Dictionary<AnimationClip, ClipBinding> _bindings = [];

    public void Pose(AnimationClip clip, float timeSinceStart)
    {
        if (!_bindings.TryGetValue(clip, out var binding))
        {
            _bindings[clip] = binding = new ClipBinding(clip, root);
        }

        binding.Apply(clip.Sample(timeSinceStart));
    }
}
