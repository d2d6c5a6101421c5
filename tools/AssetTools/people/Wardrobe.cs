namespace Vorlane.AssetTools;

/// <summary>
/// れんじ's skins other than the everyday look: each a walking sheet of its own, "chara_01_NN_00_m", with the skin's
/// number in the second place.
/// </summary>
internal static class Wardrobe
{
    public static readonly (string Sheet, string File, Person Look)[] Skins =
    [
        // 赤い雨合羽: the hood up over the dark hair, a red rubber coat down to the knee.
        ("chara_01_02_00_m", "Chara_01_02",
            new("01", Hair.Hood, Pal.Slate0, Pal.Slate3, Pal.Red1, Pal.Red2, Pal.Red0, Pal.Red0, Pal.Slate3, Outfit: Outfit.Raincoat)),
        // 観測員のジャンパー: the station's teal work jacket, its reflective band catching the light.
        ("chara_01_03_00_m", "Chara_01_03",
            new("01", Hair.Short, Pal.Slate0, Pal.Slate3, Pal.Teal2, Pal.Teal3, Pal.Teal1, Pal.Teal1, Pal.Slate2, Outfit: Outfit.Jacket)),
    ];

    /// <summary>The everyday look, which the character's own sheet shows.</summary>
    public static (string Sheet, string File, Person Look) Everyday => ("chara_01_00_00_m", "Chara_01", Cast.People[0]);
}
