namespace NQ.Database;

/// <summary>The skins of the monsters.</summary>
public sealed class EnemySkinDTO : MasterVO
{
    [Key] public int Id;
    [Column("skin_id")] public int SkinId;

    /// <summary>The name of the skin's pictures: its thumbnail is "Sprites/Skin/Enemy/{0}_thumb".</summary>
    [Column("file_path")] public string FilePath = "";

    /// <summary>The object template, under "Prefabs/Enemy/", of monsters that wear the skin.</summary>
    [Column("prefab_path")] public string PrefabPath = "";

    [Column("name")] public string Name = "";

    /// <summary>Weight in the monster-skin lottery.</summary>
    [Column("gacha_rate")] public int GachaRate;

    /// <summary>Stars shown for the skin.</summary>
    [Column("rarity")] public int Rarity;
}

public sealed class EnemySkinDAO() : MasterDAO<EnemySkinDTO>("enemy_skin");
