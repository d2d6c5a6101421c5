namespace Vorlane.Engine;

/// <summary>Marks a list's cell with the template it was made from, so that it is reused only for that template.</summary>
internal sealed class RecycledCell(Template template) : Component
{
    public Template Template => template;
}
