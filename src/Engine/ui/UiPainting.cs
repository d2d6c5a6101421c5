/*
 * Walks the active canvases in their sorted order and draws them depth first with the given
 * painter. The public method starts one walk per canvas; the recursive one draws an element's
 * graphics, then its children, handing down the alpha gathered so far. Nested canvases are skipped
 * there, since an active one has its own place in the canvas list.
 */
namespace Vorlane.Engine;

/// <summary>Draws the interface layers, each element after its parent and before its later siblings.</summary>
internal static class UiPainting
{
    public static void Paint(Painter painter)
    {
        var canvases = UiCanvas.All;
        var toPixels = Screen.UiToPixels;
        for (var i = 0; i < canvases.Count; i++)
        {
            Paint(canvases[i].Widget, painter, toPixels, 1);
        }
    }

    private static void Paint(Widget widget, Painter painter, Matrix3x2 toPixels, float alpha)
    {
        if (!widget.IsActive)
        {
            return;
        }

        RectMask? mask = null;
        var components = widget.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup group:
                    // Alpha is passed by value, so the product reaches this element and its
                    // descendants but not its siblings: 0.5 inside 0.5 draws at 0.25.
                    alpha *= group.Alpha;
                    break;
                case RectMask found:
                    mask = found;
                    break;
            }
        }

        if (alpha <= 0)
        {
            return;
        }

        painter.Transform = widget.ToWorld * toPixels;
        painter.Alpha = alpha;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
            {
                painter.Blend = BlendMode.Alpha;
                graphic.Paint(painter);
            }
        }

        // The clip starts after the element's own graphics, so it limits only the children.
        if (mask is not null)
        {
            painter.PushClip(widget.Rect);
        }

        var children = widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is Widget child && !UiCanvas.IsLayer(child))
            {
                Paint(child, painter, toPixels, alpha);
            }
        }

        if (mask is not null)
        {
            painter.PopClip();
        }
    }
}
