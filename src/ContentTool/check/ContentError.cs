namespace Vorlane.ContentTool;

/// <summary>One fault in the content.</summary>
/// <param name="File">The file's path below the content folder, with "/" between names.</param>
/// <param name="Line">The line from 1; 1 for a fault of the whole file.</param>
public sealed record ContentError(string File, int Line, string What)
{
    public override string ToString() => $"{File}:{Line}: {What}";
}
