using NQ.Database;

namespace TileMapGame;

/// <summary>
/// Base of the puzzles' models: the script row that opened the puzzle, whether the puzzle is finished, and the script
/// to run after it (0 for none).
/// </summary>
public class QuestionModel : MVVM2.Model
{
    /// <summary>The <c>Question</c> row; none until <see cref="SetData"/>.</summary>
    public ScenarioDTO data = null!;

    public bool IsComplete { get; set; }

    public int CmdId { get; set; }

    /// <summary>Reads the kind's columns of the row.</summary>
    /// <exception cref="FormatException">A number column is not a whole number.</exception>
    public virtual void SetData(ScenarioDTO entity) => data = entity;

    /// <summary>Whether the row makes a puzzle that can be played; one that does not closes at once.</summary>
    public virtual bool ValidateValues() => true;

    public void Complete() => IsComplete = true;

    public void SetCmdId(int cmdId) => CmdId = cmdId;
}
