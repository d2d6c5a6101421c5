namespace NQ.Database;

/// <summary>The answers of the choices.</summary>
public sealed class SelectAnswerDTO : MasterVO
{
    [Key] public int Id;
    [Column("answer_id")] public int AnswerId;
    [Column("select_id")] public int SelectId;

    /// <summary>Answers are listed in ascending order; also the index of the panel button that shows the answer.</summary>
    [Column("sort_order")] public int SortOrder;

    /// <summary>The answer's label.</summary>
    [Column("text_id")] public int TextId;

    /// <summary>Shown as a message after the answer is chosen; 0: none.</summary>
    [Column("result_text_id")] public int ResultTextId;

    [Column("map_id")] public int MapId;

    /// <summary>The script of map_id run after the answer.</summary>
    [Column("cmd_id")] public int CmdId;
}

public sealed class SelectAnswerDAO() : MasterDAO<SelectAnswerDTO>("select_answer");
