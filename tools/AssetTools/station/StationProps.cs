/*
 * Builds the props picture from one table, in which each row gives a sprite's name, its width and
 * height and the call that paints it. PropSheet.Pack turns the whole table into a single sheet,
 * which is then saved twice, once for the application and once for the packs. The painting is done
 * by Furniture, Fittings, Mechanisms and PuzzleFittings; the table decides which method, in which
 * state, goes under which name.
 */
namespace Vorlane.AssetTools;

/// <summary>The props sheet: the station's furniture and fittings, named, each standing on its bottom centre.</summary>
internal static class StationProps
{
    /// <summary>
    /// A row's width and height must match the area its method paints, because the method is handed
    /// a canvas and no size. A method that takes a state is wrapped in a lambda that fixes it, so
    /// one method yields two sprites: Furniture.Stove gives "stove" with lit false and "stove_lit"
    /// with lit true. Both are 16 × 32, as the states of a prop share one size and can be swapped
    /// on the same spot.
    /// </summary>
    public static void Make()
    {
        (string Name, int Width, int Height, Action<Canvas> Draw)[] props =
        [
            ("desk", 32, 24, c => Furniture.Desk(c, metal: false)),
            ("desk_metal", 32, 24, c => Furniture.Desk(c, metal: true)),
            ("table", 32, 24, Furniture.Table),
            ("sofa", 32, 24, Furniture.Sofa),
            ("radio", 32, 24, Fittings.Radio),
            ("shelf", 32, 32, Furniture.Shelf),
            ("bookcase", 32, 32, Furniture.Bookcase),
            ("instrument_panel", 32, 32, Fittings.InstrumentPanel),
            ("map_board", 32, 32, Fittings.MapBoard),
            ("bench", 32, 16, Furniture.Bench),
            ("locker", 16, 32, c => Furniture.Locker(c, open: false)),
            ("locker_open", 16, 32, c => Furniture.Locker(c, open: true)),
            ("bed", 16, 32, c => Furniture.Bed(c, messy: false)),
            ("bed_messy", 16, 32, c => Furniture.Bed(c, messy: true)),
            ("stove", 16, 32, c => Furniture.Stove(c, lit: false)),
            ("stove_lit", 16, 32, c => Furniture.Stove(c, lit: true)),
            ("lamp", 16, 32, c => Fittings.Lamp(c, lit: false)),
            ("lamp_lit", 16, 32, c => Fittings.Lamp(c, lit: true)),
            ("coat_rack", 16, 32, Furniture.CoatRack),
            ("crate_stack", 16, 32, Fittings.CrateStack),
            ("chair", 16, 20, Furniture.Chair),
            ("cabinet", 16, 24, Furniture.Cabinet),
            ("drum", 16, 24, Furniture.Drum),
            ("sink", 16, 24, Furniture.Sink),
            ("barometer", 16, 24, Fittings.Barometer),
            ("crate", 16, 16, Fittings.Crate),
            ("logbook", 16, 16, c => Fittings.Logbook(c, open: true)),
            ("logbook_closed", 16, 16, c => Fittings.Logbook(c, open: false)),
            ("lantern", 16, 16, c => Fittings.Lantern(c, lit: false)),
            ("lantern_lit", 16, 16, c => Fittings.Lantern(c, lit: true)),
            ("key_hook", 16, 16, c => Fittings.KeyHook(c, withKey: true)),
            ("key_hook_empty", 16, 16, c => Fittings.KeyHook(c, withKey: false)),
            ("extinguisher", 16, 16, Fittings.Extinguisher),
            ("boots", 16, 16, Fittings.Boots),
            ("rope", 16, 16, Fittings.Rope),
            ("toolbox", 16, 16, Fittings.Toolbox),
            // Added later: new props go at the end, so that every sprite above keeps its place in the picture.
            ("crate_push", 16, 20, Mechanisms.CratePush),
            ("cannon", 16, 24, Mechanisms.Cannon),
            ("well", 16, 16, Mechanisms.Well),
            ("closet", 16, 32, c => Mechanisms.Closet(c, open: false)),
            ("closet_open", 16, 32, c => Mechanisms.Closet(c, open: true)),
            ("area_mark", 16, 16, Mechanisms.AreaMark),
            ("cupboard_locked", 16, 32, c => PuzzleFittings.Cupboard(c, open: false)),
            ("cupboard_open", 16, 32, c => PuzzleFittings.Cupboard(c, open: true)),
            ("light_board", 16, 16, c => PuzzleFittings.LightBoard(c, lit: false)),
            ("light_board_lit", 16, 16, c => PuzzleFittings.LightBoard(c, lit: true)),
            ("crate_stack_marked", 16, 32, PuzzleFittings.MarkedCrates),
            ("wind_recorder", 32, 24, c => PuzzleFittings.WindRecorder(c, open: false)),
            ("wind_recorder_open", 32, 24, c => PuzzleFittings.WindRecorder(c, open: true)),
            ("fuse_box", 16, 16, c => PuzzleFittings.FuseBox(c, powered: false)),
            ("fuse_box_on", 16, 16, c => PuzzleFittings.FuseBox(c, powered: true)),
        ];

        // Pack sees the rows in table order, so changing the size of an existing row can shift its
        // neighbours just as inserting one can.
        var sheet = PropSheet.Pack(props);

        // Built-in rooms draw from the application's copy, downloaded rooms from the packs' copy.
        sheet.Save(Output.BuildIn("Sprites/Map/station_props"));
        // Writes the sheet already packed above instead of packing again, so both copies come from
        // the same layout.
        sheet.Save(Output.Packs("Sprites/Map/station_props"));
    }
}
