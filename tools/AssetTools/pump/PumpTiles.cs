namespace Vorlane.AssetTools;

/// <summary>
/// The pump house's tileset and that of 晴樹's rooms beside it: the boiler room's grating and sooty brick, the tank
/// gallery's wet concrete and drain, the equipment store, the yard lodge, the control room and the instrument yard
/// outside. The walls' dark tops and shadows come from the station's tileset, which every room also uses.
/// </summary>
internal static class PumpTiles
{
    public const string Name = "pump_tiles";

    private const int Columns = 16;

    public static readonly WallStyle[] Styles =
    [
        // Boiler room: brick gone black with soot over a band of tarred boarding.
        new("boiler", Pal.Wood1, Pal.Wood2, Pal.Wood0, Pal.Slate1, Pal.Slate2, Pal.Slate0, Pal.Amber0, WallSurface.Blocks),
        // Tank gallery: cast concrete, green with damp, over a painted teal dado.
        new("tank", Pal.Slate3, Pal.Teal2, Pal.Slate2, Pal.Teal1, Pal.Teal2, Pal.Teal0, Pal.Slate1, WallSurface.Plaster),
        // Equipment store: whitewash over shelving boards.
        new("kit", Pal.Fog, Pal.FogLight, Pal.Slate5, Pal.Wood1, Pal.Wood2, Pal.Wood0, Pal.Slate3, WallSurface.Plaster),
        // Yard lodge: weathered grey clapboard all the way up.
        new("shed", Pal.Slate4, Pal.Slate5, Pal.Slate3, Pal.Slate3, Pal.Slate4, Pal.Slate2, Pal.Wood1, WallSurface.Boards),
        // Control room: pale tiles over steel.
        new("ctrl", Pal.Teal3, Pal.Teal4, Pal.Teal2, Pal.Slate2, Pal.Slate3, Pal.Slate1, Pal.Slate4, WallSurface.Blocks),
    ];

    public static void Make()
    {
        var tiles = new List<(string Name, Action<Canvas> Draw)>();
        void Add(string name, Action<Canvas> draw) => tiles.Add((name, draw));

        for (var v = 0; v < 3; v++) { var k = v; Add($"grate_{k}", c => PumpFloors.Grate(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"soot_{k}", c => PumpFloors.Soot(c, k)); }
        for (var v = 0; v < 3; v++) { var k = v; Add($"wet_{k}", c => PumpFloors.Wet(c, k)); }
        Add("channel", c => PumpFloors.Channel(c, grated: false));
        Add("channel_grate", c => PumpFloors.Channel(c, grated: true));
        Add("rail_v", c => PumpFloors.Rail(c, vertical: true, end: false));
        Add("rail_v_end", c => PumpFloors.Rail(c, vertical: true, end: true));
        Add("rail_h", c => PumpFloors.Rail(c, vertical: false, end: false));
        for (var v = 0; v < 2; v++) { var k = v; Add($"boards_{k}", c => PumpFloors.Boards(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"lodge_{k}", c => PumpFloors.Lodge(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"ctrl_{k}", c => PumpFloors.Checker(c, k)); }
        for (var v = 0; v < 3; v++) { var k = v; Add($"mud_{k}", c => PumpFloors.Mud(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"tussock_{k}", c => PumpFloors.Tussock(c, k)); }
        for (var v = 0; v < 2; v++) { var k = v; Add($"path_{k}", c => PumpFloors.Path(c, k)); }

        for (var i = 0; i < Styles.Length; i++)
        {
            var style = Styles[i];
            var seed = 900 + i * 31;
            Add($"wall_{style.Name}_upper", c => Walls.Upper(c, style, seed));
            Add($"wall_{style.Name}_lower", c => Walls.Lower(c, style, seed));
            Add($"wall_{style.Name}_upper_worn", c =>
            {
                Walls.Upper(c, style, seed + 7);
                PumpDetails.Soot(c);
            });
        }

        Add("pipe_bank", c => PumpDetails.PipeBank(c, end: false));
        Add("pipe_bank_end", c => PumpDetails.PipeBank(c, end: true));
        Add("wall_pipes", PumpDetails.WallPipes);
        Add("wall_scale", PumpDetails.WallScale);
        Add("wall_soot", PumpDetails.Soot);
        Add("wall_rust", PumpDetails.Rust);
        Add("wall_hazard", PumpDetails.HazardBoard);
        Add("coal_dust", PumpDetails.CoalDust);
        Add("frost", PumpDetails.Frost);
        Add("drip", PumpDetails.Drip);
        Add("cable", PumpDetails.Cable);
        Add("stripes", PumpDetails.Stripes);
        Add("fence_yard", c => PumpDetails.YardFence(c, post: false));
        Add("fence_yard_post", c => PumpDetails.YardFence(c, post: true));
        Add("shadow_fence", PumpDetails.FenceShadow);

        var rows = (tiles.Count + Columns - 1) / Columns;
        var sheet = new Sheet(Columns * 16, rows * 16, 16, [0, 0]);
        for (var i = 0; i < tiles.Count; i++)
        {
            sheet.Add(tiles[i].Name, i % Columns * 16, i / Columns * 16, 16, 16);
            tiles[i].Draw(sheet.Canvas);
        }

        // Every room that draws with it is downloaded, so the picture lives in the packs only.
        sheet.Save(Output.Packs("Sprites/Map/" + Name));
        Tileset.Write(Name, $"../../packs/Sprites/Map/{Name}.png", [.. tiles.Select(t => t.Name)], Columns, sheet.Canvas.Width, sheet.Canvas.Height);
    }
}
