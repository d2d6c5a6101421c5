namespace Vorlane.AssetTools;

/// <summary>
/// How one of the cast looks: hair, clothes and the colours of each. <see cref="Scarf"/> is the scarf of the windbreaker,
/// or the collar of another outfit.
/// </summary>
internal sealed record Person(string Id, Hair Hair, uint HairDark, uint HairLight, uint Coat, uint CoatLight, uint CoatDark,
    uint Scarf, uint Trousers, uint Hat = 0, Outfit Outfit = Outfit.Windbreaker);

internal enum Hair
{
    Short,
    Bob,
    Ponytail,
    Beanie,
    Cap,

    /// <summary>Hidden under the hood of the coat, in the coat's colours; a little fringe shows.</summary>
    Hood,
}

/// <summary>What is worn over the walk.</summary>
internal enum Outfit
{
    /// <summary>A short coat and a scarf whose end hangs down the front.</summary>
    Windbreaker,

    /// <summary>A rubber coat down to the knee, toggled shut, with its collar up.</summary>
    Raincoat,

    /// <summary>A work jacket with a reflective band round the chest and sleeves, and a turned-up collar.</summary>
    Jacket,
}

internal enum Facing
{
    Down,
    Right,
    Left,
    Up,
}

internal static class Cast
{
    public static readonly Person[] People =
    [
        // れんじ: dark hair, a navy windbreaker and a teal scarf.
        new("01", Hair.Short, Pal.Slate0, Pal.Slate3, Pal.Blue1, Pal.Blue2, 0x22395AFF, Pal.Teal3, Pal.Slate3),
        // かなめ: a black bob, a pale duffle coat and a red scarf.
        new("02", Hair.Bob, Pal.Slate1, Pal.Slate3, Pal.Fog, Pal.FogLight, Pal.Slate5, Pal.Red1, Pal.Slate3),
        // 柚葉: a light brown ponytail and a green parka.
        new("03", Hair.Ponytail, Pal.Wood2, Pal.Wood3, Pal.Moss1, Pal.Moss2, 0x2C4129FF, Pal.FogLight, Pal.Slate3),
        // 晴樹: a red knitted hat over brown hair, a brown jacket.
        new("04", Hair.Beanie, Pal.Wood1, Pal.Wood2, Pal.Wood2, Pal.Wood3, Pal.Wood1, Pal.Slate4, Pal.Blue1, Pal.Red1),
        // The station's keeper: grey hair under a uniform cap, the station's teal.
        new("05", Hair.Cap, Pal.Slate4, Pal.Slate5, Pal.Teal1, Pal.Teal2, Pal.Teal0, Pal.Slate3, Pal.Slate2, Pal.Teal0),
    ];
}
