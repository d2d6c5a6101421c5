namespace Vorlane.AssetTools;

/// <summary>Everything of the two lighter modes but their monster skins: tiles, props, items, the valves' puzzle, sounds, and the announcements' pictures.</summary>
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
    }
}
