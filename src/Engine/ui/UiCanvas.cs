namespace Vorlane.Engine;

/// <summary>
/// Makes its element the root of an interface layer that covers the screen. Layers draw in ascending <see cref="SortOrder"/>,
/// and the higher takes pointer input first. The element's ancestors must stay unmoved. A layer within another's elements
/// is still a layer of its own: it is arranged, drawn and hit in its own turn only, not also as a part of the other.
/// </summary>
public sealed class UiCanvas : Component
{
    private int _sortOrder;

    /// <summary>The active layers in drawing order.</summary>
    public static IReadOnlyList<UiCanvas> All => Registry.Active;

    public Widget Widget => (Widget)Node;

    /// <summary>Whether the element is the root of a layer.</summary>
    internal static bool IsLayer(Widget widget)
    {
        var components = widget.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiCanvas)
            {
                return true;
            }
        }

        return false;
    }

    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            Registry.Sort();
        }
    }

    private static Canvases Registry => ProcessState.Get<Canvases>();

    protected override void OnCreate()
    {
        if (Node is not Engine.Widget widget)
        {
            throw new InvalidOperationException($"'{Node.Name}' holds a canvas but is no interface element.");
        }

        widget.AnchorMin = Vector2.Zero;
        widget.AnchorMax = Vector2.One;
        widget.Pivot = Vector2.Zero;
        widget.Size = Vector2.Zero;
        Registry.Add(this);
    }

    protected override void OnActiveChanged() => Registry.Refresh();

    protected override void OnDestroy() => Registry.Remove(this);

    private sealed class Canvases
    {
        private readonly List<UiCanvas> _all = [];

        public List<UiCanvas> Active { get; } = [];

        public void Add(UiCanvas canvas)
        {
            _all.Add(canvas);
            Refresh();
        }

        public void Remove(UiCanvas canvas)
        {
            _all.Remove(canvas);
            Active.Remove(canvas);
        }

        public void Refresh()
        {
            Sort();
            Layout.Invalidate();
        }

        // A stable order: by sort order, then by age.
        public void Sort()
        {
            Active.Clear();
            foreach (var canvas in _all)
            {
                if (canvas.Node.IsActive)
                {
                    Active.Add(canvas);
                }
            }

            for (var i = 1; i < Active.Count; i++)
            {
                var item = Active[i];
                var j = i - 1;
                for (; j >= 0 && Active[j]._sortOrder > item._sortOrder; j--)
                {
                    Active[j + 1] = Active[j];
                }

                Active[j + 1] = item;
            }
        }
    }
}
