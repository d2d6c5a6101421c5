using NQ.Database;

namespace Vorlane;

/// <summary>The choices of the choice panel, from their prompt and answer rows.</summary>
public sealed class SelectService : Singleton<SelectService>
{
    public IReadOnlyList<SelectContentDTO> Contents => GM.M.InGame.SelectContent.Cache;

    public IReadOnlyList<SelectAnswerDTO> Answers => GM.M.InGame.SelectAnswer.Cache;

    /// <summary>The prompt row of a choice; none for an id of 0 or less.</summary>
    public SelectContentDTO? GetSelect(int selectId) =>
        selectId <= 0 ? null : GM.M.InGame.SelectContent.Cache.Find(row => row.SelectId == selectId);

    /// <summary>The answers of a choice by their sort order; equal orders keep table order.</summary>
    public SelectAnswerDTO[] GetAnswers(int selectId) =>
        [.. Answers.Where(row => row.SelectId == selectId).OrderBy(static row => row.SortOrder)];

    /// <summary>The record the choice panel shows; none for a choice without its prompt or without answers.</summary>
    public SelectDTO? GetSelectData(int selectId)
    {
        var content = GetSelect(selectId);
        var answers = GetAnswers(selectId);
        if (content is null || answers.Length == 0)
        {
            return null;
        }

        return new SelectDTO
        {
            SelectId = content.SelectId,
            Desc = TextService.I.GetText(content.TextId)?.Desc,
            Answers = answers,
            Warning = content.Warning == 1,
        };
    }

    /// <summary>The answer's own row carries what follows it; nothing is done here.</summary>
    public void GetSelectResult(int selectId, int answerId)
    {
    }
}
