namespace Vorlane.Engine;

/// <summary>Where lines of text sit in their element.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>A text drawn in its element, wrapped by Japanese line-break rules, with style tags.</summary>
public sealed class Label : Graphic, ILayoutElement
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line's letters in interface units.</summary>
    public float FontSize { get; set; } = 24;

    public TextAlign Align { get; set; } = TextAlign.TopLeft;

    /// <summary>Whether lines break at the element's width.</summary>
    public bool Wrap { get; set; } = true;

    public Vector2 PreferredSize => Vector2.Zero;

    protected internal override void Paint(Painter painter)
    {
    }
}
