namespace Vorlane.AssetTools;

/// <summary>
/// How one skin of the 紫魔 looks: the oilskin cape, the vapour it is made of, and its lamp. A worn skin has a torn cape
/// and a cracked lamp.
/// </summary>
internal sealed record MonsterLook(
    uint Cape,
    uint CapeLight,
    uint CapeDark,
    uint Vapour,
    uint VapourLight,
    uint Lamp,
    uint LampCore,
    bool Worn)
{
    /// <summary>The default look: a near-black violet cape with an oily sheen, deep violet vapour, a bright lamp.</summary>
    public static readonly MonsterLook Default = new(Pal.Violet0, Pal.Violet1, Pal.Ink, Pal.Violet1, Pal.Violet2,
        Pal.Violet2, Pal.Violet3, Worn: false);

    /// <summary>灰霧の紫魔: paler, the cape grey and ragged, the vapour thin as fog, the lamp cracked and dim.</summary>
    public static readonly MonsterLook Grey = new(Pal.Slate3, Pal.Slate5, Pal.Slate1, Pal.Fog, Pal.Violet3,
        Pal.Violet2, Pal.FogLight, Worn: true);
}
