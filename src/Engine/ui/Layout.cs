namespace Vorlane.Engine;

/// <summary>
/// Places every interface element. It works only after something has changed, so a frame in which nothing changes costs
/// nothing here.
/// </summary>
public static class Layout
{
    private static State Current => ProcessState.Get<State>();

    /// <summary>Asks for a layout pass before the next input or drawing.</summary>
    public static void Invalidate() => Current.IsDirty = true;

    /// <summary>Places the elements now, when something has changed.</summary>
    public static void Update()
    {
        var state = Current;
        if (!state.IsDirty)
        {
            return;
        }

        state.IsDirty = false;
        var canvases = UiCanvas.All;
        for (var i = 0; i < canvases.Count; i++)
        {
            var root = canvases[i].Widget;
            Arrange(root, Screen.UiRect);
        }
    }

    private static void Arrange(Widget widget, Rect parent)
    {
        widget.Arrange(parent);
        ArrangeChildren(widget);
    }

    private static void ArrangeChildren(Widget widget)
    {
        var group = widget.Get<LayoutGroup>();
        group?.ArrangeChildren();
        var children = widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not Widget child || UiCanvas.IsLayer(child))
            {
                continue;
            }

            if (group is not null && child is { ActiveSelf: true, IgnoreLayout: false })
            {
                ArrangeChildren(child);
            }
            else
            {
                Arrange(child, widget.Rect);
            }
        }
    }

    private sealed class State
    {
        public bool IsDirty = true;
    }
}
