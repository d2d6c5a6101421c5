namespace Vorlane.AssetTools;

/// <summary>
/// How one skin of the 紫魔 looks: the oilskin cape, the vapour it is made of, its lamp, and the shape it takes. A worn
/// skin has a torn cape and a cracked lamp.
/// </summary>
internal sealed record MonsterLook(
    uint Cape,
    uint CapeLight,
    uint CapeDark,
    uint Vapour,
    uint VapourLight,
    uint Lamp,
    uint LampCore,
    bool Worn,
    MonsterShape Shape = MonsterShape.Cape)
{
    /// <summary>The default look: a near-black violet cape with an oily sheen, deep violet vapour, a bright lamp.</summary>
    public static readonly MonsterLook Default = new(Pal.Violet0, Pal.Violet1, Pal.Ink, Pal.Violet1, Pal.Violet2,
        Pal.Violet2, Pal.Violet3, Worn: false);

    /// <summary>灰霧の紫魔: paler, the cape grey and ragged, the vapour thin as fog, the lamp cracked and dim.</summary>
    public static readonly MonsterLook Grey = new(Pal.Slate3, Pal.Slate5, Pal.Slate1, Pal.Fog, Pal.Violet3,
        Pal.Violet2, Pal.FogLight, Worn: true);

    /// <summary>
    /// 吹き流しの紫魔: the cape torn into streamers below the shoulders, banded light and dark like the station's windsock,
    /// over a paler, brighter vapour.
    /// </summary>
    public static readonly MonsterLook Windsock = new(Pal.Violet1, Pal.Violet2, Pal.Violet0, Pal.Violet2, Pal.Violet3,
        Pal.Violet2, Pal.Violet3, Worn: false, MonsterShape.Streamers);

    /// <summary>カンテラ持ちの紫魔: a cloak as dark as slate, a hood with nothing in it, and its lamp carried low on a chain.</summary>
    public static readonly MonsterLook Lantern = new(Pal.Slate1, Pal.Violet1, Pal.Ink, Pal.Violet1, Pal.Violet2,
        Pal.Violet2, Pal.Violet3, Worn: false, MonsterShape.Lantern);

    /// <summary>毛糸帽の紫魔: the default cape under a red knitted cap with a cream bobble, and a striped scarf at the throat.</summary>
    public static readonly MonsterLook KnitCap = new(Pal.Violet0, Pal.Violet1, Pal.Ink, Pal.Violet1, Pal.Violet2,
        Pal.Amber2, Pal.Amber3, Worn: false, MonsterShape.KnitCap);

    /// <summary>バケツの紫魔: a paler cape, and over the hood a dented tin bucket, its lamp's light leaking out under the rim.</summary>
    public static readonly MonsterLook Bucket = new(Pal.Violet1, Pal.Violet2, Pal.Violet0, Pal.Violet2, Pal.Violet3,
        Pal.Violet2, Pal.Violet3, Worn: false, MonsterShape.Bucket);

    /// <summary>Whether something is worn on the hood, for which the figure stands two pixels lower in its frame.</summary>
    public bool HasHeadgear => Shape is MonsterShape.KnitCap or MonsterShape.Bucket;
}

/// <summary>The outline of a look: where its cape hangs and where its lamp is.</summary>
internal enum MonsterShape
{
    /// <summary>A whole cape to the hem, and the lamp in the hood where a face should be.</summary>
    Cape,

    /// <summary>A cape that ends at the shoulders in long streamers that the drift blows about.</summary>
    Streamers,

    /// <summary>A whole cape, the hood empty, and the lamp hanging from one hand.</summary>
    Lantern,

    /// <summary>A whole cape, the lamp in the hood under the brim of a knitted bobble cap, and a scarf.</summary>
    KnitCap,

    /// <summary>A whole cape, and a tin bucket upside down over the hood that hides the lamp but for its light.</summary>
    Bucket,
}
