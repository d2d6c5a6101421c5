namespace Vorlane.AssetTools;

/// <summary>
/// The props of the ガッボ mode's rooms, the bathhouse, the boiler room and the snowy back yard: the bath and its boiler,
/// the three painted pipes, the shed and the old well, and the 紫魔 with a bucket stuck on its head. The mode is played
/// from the packs, so the sheet is downloaded.
/// </summary>
internal static class GabboProps
{
    public static void Make()
    {
        (string Name, int Width, int Height, Action<Canvas> Draw)[] props =
        [
            ("bathtub", 32, 24, c => GabboFurniture.Bathtub(c, hot: false)),
            ("bathtub_hot", 32, 24, c => GabboFurniture.Bathtub(c, hot: true)),
            ("boiler", 32, 32, c => GabboFurniture.Boiler(c, fire: -1)),
            ("boiler_lit_0", 32, 32, c => GabboFurniture.Boiler(c, fire: 0)),
            ("boiler_lit_1", 32, 32, c => GabboFurniture.Boiler(c, fire: 1)),
            ("shed", 32, 32, GabboYard.Shed),
            ("woodpile", 32, 16, GabboYard.Woodpile),
            ("masma_bucket_0", 16, 32, c => GabboMonster.Stuck(c, 0)),
            ("masma_bucket_1", 16, 32, c => GabboMonster.Stuck(c, 1)),
            ("masma_bucket_2", 16, 32, c => GabboMonster.Stuck(c, 2)),
            ("masma_free", 16, 32, GabboMonster.Free),
            ("pipe_red", 16, 32, c => GabboFurniture.Pipe(c, Pal.Red1, Pal.Red2)),
            ("pipe_blue", 16, 32, c => GabboFurniture.Pipe(c, Pal.Blue1, Pal.Blue2)),
            ("pipe_yellow", 16, 32, c => GabboFurniture.Pipe(c, Pal.Amber1, Pal.Amber2)),
            ("towel_shelf", 16, 24, GabboFurniture.TowelShelf),
            ("snowman", 16, 24, GabboYard.Snowman),
            ("tap", 16, 16, GabboFurniture.Tap),
            ("bath_stool", 16, 16, GabboFurniture.BathStool),
            ("valve_panel", 16, 16, GabboFurniture.ValvePanel),
            ("coal_pile", 16, 16, GabboFurniture.CoalPile),
            ("soap_box", 16, 16, c => GabboYard.SoapBox(c, full: true)),
            ("soap_box_empty", 16, 16, c => GabboYard.SoapBox(c, full: false)),
            ("well_snow", 16, 16, c => GabboYard.Well(c, open: false)),
            ("well_snow_open", 16, 16, c => GabboYard.Well(c, open: true)),
            ("ice_rock", 16, 16, GabboYard.IceRock),
        ];

        PropSheet.Pack(props).Save(Output.Packs("Sprites/Map/gabbo_props"));
    }
}
