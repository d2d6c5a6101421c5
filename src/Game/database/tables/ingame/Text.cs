namespace NQ.Database;

/// <summary>The story and message texts, by text id.</summary>
public sealed class TextDTO : MasterVO
{
    [Key] public int Id;
    [Column("text_id")] public int TextId;

    /// <summary>The speaker, whose name the message panel shows.</summary>
    [Column("chara_id")] public int CharaId;

    /// <summary>The speaker picture that the message panel shows.</summary>
    [Column("thumb_id")] public int ThumbId;

    /// <summary>"{player_name}" is replaced by the playing save's player name.</summary>
    [Column("desc")] public string Desc = "";
}

public sealed class TextDAO() : MasterDAO<TextDTO>("text");
