namespace NQ.Database;

/// <summary>The characters who travel with the player in each save slot.</summary>
public sealed class PlayerGamePartyDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("save_id")] public int SaveId;
    [Column("chara_id")] public int CharaId;

    /// <summary>The character travels with the player.</summary>
    [Column("is_join")] public bool IsJoin;
}

public sealed class PlayerGamePartyDAO() : PlayerBaseDAO<PlayerGamePartyDTO>("player_game_party");
