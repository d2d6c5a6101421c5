namespace NQ.Database;

/// <summary>The difficulty levels and how they adjust chances, speeds and intervals.</summary>
public sealed class LevelDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>A Level value: Easy 1, Normal 2, Hard 3, Hell 4.</summary>
    [Column("level_id")] public int LevelId;

    [Column("level_name")] public string LevelName = "";

    /// <summary>Added to a script lottery's chance in percent, held within 0 to 100.</summary>
    [Column("appear_add")] public float AppearAdd;

    /// <summary>Added to a monster's speed, held within 1 to 10.</summary>
    [Column("speed_add")] public float SpeedAdd;

    /// <summary>Added to an interval value, held within 5 to 60.</summary>
    [Column("interval_add")] public float IntervalAdd;

    /// <summary>The level that must have been cleared in the same part and chapter first; 0: always open.</summary>
    [Column("unlock_level")] public int UnlockLevel;
}

public sealed class LevelDAO() : MasterDAO<LevelDTO>("level");
