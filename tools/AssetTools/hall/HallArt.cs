namespace Vorlane.AssetTools;

/// <summary>
/// Everything drawn for the instrument hall's wing (the hall, the records archive, the roof) and for 柚葉's tower: the
/// tileset and props, the pools of light, the darkroom's lock and the store's key.
/// </summary>
internal static class HallArt
{
    public static void Make()
    {
        HallTiles.Make();
        HallProps.Make();
        HallMasks.Make();
        CloudLock.Make();
        HallIcons.Make();
    }
}
