namespace NQ.Database;

/// <summary>Non-player characters; stored with its group, but nothing reads it.</summary>
public sealed class NpcDTO : MasterVO
{
    [Key] public int Id;
    [Column("npc_id")] public int NpcId;
    [Column("prefab_name")] public string PrefabName = "";
    [Column("type")] public string Type = "";
    [Column("move_type")] public string MoveType = "";
    [Column("speed")] public float Speed;
}

public sealed class NpcDAO() : MasterDAO<NpcDTO>("npc");
