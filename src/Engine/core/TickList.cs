namespace Vorlane.Engine;

internal interface ITickable
{
    /// <summary>Does one frame's work, and answers false to leave the list.</summary>
    bool Tick();
}

/// <summary>Work that is done once a frame, in the order it was added. Work added during a tick waits for the next one.</summary>
internal sealed class TickList<T> where T : class, ITickable
{
    private readonly List<T> _items = [];

    public void Add(T item) => _items.Add(item);

    public void Tick()
    {
        var count = _items.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var item = _items[i];
            if (TickGuarded(item))
            {
                _items[kept++] = item;
            }
        }

        _items.RemoveRange(kept, count - kept);
    }

    private static bool TickGuarded(T item)
    {
        try
        {
            return item.Tick();
        }
        catch (Exception exception)
        {
            Log.Error("A per-frame step failed", exception);
            return true;
        }
    }
}
