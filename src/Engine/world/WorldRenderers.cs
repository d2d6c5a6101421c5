namespace Vorlane.Engine;

/// <summary>
/// Every renderer that has been created and not yet destroyed, active or not, so that drawing looks through a list
/// instead of walking the tree.
/// </summary>
internal sealed class WorldRenderers
{
    private readonly List<WorldRenderer> _all = [];
    private long _created;

    public static WorldRenderers Current => ProcessState.Get<WorldRenderers>();

    /// <summary>In no particular order: a renderer that leaves is replaced by the last.</summary>
    public IReadOnlyList<WorldRenderer> All => _all;

    public void Add(WorldRenderer renderer)
    {
        renderer.Sequence = _created++;
        renderer.RegistryIndex = _all.Count;
        _all.Add(renderer);
    }

    public void Remove(WorldRenderer renderer)
    {
        var index = renderer.RegistryIndex;
        if (index < 0)
        {
            return;
        }

        var last = _all[^1];
        _all[index] = last;
        last.RegistryIndex = index;
        _all.RemoveAt(_all.Count - 1);
        renderer.RegistryIndex = -1;
    }
}
