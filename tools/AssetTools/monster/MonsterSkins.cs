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
        (3, "enemy_03", MonsterLook.KnitCap),
        (4, "enemy_04", MonsterLook.Bucket),
    ];

    /// <summary>The knitted cap, which the ポメル mode plays and pays before the first download.</summary>
    private const int PomeruSkin = 3;

    /// <summary>The skins that only particular monsters wear, the lamp's keeper and the boss of the shaft, in the default look.</summary>
    public static readonly int[] Fixed = [10, 900];

    /// <summary>Whether a skin's walking sheet is read from the application itself rather than from the packs.</summary>
    public static bool SheetIsBuiltIn(int skinId) => skinId == PomeruSkin;

    /// <summary>Whether a skin's picture is read from the application itself: the default's, and the knitted cap's.</summary>
    public static bool PictureIsBuiltIn(int skinId) => skinId is 1 or PomeruSkin;

    /// <summary>The name of a skin's pictures.</summary>
    public static string File(int skinId) => $"Enemy_{skinId:00}";
}
