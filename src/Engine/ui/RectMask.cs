namespace Vorlane.Engine;

/// <summary>Limits the drawing and the pointer input of an element's children to its rectangle, as a scroll view does.</summary>
public sealed class RectMask : Component
{
}
