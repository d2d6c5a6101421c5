namespace NQ.Database;

/// <summary>Words that may not be chosen as player names.</summary>
public sealed class NgWordDTO : MasterVO
{
    [Key] public int Id;
    [Column("type")] public int Type;

    /// <summary>A player name equal to the whole word is refused.</summary>
    [Column("word")] public string Word = "";
}

public sealed class NgWordDAO() : MasterDAO<NgWordDTO>("ng_word");
