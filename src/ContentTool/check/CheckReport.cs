namespace Vorlane.ContentTool;

/// <summary>The faults that a check found, all of them.</summary>
public sealed class CheckReport
{
    private readonly List<ContentError> _errors = [];

    /// <summary>The faults by file and line.</summary>
    public IReadOnlyList<ContentError> Errors =>
        [.. _errors.OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line)];

    public bool HasErrors => _errors.Count > 0;

    public void Add(string file, int line, string what) => _errors.Add(new ContentError(file, line, what));
}
