using TileMapGame.Tiled;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>
/// Every map of the content, drawn by the map editor's own renderer (tmxrasterizer, of Debian's package tiled), shows its
/// tiles as the game draws them: the tilesets' pictures found from their files, the visible tile layers in order and the
/// hidden ones left out. Objects are left out of the comparison, since the editor shows their boxes where the game shows
/// sprites. Where the renderer is missing the test is skipped, except in CI, which must have it.
/// </summary>
public sealed class MapRenderTests
{
    private const string Renderer = "tmxrasterizer";

    // The editor blends partly transparent pixels with premultiplied colour, which rounds a little otherwise.
    private const int Tolerance = 2;

    [Fact]
    public void Every_map_renders_in_the_map_editor_at_its_size_with_the_tiles_the_game_draws()
    {
        RequireRenderer();
        using var folder = new TempFolder();
        var content = MapContent.Load(Repository.PathOf("content"));
        Assert.NotEmpty(content.Maps);

        var faults = new List<string>();
        foreach (var source in content.Maps)
        {
            if (source.Map is not { } map)
            {
                faults.Add($"{source.MapFile}: does not read as a map");
                continue;
            }

            var render = Render(source, folder);
            if (render.Fault is not null)
            {
                faults.Add($"{source.MapFile}: {render.Fault}");
            }
            else if (Compare(map, render.Picture!) is { } difference)
            {
                faults.Add($"{source.MapFile}: {difference}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void RequireRenderer()
    {
        if (!Tools.Exists(Renderer))
        {
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", $"CI must render the maps, but {Renderer} is not installed.");
            Assert.Skip($"Rendering the maps needs {Renderer}, of the package tiled.");
        }
    }

    private static (Image? Picture, string? Fault) Render(MapSource source, TempFolder folder)
    {
        var output = folder[$"{source.Id}.png"];
        List<string> arguments = [];
        foreach (var layer in source.Map!.Layers.OfType<TiledObjectLayer>())
        {
            arguments.AddRange(["--hide-layer", layer.Name]);
        }

        arguments.AddRange([Repository.PathOf(Path.Join("content", source.MapFile)), output]);

        // Qt wants a runtime folder of its own, and draws offscreen with no display.
        var environment = new Dictionary<string, string?> { ["QT_QPA_PLATFORM"] = "offscreen", ["XDG_RUNTIME_DIR"] = folder.Path };
        using var process = Tools.Start(Renderer, arguments, environment);
        var printed = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill(entireProcessTree: true);
            return (null, $"{Renderer} did not finish");
        }

        process.WaitForExit();
        var said = (printed.Result + errors.Result).Trim();
        if (process.ExitCode != 0 || said.Length > 0)
        {
            return (null, $"{Renderer} ended with {process.ExitCode} and said: {said}");
        }

        if (!File.Exists(output) || new FileInfo(output).Length == 0)
        {
            return (null, $"{Renderer} wrote no picture");
        }

        var picture = Png.Decode(File.ReadAllBytes(output));
        var (width, height) = (source.Map.Width * source.Map.TileWidth, source.Map.Height * source.Map.TileHeight);
        return picture.Width == width && picture.Height == height
            ? (picture, null)
            : (null, $"the picture is {picture.Width} × {picture.Height} pixels, not the map's {width} × {height}");
    }

    // The first pixel where the render differs from the visible tile layers drawn as the game draws them; null when none does.
    private static string? Compare(TiledMap map, Image render)
    {
        var expected = GameDrawing.Draw(map);
        var drawn = 0;
        for (var y = 0; y < render.Height; y++)
        {
            for (var x = 0; x < render.Width; x++)
            {
                var (want, got) = (expected[x, y], render[x, y]);
                if (!Alike(want, got))
                {
                    return $"at pixel ({x}, {y}), cell ({x / map.TileWidth}, {y / map.TileHeight}) from the top left, the editor draws " +
                        $"#{got:x8} where the game draws #{want:x8}";
                }

                drawn += (got & 0xff) > 0 ? 1 : 0;
            }
        }

        return drawn > 0 ? null : "the picture is blank";
    }

    private static bool Alike(uint want, uint got)
    {
        if ((want & 0xff) == 0 && (got & 0xff) == 0)
        {
            return true;
        }

        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)(want >> shift & 0xff) - (int)(got >> shift & 0xff)) > Tolerance)
            {
                return false;
            }
        }

        return true;
    }
}
