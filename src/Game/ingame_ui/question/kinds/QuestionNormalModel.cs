using NQ.Database;

namespace TileMapGame;

/// <summary>
/// A Normal puzzle: buttons named in <c>val04</c>, each naming in <c>val05</c> the script that follows it, under the
/// description text <c>val02</c>. The first button pressed ends the puzzle.
/// </summary>
public sealed class QuestionNormalModel : QuestionModel
{
    public int TextId { get; private set; }

    public string[] BtnNames { get; private set; } = [];

    /// <summary>One command id per button name; 0 ends the puzzle with no script.</summary>
    public int[] CmdIds { get; private set; } = [];

    public string Desc { get; private set; } = "";

    public override void SetData(ScenarioDTO entity)
    {
        base.SetData(entity);
        TextId = QuestionColumns.Integer(entity.Val02);
        BtnNames = QuestionColumns.Texts(entity.Val04);
        CmdIds = QuestionColumns.Integers(entity.Val05);
        Desc = QuestionColumns.Desc(TextId);
    }

    /// <summary>Ends the puzzle with the script of the button pressed.</summary>
    public void ExecNextCmd(int cmdId)
    {
        SetCmdId(cmdId);
        Complete();
    }
}
