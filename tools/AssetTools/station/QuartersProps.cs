/*
 * Builds the picture of the quarters' furniture and fittings from one table. Each row pairs a
 * prop's name and pixel size with a delegate that paints it, the painters being spread over
 * Washroom, Dormitory, Canteen and RoofDeck. Make hands the whole table to PropSheet.Pack and
 * saves the sheet it gets back. It takes nothing from the other steps of QuartersArt.Make, so a
 * new prop needs only a painter and a row here.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The props of the staff quarters' back rooms and of かなめ's rooms, a sheet of its own in the packs, each prop standing
/// on its bottom centre as the station's props do.
/// </summary>
internal static class QuartersProps
{
    /// <summary>
    /// Becomes the file name under Sprites/Map/, the folder QuartersTiles saves to as well, so the
    /// two names must differ or one picture would overwrite the other.
    /// </summary>
    public const string Name = "quarters_props";

    /// <summary>
    /// A prop with several states has a row for each, with the state fixed in a lambda; rows of one
    /// prop share one size, so its foot stays put when the state changes. The number in a name need
    /// not equal the argument: boiler_on_0 paints steam 1 and boiler_on_1 steam 2, since steam 0 is
    /// the cold boiler.
    /// </summary>
    public static void Make()
    {
        (string Name, int Width, int Height, Action<Canvas> Draw)[] props =
        [
            ("basins", 48, 32, c => Washroom.Basins(c, Washroom.Mirror.Clear)),
            ("basins_fogged", 48, 32, c => Washroom.Basins(c, Washroom.Mirror.Fogged)),
            ("basins_written", 48, 32, c => Washroom.Basins(c, Washroom.Mirror.Written)),
            ("boiler_bare", 32, 32, c => Washroom.Boiler(c, handle: false, steam: 0)),
            ("boiler", 32, 32, c => Washroom.Boiler(c, handle: true, steam: 0)),
            ("boiler_on_0", 32, 32, c => Washroom.Boiler(c, handle: true, steam: 1)),
            ("boiler_on_1", 32, 32, c => Washroom.Boiler(c, handle: true, steam: 2)),
            ("sheets", 32, 32, Washroom.Sheets),
            ("linen_shelf", 32, 32, Washroom.LinenShelf),
            ("canteen_table", 32, 24, Canteen.LongTable),
            ("counter", 32, 24, Canteen.Counter),
            ("range", 32, 32, Canteen.Range),
            ("linen_cupboard", 16, 32, c => Washroom.LinenCupboard(c, open: false)),
            ("linen_cupboard_open", 16, 32, c => Washroom.LinenCupboard(c, open: true)),
            ("back_door_locked", 16, 32, c => Washroom.BackDoor(c, 0)),
            ("back_door", 16, 32, c => Washroom.BackDoor(c, 1)),
            ("back_door_open", 16, 32, c => Washroom.BackDoor(c, 2)),
            ("bunk", 16, 32, c => Dormitory.Bunk(c, Dormitory.Berth.Made)),
            ("bunk_someone", 16, 32, c => Dormitory.Bunk(c, Dormitory.Berth.Someone)),
            ("bunk_left", 16, 32, c => Dormitory.Bunk(c, Dormitory.Berth.Left)),
            ("wardrobe", 16, 32, c => Dormitory.Wardrobe(c, open: false)),
            ("wardrobe_open", 16, 32, c => Dormitory.Wardrobe(c, open: true)),
            ("signal_lamp", 16, 32, c => RoofDeck.SignalLamp(c, lit: false)),
            ("signal_lamp_lit", 16, 32, c => RoofDeck.SignalLamp(c, lit: true)),
            ("anemometer", 16, 32, RoofDeck.Anemometer),
            ("shelter", 16, 32, RoofDeck.Shelter),
            ("vent", 16, 32, RoofDeck.Vent),
            ("barricade", 16, 24, Dormitory.Barricade),
            ("tub", 16, 24, Washroom.Tub),
            ("mangle", 16, 24, Washroom.Mangle),
            ("linen_cart", 16, 20, RoofDeck.LinenCart),
            ("keybox", 16, 16, c => Washroom.KeyBox(c, open: false)),
            ("keybox_open", 16, 16, c => Washroom.KeyBox(c, open: true)),
            ("laundry_basket", 16, 16, c => Washroom.LaundryBasket(c, searched: false)),
            ("laundry_basket_searched", 16, 16, c => Washroom.LaundryBasket(c, searched: true)),
            ("notebook", 16, 16, Washroom.Notebook),
            ("strongbox_0", 16, 16, c => Dormitory.Strongbox(c, 0)),
            ("strongbox_1", 16, 16, c => Dormitory.Strongbox(c, 1)),
            ("strongbox_open", 16, 16, c => Dormitory.Strongbox(c, 2)),
            ("wall_phone", 16, 16, Canteen.WallPhone),
            ("orders", 16, 16, Canteen.Orders),
            ("rain_gauge", 16, 16, RoofDeck.RainGauge),
        ];

        // Rows carry sizes but no positions, so where a prop lands on the sheet is settled in
        // Pack, not by anything written here.
        var sheet = PropSheet.Pack(props);

        sheet.Save(Output.Packs("Sprites/Map/" + Name));
    }
}
