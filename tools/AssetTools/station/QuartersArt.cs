namespace Vorlane.AssetTools;

/// <summary>Everything the staff quarters' back rooms and かなめ's rooms draw and sound with: tiles, props, puzzles, items, effects.</summary>
internal static class QuartersArt
{
    public static void Make()
    {
        QuartersTiles.Make();
        QuartersProps.Make();
        KeyBoxLock.Make();
        SignalLamp.Make();
        QuartersToolIcons.Make();
        HintPicture.Make();
        QuartersEffects.Make();
    }
}
