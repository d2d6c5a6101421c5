namespace NQ.Database;

/// <summary>A hash row that is created with the file and carried along; nothing reads it.</summary>
public sealed class PlayerHashDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("hash")] public string Hash = "";
}

public sealed class PlayerHashDAO() : PlayerBaseDAO<PlayerHashDTO>("player_hash", isSingleRow: true);
