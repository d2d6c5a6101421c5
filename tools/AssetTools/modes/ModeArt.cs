namespace Vorlane.AssetTools;

/// <summary>
/// Everything of the two lighter modes but their monster skins: tiles, props, items, the valves' puzzle, sounds, the
/// announcements' pictures, and the hint's picture that their hints are offered with.
/// </summary>
internal static class ModeArt
{
    public static void Make()
    {
        ModeTiles.Make();
        PomeruProps.Make();
        GabboProps.Make();
        ModeToolIcons.Make();
        ValvePuzzle.Make();
        AnnounceArt.Make();
        ModeSounds.Make();
        HintPicture.Make();
    }
}
