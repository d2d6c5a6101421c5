namespace TileMapGame.Config;

/// <summary>Effect templates of the play, by name.</summary>
public static class UI_EFFECT
{
    public const string NONE = "None";

    /// <summary>The boss-appearance effect; {0} is the boss battle's id.</summary>
    public const string BOSS_APPEAR = "BossAppear_{0:00}";

    /// <summary>The effects that the interface layer shows; every other effect belongs to the stage.</summary>
    public static readonly IReadOnlyList<string> PREFAB_NAME_LIST =
        ["UI_Fog", "EnemyAppear_01", "EnemyAppear_02", "EnemyAppear_03", "InLockerDeath", "InLockerDeath_02", "Ending"];

    /// <summary>The cut-in shown while the player hides, per hiding place.</summary>
    public static readonly IReadOnlyDictionary<HideableType, string> HIDEABLE = new Dictionary<HideableType, string>
    {
        [HideableType.Locker] = "InLocker",
        [HideableType.Well] = "InWell",
        [HideableType.Closet] = "InCloset",
    };
}
