using NQ.Database;

namespace Vorlane;

/// <summary>What the choice panel shows: the prompt, the answers in their order, and whether it warns.</summary>
public sealed class SelectDTO
{
    public int SelectId { get; init; }

    /// <summary>The prompt; none when its text is missing.</summary>
    public string? Desc { get; init; }

    public SelectAnswerDTO[] Answers { get; init; } = [];

    public bool Warning { get; init; }
}
