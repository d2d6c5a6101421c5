namespace NQ.Database;

/// <summary>The skins of the player character.</summary>
public sealed class CharaSkinDTO : MasterVO
{
    [Key] public int Id;
    [Column("skin_id")] public int SkinId;

    /// <summary>The name of the skin's pictures: its thumbnail is "Sprites/Skin/Chara/{0}_thumb".</summary>
    [Column("file_path")] public string FilePath = "";

    /// <summary>The object template of a character that takes custom skins while this skin is chosen.</summary>
    [Column("prefab_path")] public string PrefabPath = "";

    [Column("name")] public string Name = "";

    /// <summary>Stars shown for the skin.</summary>
    [Column("rarity")] public int Rarity;
}

public sealed class CharaSkinDAO() : MasterDAO<CharaSkinDTO>("chara_skin");
