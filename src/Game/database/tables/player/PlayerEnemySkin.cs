namespace NQ.Database;

/// <summary>The monster skins the player has unlocked.</summary>
public sealed class PlayerEnemySkinDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("enemy_skin_id")] public int EnemySkinId;
    [Column("unlock")] public bool Unlock;
}

public sealed class PlayerEnemySkinDAO() : PlayerBaseDAO<PlayerEnemySkinDTO>("player_enemy_skin");
