/*
 * Paints the world once per active camera, in the cameras' drawing order, each clipped to the
 * viewport: background, then the renderers it sees in sorted order, then its colour filter.
 * Collect gathers those renderers into one buffer kept in the process state, so the span it
 * returns holds only until the next call. The painter's state carries over between draws, so each
 * stage sets what it relies on.
 */
namespace Vorlane.Engine;

/// <summary>Draws what the cameras see of the world, beneath the interface.</summary>
internal static class WorldPainting
{
    /// <summary>
    /// Pivots compare in reverse: a renderer at height 3 is painted before one at height 1, which
    /// then covers it. Sequence numbers differ, so no two renderers tie and the order does not hang
    /// on the sort being stable.
    /// </summary>
    private static readonly Comparison<Item> InDrawingOrder = static (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.PivotY != b.PivotY ? b.PivotY.CompareTo(a.PivotY)
        : a.Sequence.CompareTo(b.Sequence);

    public static void Paint(Painter painter)
    {
        var cameras = Camera2D.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Node.IsActive && cameras[i].View() is { } view)
            {
                Paint(cameras[i], view, painter);
            }
        }

        painter.Transform = Matrix3x2.Identity;
        painter.Blend = BlendMode.Alpha;
    }

    private static void Paint(Camera2D camera, WorldView view, Painter painter)
    {
        var viewport = Screen.Viewport;
        painter.Transform = Matrix3x2.Identity;
        painter.Alpha = 1;
        painter.Blend = BlendMode.Alpha;
        painter.PushClip(viewport);
        if (camera.Background is { } background)
        {
            painter.Fill(viewport, background);
        }

        var items = Collect(camera, view);
        items.Sort(InDrawingOrder);
        foreach (var item in items)
        {
            // Reset for each item, because an Overlay leaves its own blend set and a
            // SpriteRenderer sets none.
            painter.Blend = BlendMode.Alpha;
            item.Renderer.Paint(painter, view);
        }

        if (camera.ColorFilter != Color.White)
        {
            painter.Transform = Matrix3x2.Identity;
            painter.Blend = BlendMode.Multiply;
            painter.Fill(viewport, camera.ColorFilter);
        }

        painter.PopClip();
    }

    private static Span<Item> Collect(Camera2D camera, in WorldView view)
    {
        var all = WorldRenderers.Current.All;
        // Room for every renderer, so the unchecked count below cannot run past the end.
        var items = ProcessState.Get<Items>().Reserve(all.Count);
        var count = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var renderer = all[i];
            if (renderer.Enabled && renderer.Node.IsActive && camera.Sees(renderer.Node.Layer) && renderer.Bounds.Overlaps(view.Area))
            {
                items[count++] = new Item(renderer);
            }
        }

        return items.AsSpan(0, count);
    }

    /// <summary>A renderer with its sort keys read once, so that the sort compares plain values.</summary>
    private readonly struct Item(WorldRenderer renderer)
    {
        public readonly WorldRenderer Renderer = renderer;
        public readonly int Layer = renderer.SortingLayer;
        public readonly int Order = renderer.SortingOrder;
        public readonly float PivotY = renderer.PivotY;
        public readonly long Sequence = renderer.Sequence;
    }

    /// <summary>The list that a camera's renderers are gathered into, kept from picture to picture.</summary>
    private sealed class Items
    {
        private Item[] _items = new Item[256];

        public Item[] Reserve(int count)
        {
            if (_items.Length < count)
            {
                // Nothing is copied over, as Collect refills from index 0. From 256, a need of 300
                // gives 512 and a need of 2000 gives 2000.
                _items = new Item[Math.Max(count, _items.Length * 2)];
            }

            return _items;
        }
    }
}
