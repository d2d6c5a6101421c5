namespace NQ.Database;

/// <summary>The state of a data migration, created with the file and carried along; nothing reads it.</summary>
public sealed class PlayerDataMigrationDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("migration_id")] public string MigrationId = "";
    [Column("is_finished")] public int IsFinished;
    [Column("last_backuped_at")] public long LastBackupedAt;
}

public sealed class PlayerDataMigrationDAO() : PlayerBaseDAO<PlayerDataMigrationDTO>("player_data_migration", isSingleRow: true);
