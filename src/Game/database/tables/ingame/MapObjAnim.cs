namespace NQ.Database;

/// <summary>Named animation pairs that map objects play when the player uses them.</summary>
public sealed class MapObjAnimDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The name by which map objects refer to the row.</summary>
    [Column("name")] public string Name = "";

    [Column("player_anim")] public string PlayerAnim = "";

    /// <summary>A Direction name.</summary>
    [Column("player_anim_dir")] public string PlayerAnimDir = "";

    [Column("obj_anim")] public string ObjAnim = "";

    /// <summary>A Direction name; "Player" takes the player's facing, "InvertPlayer" the opposite.</summary>
    [Column("obj_anim_dir")] public string ObjAnimDir = "";

    /// <summary>A sound effect under "Sounds/SE/", played once.</summary>
    [Column("se")] public string Se = "";
}

public sealed class MapObjAnimDAO() : MasterDAO<MapObjAnimDTO>("map_obj_anim");
