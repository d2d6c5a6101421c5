namespace NQ.Database;

/// <summary>One row per tile map: its place name, camera mask, colour filter and music.</summary>
public sealed class MapDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>Also the name of the map's object template and of its own document.</summary>
    [Column("map_id")] public int MapId;

    /// <summary>Maps of one group stay loaded together while the player moves among them.</summary>
    [Column("group_id")] public int GroupId;

    /// <summary>The place name, shown in the save list and the game-over panel.</summary>
    [Column("name")] public string Name = "";

    [Column("mask")] public string Mask = "";

    // The colour filter set when the player enters the map.
    [Column("red")] public float Red;
    [Column("green")] public float Green;
    [Column("blue")] public float Blue;
    [Column("alpha")] public float Alpha;

    /// <summary>The music, a clip under "Sounds/BGM/"; none fades the music out.</summary>
    [Column("bgm")] public string Bgm = "";
}

public sealed class MapDAO() : MasterDAO<MapDTO>("map");
