/*
 * Draws the pump house's props into one sheet and saves it among the packs. A single table pairs
 * each prop's name and pixel size with the method that paints it, taken from BoilerProps,
 * TankProps or YardProps. Props with several states appear once per state, the same painter being
 * called with a different flag or number.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The props sheet of the pump house and of 晴樹's rooms, each standing on its bottom centre as the station's props do.
/// Rooms name it in their objects' <c>Sheet</c> property.
/// </summary>
internal static class PumpProps
{
    /// <summary>
    /// Also serves as the saved picture's file name, so a change here must be matched in the rooms
    /// that name the sheet.
    /// </summary>
    public const string Name = "pump_props";

    /// <summary>
    /// The painters use fixed coordinates and are not told their size, so each row's width and
    /// height must fit what its painter draws: Tank puts its foot shadow at row 47 and so needs 48.
    /// Tank's last argument is the water level, drawn as level * 20 / 3 in whole pixels, so tanks
    /// 1, 2 and 3 show 20, 6 and 13 pixels.
    /// </summary>
    public static void Make()
    {
        (string Name, int Width, int Height, Action<Canvas> Draw)[] props =
        [
            ("boiler", 64, 48, c => BoilerProps.Boiler(c, glow: false)),
            ("boiler_glow", 64, 48, c => BoilerProps.Boiler(c, glow: true)),
            ("vent", 16, 16, c => BoilerProps.Vent(c, puff: false)),
            ("vent_puff", 16, 16, c => BoilerProps.Vent(c, puff: true)),
            ("gauge_stand", 16, 24, BoilerProps.GaugeStand),
            ("coal_cart", 16, 20, BoilerProps.CoalCart),
            ("coal_heap", 32, 16, BoilerProps.CoalHeap),
            ("scuttle", 16, 16, c => BoilerProps.Scuttle(c, withBundle: true)),
            ("scuttle_empty", 16, 16, c => BoilerProps.Scuttle(c, withBundle: false)),
            ("ladder", 16, 32, BoilerProps.Ladder),
            ("hatch_lid", 16, 16, c => BoilerProps.FloorHatch(c, open: false)),
            ("hatch_ladder", 16, 16, c => BoilerProps.FloorHatch(c, open: true)),
            ("control_door_open", 16, 32, BoilerProps.ControlDoorOpen),
            ("strongbox", 16, 16, c => BoilerProps.Strongbox(c, 0)),
            ("strongbox_glint", 16, 16, c => BoilerProps.Strongbox(c, 1)),
            ("strongbox_open", 16, 16, c => BoilerProps.Strongbox(c, 2)),
            ("tank_1", 32, 48, c => TankProps.Tank(c, 1, 3)),
            ("tank_2", 32, 48, c => TankProps.Tank(c, 2, 1)),
            ("tank_3", 32, 48, c => TankProps.Tank(c, 3, 2)),
            ("ghost_in_glass", 16, 16, TankProps.GhostInGlass),
            ("dial_cabinet", 16, 24, c => TankProps.DialCabinet(c, open: false)),
            ("dial_cabinet_open", 16, 24, c => TankProps.DialCabinet(c, open: true)),
            ("kit_shelf", 32, 32, c => YardProps.KitShelf(c, battery: false)),
            ("kit_shelf_battery", 32, 32, c => YardProps.KitShelf(c, battery: true)),
            ("workbench", 32, 24, YardProps.Workbench),
            ("yard_plan", 32, 32, YardProps.YardPlan),
            ("chain_lock", 16, 16, c => YardProps.ChainLock(c, undone: false)),
            ("chain_undone", 16, 16, c => YardProps.ChainLock(c, undone: true)),
            ("screen", 16, 32, c => YardProps.Screen(c, broken: false)),
            ("screen_broken", 16, 32, c => YardProps.Screen(c, broken: true)),
            ("rain_gauge", 16, 16, YardProps.RainGauge),
            ("mast", 16, 48, YardProps.Mast),
            ("mast_fallen", 48, 16, YardProps.FallenMast),
            ("vane_broken", 16, 32, YardProps.BrokenVane),
            ("yard_gate", 32, 32, YardProps.YardGate),
            ("dead_lamp", 16, 48, YardProps.DeadLamp),
            ("pump_console", 32, 32, YardProps.PumpConsole),
        ];

        // Painters count from their own prop's top left corner, so placing them on the sheet is
        // left to Pack.
        var sheet = PropSheet.Pack(props);

        sheet.Save(Output.Packs("Sprites/Map/" + Name));
    }
}
