namespace Vorlane.AssetTools;

/// <summary>
/// The props sheet of the ropeway's stations and of the endings, each prop standing on its bottom centre. Written to the
/// application too, since the opening's strongbox draws from it before any download. New props go at the end, so that
/// every sprite keeps its place in the picture.
/// </summary>
internal static class FrameProps
{
    private const string Name = "frame_props";

    public static void Make()
    {
        (string Name, int Width, int Height, Action<Canvas> Draw)[] props =
        [
            ("bull_wheel", 48, 32, Machinery.BullWheel),
            ("gondola_frozen", 48, 48, c => Machinery.Gondola(c, lit: false, frozen: true)),
            ("gondola", 48, 48, c => Machinery.Gondola(c, lit: false, frozen: false)),
            ("gondola_lit", 48, 48, c => Machinery.Gondola(c, lit: true, frozen: false)),
            ("shelter", 48, 32, Street.Shelter),
            ("control_desk", 32, 24, c => Machinery.ControlDesk(c, on: false)),
            ("control_desk_on", 32, 24, c => Machinery.ControlDesk(c, on: true)),
            ("shaft_hatch", 32, 16, c => Machinery.ShaftHatch(c, open: false)),
            ("shaft_hatch_open", 32, 16, c => Machinery.ShaftHatch(c, open: true)),
            ("rucksacks", 32, 16, Street.Rucksacks),
            ("street_lamp", 16, 48, Street.StreetLamp),
            ("winch", 16, 24, c => Machinery.Winch(c, crank: false)),
            ("winch_crank", 16, 24, c => Machinery.Winch(c, crank: true)),
            ("power_lever", 16, 24, c => Machinery.PowerLever(c, on: false)),
            ("power_lever_on", 16, 24, c => Machinery.PowerLever(c, on: true)),
            ("ticket_gate", 16, 24, Machinery.TicketGate),
            ("timetable", 16, 32, Machinery.Timetable),
            ("bus_stop", 16, 32, Street.BusStop),
            ("vending", 16, 32, Street.Vending),
            ("phone_box", 16, 32, Street.PhoneBox),
            ("signpost", 16, 32, Street.Signpost),
            ("violet_lamp", 16, 32, Street.VioletLamp),
            ("crank_rack", 16, 16, c => Machinery.CrankRack(c, withCrank: true)),
            ("crank_rack_empty", 16, 16, c => Machinery.CrankRack(c, withCrank: false)),
            ("strongbox_0", 16, 16, c => Machinery.Strongbox(c, glint: 0, open: false)),
            ("strongbox_1", 16, 16, c => Machinery.Strongbox(c, glint: 1, open: false)),
            ("strongbox_2", 16, 16, c => Machinery.Strongbox(c, glint: 2, open: false)),
            ("strongbox_open", 16, 16, c => Machinery.Strongbox(c, glint: 0, open: true)),

            // The three rescued, standing with れんじ on the valley's plaza in the true ending; 晴樹 at the phone box.
            ("kaname", 16, 24, c => Walker.Frame(c, Cast.People[1], Facing.Right, 2)),
            ("yuzuha", 16, 24, c => Walker.Frame(c, Cast.People[2], Facing.Left, 2)),
            ("haruki", 16, 24, c => Walker.Frame(c, Cast.People[3], Facing.Right, 2)),
        ];

        var sheet = PropSheet.Pack(props, width: 144);

        sheet.Save(Output.BuildIn($"Sprites/Map/{Name}"));
        sheet.Save(Output.Packs($"Sprites/Map/{Name}"));
    }
}
