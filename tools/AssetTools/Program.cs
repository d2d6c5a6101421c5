/*
 * Runs the asset generators named on the command line, or all the regular ones when no name is
 * given. Main first checks for the output folder, then takes the arguments in the order given and
 * calls the Make methods that belong to each. It returns 1 if the folder is missing and 0 once the
 * loop ends.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// Draws and synthesises the game's assets into the content folder. Run from the repository's root:
/// <c>dotnet run --project tools/AssetTools -- [palette|tiles|props|frame|chara|portraits|tools|puzzles|monster|skins|title|map|effects|mask|sound|se|movie|quarters|hall|pump|modes|all]</c>.
/// </summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        if (!Directory.Exists(Output.Root))
        {
            Console.Error.WriteLine("Run this from the repository's root, where the folder 'content' is.");
            return 1;
        }

        var what = args.Length == 0 ? ["all"] : args;
        foreach (var job in what)
        {
            // Decided anew for each argument, so "tiles all" makes the tiles twice.
            var all = job == "all";
            if (all || job == "palette") { PaletteFile.Make(); }
            if (all || job == "tiles") { StationTiles.Make(); }
            if (all || job == "props") { StationProps.Make(); }
            if (all || job == "frame") { FrameTiles.Make(); FrameProps.Make(); FrameArt.Make(); }
            if (all || job == "chara") { Walker.Make(); }
            if (all || job == "portraits") { Portraits.Make(); }
            if (all || job == "tools") { ToolIcons.Make(); }
            if (all || job == "puzzles") { PuzzleArt.Make(); }
            if (all || job == "monster") { MonsterArt.Make(); }
            if (all || job == "skins") { SkinThumbs.Make(); StarStrips.Make(); }
            if (all || job == "title") { Title.Make(); }
            if (all || job == "map") { SectionMap.Make(); }
            if (all || job == "effects") { Hideouts.Make(); Deaths.Make(); }
            if (all || job == "movie") { Prologue.Make(); }
            if (all || job == "pump") { PumpArt.Make(); }
            if (all || job == "modes") { ModeArt.Make(); }
            // "se" stops at these effects, while "sound" also passes the next test, which adds the
            // game-over sound and the music.
            if (all || job == "sound" || job == "se") { Effects.Make(); MonsterSounds.Make(); StationEffects.Make(); }
            if (all || job == "sound") { MonsterSounds.GameOver(); Music.Make(); }
            if (all || job == "quarters") { QuartersArt.Make(); }
            if (all || job == "hall") { HallArt.Make(); }
            // Left out of "all", so it has to be named; "tiles preview" runs it after the tiles
            // are made.
            if (job == "preview") { Preview.Make(); }
        }

        return 0;
    }
}
