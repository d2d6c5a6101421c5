namespace Vorlane.AssetTools;

/// <summary>Everything drawn for the pump house and for 晴樹's part: tiles, props, the yard's shapes and the puzzles.</summary>
internal static class PumpArt
{
    public static void Make()
    {
        PumpTiles.Make();
        PumpProps.Make();
        YardShapes.Make();
        PumpPuzzles.Make();
    }
}
