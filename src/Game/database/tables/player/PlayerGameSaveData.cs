namespace NQ.Database;

/// <summary>The save slots: where, when and how far each game was saved.</summary>
public sealed class PlayerGameSaveDataDTO : PlayerBaseDTO
{
    [Key] public int Id;

    /// <summary>The slot: 1 to 10, or 99 for the new-game slot.</summary>
    [Column("save_id")] public int SaveId;

    /// <summary>The slot's caption.</summary>
    [Column("file_name")] public string FileName = "";

    [Column("player_name")] public string PlayerName = "";

    /// <summary>The name of the map saved on, shown in the save list.</summary>
    [Column("desc")] public string Desc = "";

    /// <summary>Game-clock seconds of the last save.</summary>
    [Column("play_date")] public long PlayDate;

    /// <summary>Seconds played.</summary>
    [Column("total_play_time")] public long TotalPlayTime;

    [Column("map_id")] public int MapId;
    [Column("player_pos_x")] public float PlayerPosX;
    [Column("player_pos_y")] public float PlayerPosY;

    /// <summary>The character whose thumbnail the save list shows.</summary>
    [Column("thumb_id")] public int ThumbId;

    [Column("step_count")] public int StepCount;

    /// <summary>A game saved 0 times starts with its chapter's start script.</summary>
    [Column("save_count")] public int SaveCount;

    [Column("death_count")] public int DeathCount;
    [Column("is_clear")] public bool IsClear;

    /// <summary>What the player carries, an Equipment value.</summary>
    [Column("equipment")] public int Equipment;

    [Column("level")] public int Level;

    /// <summary>The stage's colour filter as RGBA hexadecimal text.</summary>
    [Column("camera_color")] public string CameraColor = "";

    [Column("part_id")] public int PartId;
    [Column("chapter_id")] public int ChapterId;
    [Column("section_id")] public int SectionId;
    [Column("chara_id")] public int CharaId;
    [Column("last_random_enemy_appear_time")] public long LastRandomEnemyAppearTime;
    [Column("last_random_enemy_appear_step_count")] public int LastRandomEnemyAppearStepCount;

    /// <summary>This game's counter in player_game_death_count.</summary>
    [Column("death_count_id")] public int DeathCountId;
}

public sealed class PlayerGameSaveDataDAO() : PlayerBaseDAO<PlayerGameSaveDataDTO>("player_game_save_data");
