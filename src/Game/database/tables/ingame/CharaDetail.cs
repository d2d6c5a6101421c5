namespace NQ.Database;

/// <summary>The line shown with each character's name in the party list.</summary>
public sealed class CharaDetailDTO : MasterVO
{
    [Key] public int Id;
    [Column("chara_id")] public int CharaId;

    /// <summary>The line shown with the character's name in the party list.</summary>
    [Column("job")] public string Job = "";
}

public sealed class CharaDetailDAO() : MasterDAO<CharaDetailDTO>("chara_detail");
