namespace NQ.Database;

/// <summary>Timed phases of the boss battles; stored with its group, but nothing reads it.</summary>
public sealed class BossBattlePhaseDTO : MasterVO
{
    [Key] public int Id;
    [Column("boss_battle_phase_id")] public int BossBattlePhaseId;
    [Column("boss_battle_id")] public int BossBattleId;
    [Column("time")] public float Time;
    [Column("val01")] public string Val01 = "";
    [Column("val02")] public string Val02 = "";
    [Column("val03")] public string Val03 = "";
    [Column("val04")] public string Val04 = "";
    [Column("val05")] public string Val05 = "";
}

public sealed class BossBattlePhaseDAO() : MasterDAO<BossBattlePhaseDTO>("boss_battle_phase");
