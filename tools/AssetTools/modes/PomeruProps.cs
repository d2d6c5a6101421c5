/*
 * Builds one sprite sheet from a table in which each row pairs a sprite's name and pixel size with
 * the action that paints it. The furniture rows hand their canvas to PomeruFurniture and the masma
 * rows to PomeruMonster.Sitting, so the shapes live there and only names, sizes and states are
 * decided here.
 */
namespace Vorlane.AssetTools;

/// <summary>
/// The props of the ポメル mode's rooms, the night-duty room, the storeroom and the canteen, on a winter night: warm
/// things, wool, stoves, and the 紫魔 in its knitted cap sitting by the fire. The mode ships with the application, so
/// the sheet is built in.
/// </summary>
internal static class PomeruProps
{
    /// <summary>
    /// A drawer that needs only a canvas is given directly, while one with several states is
    /// wrapped in a lambda that fixes its arguments, one row per picture. Suffix and arguments must
    /// agree by hand: masma_warm_1 passes warm true and frame 1, and iron_stove passes fire -1 for
    /// the cold stove where the lit rows pass 0 and 1.
    /// </summary>
    public static void Make()
    {
        (string Name, int Width, int Height, Action<Canvas> Draw)[] props =
        [
            ("futon", 16, 32, PomeruFurniture.Futon),
            ("kotatsu", 32, 24, PomeruFurniture.Kotatsu),
            ("iron_stove", 32, 32, c => PomeruFurniture.IronStove(c, fire: -1)),
            ("iron_stove_lit_0", 32, 32, c => PomeruFurniture.IronStove(c, fire: 0)),
            ("iron_stove_lit_1", 32, 32, c => PomeruFurniture.IronStove(c, fire: 1)),
            ("canteen_table", 32, 24, PomeruFurniture.CanteenTable),
            ("fusuma", 16, 32, c => PomeruFurniture.Fusuma(c, open: false)),
            ("fusuma_open", 16, 32, c => PomeruFurniture.Fusuma(c, open: true)),
            ("mirror", 16, 32, PomeruFurniture.Mirror),
            ("dish_cupboard", 16, 32, PomeruFurniture.DishCupboard),
            ("oil_stove_0", 16, 24, c => PomeruFurniture.OilStove(c, 0)),
            ("oil_stove_1", 16, 24, c => PomeruFurniture.OilStove(c, 1)),
            ("tansu", 16, 24, PomeruFurniture.Tansu),
            ("masma_shiver_0", 16, 32, c => PomeruMonster.Sitting(c, warm: false, frame: 0)),
            ("masma_shiver_1", 16, 32, c => PomeruMonster.Sitting(c, warm: false, frame: 1)),
            ("masma_warm_0", 16, 32, c => PomeruMonster.Sitting(c, warm: true, frame: 0)),
            ("masma_warm_1", 16, 32, c => PomeruMonster.Sitting(c, warm: true, frame: 1)),
            ("knit_basket", 16, 16, PomeruFurniture.KnitBasket),
            ("matches_shelf", 16, 16, c => PomeruFurniture.MatchesShelf(c, full: true)),
            ("matches_shelf_empty", 16, 16, c => PomeruFurniture.MatchesShelf(c, full: false)),
            ("wood_box", 16, 16, c => PomeruFurniture.WoodBox(c, full: true)),
            ("wood_box_empty", 16, 16, c => PomeruFurniture.WoodBox(c, full: false)),
            ("damper_shut", 16, 16, c => PomeruFurniture.Damper(c, open: false)),
            ("damper_open", 16, 16, c => PomeruFurniture.Damper(c, open: true)),
            ("wall_note", 16, 16, PomeruFurniture.WallNote),
            ("zabuton", 16, 16, PomeruFurniture.Zabuton),
            ("yarn_ball", 16, 16, PomeruFurniture.YarnBall),
            ("box_stack", 16, 16, PomeruFurniture.BoxStack),
        ];

        // The table holds only delegates, so no prop has been painted before this call receives
        // them.
        PropSheet.Pack(props).Save(Output.BuildIn("Sprites/Map/pomeru_props"));
    }
}
