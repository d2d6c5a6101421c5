namespace Vorlane.AssetTools;

/// <summary>
/// The 紫魔's skins as the master tables name them: a skin's pictures are named "Enemy_{id:00}", and its template draws
/// from one walking sheet.
/// </summary>
internal static class MonsterSkins
{
    /// <summary>The skins a player can own and choose, each with its walking sheet and look.</summary>
    public static readonly (int SkinId, string Sheet, MonsterLook Look)[] Owned =
    [
        (1, "enemy_01", MonsterLook.Default),
        (2, "enemy_02", MonsterLook.Grey),
        (5, "enemy_05", MonsterLook.Windsock),
        (6, "enemy_06", MonsterLook.Lantern),
    ];

    /// <summary>The skins that only particular monsters wear, the lamp's keeper and the boss of the shaft, in the default look.</summary>
    public static readonly int[] Fixed = [10, 900];

    /// <summary>The name of a skin's pictures.</summary>
    public static string File(int skinId) => $"Enemy_{skinId:00}";
}
