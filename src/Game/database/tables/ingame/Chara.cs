namespace NQ.Database;

/// <summary>The characters.</summary>
public sealed class CharaDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>Its own object template is "Chara_{0:00}" with this id.</summary>
    [Column("chara_id")] public int CharaId;

    [Column("name")] public string Name = "";

    /// <summary>Non-zero: the character is shown with the player's chosen character skin, when one is chosen.</summary>
    [Column("enable_custom_skin")] public int EnableCustomSkin;
}

public sealed class CharaDAO() : MasterDAO<CharaDTO>("chara");
