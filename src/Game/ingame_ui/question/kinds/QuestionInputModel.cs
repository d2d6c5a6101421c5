using NQ.Database;

namespace TileMapGame;

/// <summary>
/// An Input puzzle: a typed answer, compared as text with the correct answers of <c>val06</c>, names the script that
/// follows: the one at the answer's place in <c>val07</c>, or <c>val08</c> for any other answer. Answers stay text, so
/// "0427" is not 427.
/// </summary>
public sealed class QuestionInputModel : QuestionModel
{
    // Null until the player has once finished typing, and null matches no answer, not even an empty one.
    private string? _inputText;

    public string[] CorrectAnswers { get; private set; } = [];

    public int[] CorrectCmdIds { get; private set; } = [];

    public int WrongCmdId { get; private set; }

    public override void SetData(ScenarioDTO entity)
    {
        base.SetData(entity);
        CorrectAnswers = QuestionColumns.Texts(entity.Val06);
        CorrectCmdIds = QuestionColumns.Integers(entity.Val07);
        WrongCmdId = QuestionColumns.Integer(entity.Val08);
    }

    /// <summary>Keeps what the player typed when the edit ended.</summary>
    public void SetInputText(string value) => _inputText = value;

    /// <summary>Judges the answer kept, exactly as written, and ends the puzzle: right or wrong, a script may follow.</summary>
    public void Answer()
    {
        var index = _inputText is null ? -1 : Array.IndexOf(CorrectAnswers, _inputText);
        SetCmdId(index >= 0 && index < CorrectCmdIds.Length ? CorrectCmdIds[index] : WrongCmdId);
        Complete();
    }
}
