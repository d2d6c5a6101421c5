namespace NQ.Database;

/// <summary>The character skins the player has unlocked.</summary>
public sealed class PlayerCharaSkinDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("skin_id")] public int SkinId;
    [Column("unlock")] public bool Unlock;
}

public sealed class PlayerCharaSkinDAO() : PlayerBaseDAO<PlayerCharaSkinDTO>("player_chara_skin");
