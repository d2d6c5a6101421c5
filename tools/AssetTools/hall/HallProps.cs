/*
 * Builds one sheet from a table in which each row pairs a sprite name and pixel size with the
 * delegate that paints it. The painting itself lives in ArchiveProps, RoofProps and TowerProps; a
 * drawing with several states gets a row per state, its lambda fixing the argument. HallArt.Make
 * runs this between the tiles and the masks.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The props sheet of the instrument hall's wing and 柚葉's tower, each prop standing on its bottom centre. Downloaded with
/// the rooms; a map names it with the object property <c>Sheet</c> <c>hall_props</c>.
/// </summary>
internal static class HallProps
{
    /// <summary>
    /// A row's size has to suit its painter, which works in fixed pixel coordinates: Strongbox sets
    /// its shadow at row 15, the foot of a 16 × 16 cell. The shelf numbers 31 and 47 are random
    /// seeds, so each rack keeps its own arrangement of boxes from run to run. Strongbox takes 0 or
    /// 1 for the glint at x 4 or 11, and 2 for the open lid.
    /// </summary>
    public static void Make()
    {
        (string Name, int Width, int Height, Action<Canvas> Draw)[] props =
        [
            ("store_door", 16, 32, c => ArchiveProps.StoreDoor(c, open: false)),
            ("store_door_open", 16, 32, c => ArchiveProps.StoreDoor(c, open: true)),
            ("archive_shelf", 32, 32, c => ArchiveProps.Shelf(c, 31)),
            ("archive_shelf_2", 32, 32, c => ArchiveProps.Shelf(c, 47)),
            ("plan_chest", 32, 24, ArchiveProps.PlanChest),
            ("reading_desk", 32, 24, ArchiveProps.ReadingDesk),
            ("glass_case", 16, 32, c => ArchiveProps.GlassCase(c, null)),
            ("glass_case_up", 16, 32, c => ArchiveProps.GlassCase(c, Facing.Up)),
            ("glass_case_down", 16, 32, c => ArchiveProps.GlassCase(c, Facing.Down)),
            ("glass_case_left", 16, 32, c => ArchiveProps.GlassCase(c, Facing.Left)),
            ("glass_case_right", 16, 32, c => ArchiveProps.GlassCase(c, Facing.Right)),
            ("lamp_hook", 16, 16, c => ArchiveProps.LampHook(c, withLamp: true)),
            ("lamp_hook_empty", 16, 16, c => ArchiveProps.LampHook(c, withLamp: false)),
            ("strongbox_a", 16, 16, c => ArchiveProps.Strongbox(c, 0)),
            ("strongbox_b", 16, 16, c => ArchiveProps.Strongbox(c, 1)),
            ("strongbox_open", 16, 16, c => ArchiveProps.Strongbox(c, 2)),
            ("file_boxes", 16, 16, ArchiveProps.FileBoxes),
            ("vane_down", 16, 32, c => RoofProps.Vane(c, 0, 1)),
            ("vane_left", 16, 32, c => RoofProps.Vane(c, -1, 0)),
            ("vane_right", 16, 32, c => RoofProps.Vane(c, 1, 0)),
            ("anemometer", 16, 32, RoofProps.Anemometer),
            ("stevenson_screen", 32, 32, RoofProps.StevensonScreen),
            ("rain_gauge", 16, 16, RoofProps.RainGauge),
            ("roof_vent", 16, 16, RoofProps.Vent),
            ("gas_cylinders", 32, 32, TowerProps.GasCylinders),
            ("balloon_table", 32, 24, TowerProps.BalloonTable),
            ("theodolite", 16, 32, TowerProps.Theodolite),
            ("enlarger", 16, 32, TowerProps.Enlarger),
            ("trays_bench", 32, 24, TowerProps.TraysBench),
            ("chem_shelf", 32, 32, TowerProps.ChemShelf),
            ("safelight", 16, 16, c => TowerProps.Safelight(c, lit: false)),
            ("safelight_on", 16, 16, c => TowerProps.Safelight(c, lit: true)),
            ("folded_chairs", 16, 24, TowerProps.FoldedChairs),
            ("hose_reel", 16, 16, TowerProps.HoseReel),
        ];

        // Building the table paints nothing; the delegates are only handed over here.
        var sheet = PropSheet.Pack(props);

        // The path's last part is the name maps give in their Sheet property, so the two must
        // change together.
        sheet.Save(Output.Packs("Sprites/Map/hall_props"));
    }
}
