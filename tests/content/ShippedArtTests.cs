/*
 * Reads the shipped pictures, sounds and movie from disk and checks sizes, names, pivots, pixels
 * and samples. Paths go through BuildIn, which prefers the application's store and falls back to
 * the packs, so a test need not know where a file ships. For pictures, Sheet decodes and cuts the
 * sprites and Pixels reads the pixels of one; for sounds, Open picks the format and a reader then
 * fills a stereo buffer. The tests only read and share no state, so they can run in any order.
 */
using System.Text.Json;

namespace Vorlane.Tests;

/// <summary>
/// The pictures, sounds and movie that ship in content/buildin, read back as the engine reads them: sizes and names
/// that the maps and the interface rely on, and loops that join without a click.
/// </summary>
public sealed class ShippedArtTests
{
    // A shipped file, in the application's store or in the packs.
    private static string BuildIn(string path) =>
        Repository.PathOf(Path.Join("content", "buildin", path)) is var builtIn && File.Exists(builtIn)
            ? builtIn
            : Repository.PathOf(Path.Join("content", "packs", path));

    private static Sprite[] Sheet(string path)
    {
        // The texture is named by its file name without the folder, which is why HasInk has to be
        // told the folder to find the picture again.
        var texture = new Texture(Png.Decode(File.ReadAllBytes(BuildIn(path + ".png"))), name: Path.GetFileName(path));
        // A picture without a sheet file is cut with null; the tests of whole pictures expect a
        // single sprite.
        var sheet = File.Exists(BuildIn(path + SpriteSheet.Extension))
            ? new ResourceFile(File.ReadAllBytes(BuildIn(path + SpriteSheet.Extension)), SpriteSheet.Extension)
            : null;
        return SpriteSheet.Cut(texture, sheet);
    }

    /// <summary>
    /// True if at least one pixel is not fully transparent. A pixel holds red in its highest byte
    /// and alpha in its lowest, hence the mask 0xFF. The folder defaults to the characters', so
    /// sprites from elsewhere must pass their own.
    /// </summary>
    private static bool HasInk(Sprite sprite, string folder = "Sprites/Chara/")
    {
        var image = Png.Decode(File.ReadAllBytes(BuildIn(folder + sprite.Texture.Name + ".png")));
        return Pixels(image, sprite).Any(pixel => (pixel & 0xFF) > 0);
    }

    /// <summary>
    /// Goes row by row, with Min included and Max left out, so a sprite 16 wide has its pixel x, y
    /// at index y * 16 + x. The lamplight test counts on that order.
    /// </summary>
    private static IEnumerable<uint> Pixels(Image image, Sprite sprite)
    {
        for (var y = (int)sprite.Source.Min.Y; y < (int)sprite.Source.Max.Y; y++)
        {
            for (var x = (int)sprite.Source.Min.X; x < (int)sprite.Source.Max.X; x++)
            {
                yield return image[x, y];
            }
        }
    }

    [Fact]
    public void The_map_editor_tileset_names_each_tile_as_the_sheet_cuts_it()
    {
        using var tileset = JsonDocument.Parse(File.ReadAllBytes(Repository.PathOf("content/maps/tilesets/station_tiles.tsj")));
        var root = tileset.RootElement;
        var sprites = Sheet("Sprites/Map/station_tiles");
        // The tileset names its image relative to its own folder, so the path is joined to that
        // folder and made absolute before it is compared with the shipped file.
        var image = Path.GetFullPath(Path.Join(Repository.PathOf("content/maps/tilesets"), root.GetProperty("image").GetString()));
        Assert.Equal(Path.GetFullPath(BuildIn("Sprites/Map/station_tiles.png")), image);

        var columns = root.GetProperty("columns").GetInt32();
        Assert.Equal(sprites[0].Texture.Width, root.GetProperty("imagewidth").GetInt32());
        Assert.Equal(sprites[0].Texture.Height, root.GetProperty("imageheight").GetInt32());
        Assert.Equal(sprites.Length, root.GetProperty("tilecount").GetInt32());
        var names = new HashSet<string>();
        foreach (var tile in root.GetProperty("tiles").EnumerateArray())
        {
            var id = tile.GetProperty("id").GetInt32();
            // Single also fails a tile that has no name property, or two.
            var name = tile.GetProperty("properties").EnumerateArray().Single(p => p.GetProperty("name").GetString() == "name")
                .GetProperty("value").GetString()!;
            Assert.True(names.Add(name), $"the tile name {name} is used twice");
            var sprite = sprites[id];
            Assert.Equal(name, sprite.Name);
            // A tile's id gives its cell, counted along the rows: on a sheet of 8 columns, id 10
            // would be column 2, row 1, at pixel 32, 16.
            Assert.Equal(new Vector2(id % columns * 16, id / columns * 16), sprite.Source.Min);
            Assert.Equal(new Vector2(1, 1), sprite.Size);
        }

        // The tilecount above does not show whether each tile has an entry in the list. As the
        // names are unique, an equal count here means that no sprite lacks one.
        Assert.Equal(sprites.Length, names.Count);
        // What every room is built of.
        Assert.Superset(new HashSet<string> { "door_closed_upper", "door_open_lower", "window_upper", "wall_top", "shadow_n", "stairs_down", "ice" }, names);
    }

    [Fact]
    public void Props_stand_on_their_bottom_centre_and_include_what_the_rooms_need()
    {
        var props = Sheet("Sprites/Map/station_props");
        // The pivot is a share of the sprite's size with y counted from the bottom, so 0.5, 0 is
        // the middle of the lower edge.
        Assert.All(props, p => Assert.Equal(new Vector2(0.5f, 0), p.Pivot));
        Assert.All(props, p => Assert.Equal(16, p.PixelsPerUnit));
        var required = new HashSet<string>
        {
            "desk", "chair", "locker", "shelf", "bed", "stove", "instrument_panel", "barometer", "logbook", "lamp_lit", "crate",
            "key_hook", "radio", "map_board", "locker_open", "closet", "closet_open", "crate_push", "cannon", "well", "area_mark",
        };
        // The first set must lie within the second; props beyond the required ones are allowed.
        Assert.Superset(required, props.Select(p => p.Name).ToHashSet());
    }

    [Theory]
    [InlineData("crate_push", 16, 20)]
    [InlineData("cannon", 16, 24)]
    [InlineData("well", 16, 16)]
    [InlineData("closet", 16, 32)]
    [InlineData("closet_open", 16, 32)]
    [InlineData("area_mark", 16, 16)]
    public void A_prop_that_play_moves_or_enters_has_its_size_in_pixels(string name, int width, int height)
    {
        var prop = Sheet("Sprites/Map/station_props").Single(p => p.Name == name);
        // Source is measured in pixels, unlike Size, which is in units. At the props' 16 pixels
        // per unit, the closet of 16 × 32 stands two units high.
        Assert.Equal(new Vector2(width, height), prop.Source.Size);
    }

    [Theory]
    [InlineData("chara_01_00_00_m")]
    [InlineData("chara_02_00_00_m")]
    [InlineData("chara_03_00_00_m")]
    [InlineData("chara_04_00_00_m")]
    [InlineData("chara_05_00_00_m")]
    [InlineData("chara_01_02_00_m")]
    [InlineData("chara_01_03_00_m")]
    public void A_walking_sheet_has_twelve_frames_of_sixteen_by_twenty_four_in_facing_order(string name)
    {
        var frames = Sheet("Sprites/Chara/" + name);
        Assert.Equal(12, frames.Length);
        for (var i = 0; i < 12; i++)
        {
            // The number in the name must equal the place in the cut order, so that a frame is the
            // same whether it is found by name or by index.
            Assert.Equal($"{name}_{i}", frames[i].Name);
            Assert.Equal(new Vector2(16, 24), frames[i].Source.Size);
            Assert.Equal(new Vector2(0.5f, 0), frames[i].Pivot);
            Assert.True(HasInk(frames[i]), $"frame {i} is empty");
        }
    }

    [Theory]
    [InlineData("enemy_01")]
    [InlineData("enemy_02")]
    [InlineData("enemy_05")]
    [InlineData("enemy_06")]
    public void A_monster_sheet_has_twelve_frames_of_sixteen_by_thirty_two_and_drifts_in_each_facing(string name)
    {
        var frames = Sheet("Sprites/Enemy/" + name);
        Assert.Equal(12, frames.Length);
        var image = Png.Decode(File.ReadAllBytes(BuildIn($"Sprites/Enemy/{name}.png")));
        for (var i = 0; i < 12; i++)
        {
            Assert.Equal($"{name}_{i}", frames[i].Name);
            Assert.Equal(new Vector2(16, 32), frames[i].Source.Size);
            Assert.Equal(new Vector2(0.5f, 0), frames[i].Pivot);
            Assert.True(HasInk(frames[i], "Sprites/Enemy/"), $"frame {i} is empty");
        }

        // Each facing's two moving frames differ from each other and from standing, so the walk shows.
        for (var facing = 0; facing < 4; facing++)
        {
            // Each facing takes three frames in a row: facing 2 has frames 6, 7 and 8. The pixels
            // are copied to arrays because the first frame is compared twice.
            var looks = Enumerable.Range(facing * 3, 3).Select(i => Pixels(image, frames[i]).ToArray()).ToArray();
            Assert.False(looks[0].SequenceEqual(looks[1]), $"facing {facing} moves without changing");
            Assert.False(looks[0].SequenceEqual(looks[2]), $"facing {facing} moves as it stands");
        }
    }

    [Theory]
    [InlineData("Sprites/Enemy/boss_01", "boss_01_body_", 4, 96, 96, 0f)]
    [InlineData("Sprites/Enemy/boss_01", "boss_01_breath_", 4, 48, 48, 0f)]
    [InlineData("Sprites/Enemy/boss_01", "boss_01_arm_", 2, 32, 80, 1f)]
    [InlineData("Sprites/Enemy/bullet_01", "bullet_01_", 4, 16, 16, 0f)]
    [InlineData("Sprites/Enemy/sight", "sight_", 1, 16, 16, 0f)]
    public void Monster_parts_come_in_their_count_and_size_hung_from_their_pivot(string path, string prefix, int count, int width,
        int height, float pivotY)
    {
        // One sheet can hold several parts, as boss_01 does with body, breath and arm, so the
        // count is of the sprites with this prefix, not of the whole sheet.
        var parts = Sheet(path).Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
        Assert.Equal(count, parts.Length);
        Assert.All(parts, p => Assert.Equal(new Vector2(width, height), p.Source.Size));
        // A pivotY of 1 hangs the arms from their upper edge; the other parts stand on their lower
        // one.
        Assert.All(parts, p => Assert.Equal(new Vector2(0.5f, pivotY), p.Pivot));
        Assert.All(parts, p => Assert.Equal(16, p.PixelsPerUnit));
        // A count of 2 is taken as a left and right pair, ending in l and r; other counts are
        // numbered from 0. A new part with two numbered frames would fail here.
        if (count == 2)
        {
            Assert.Equal([prefix + "l", prefix + "r"], parts.Select(p => p.Name));
        }
        else
        {
            Assert.Equal(Enumerable.Range(0, count).Select(i => prefix + i), parts.Select(p => p.Name));
        }
    }

    [Fact]
    public void The_lamplight_cell_is_see_through_brightest_down_the_beam_s_middle_and_fades_out_at_its_sides()
    {
        var image = Png.Decode(File.ReadAllBytes(BuildIn("Sprites/Enemy/sight.png")));
        var alphas = Pixels(image, Assert.Single(Sheet("Sprites/Enemy/sight"))).Select(static p => (int)(p & 0xFF)).ToArray();
        // Adds up the alpha of one column from top to bottom. With alpha at most 140, a column
        // reaches 16 × 140 = 2240 at most.
        int Column(int x) => Enumerable.Range(0, 16).Sum(y => alphas[y * 16 + x]);

        Assert.All(alphas, static a => Assert.InRange(a, 0, 140));
        // Columns 1 and 14 mirror each other about the middle pair 7 and 8, so both sides are
        // tested.
        Assert.True(Column(7) > 2 * Column(1) && Column(8) > 2 * Column(14), "the light does not fade toward the sides");
        // The limit is 16 × 70 × 3 / 4 = 840, a mean alpha of 52.5 over the 16 rows.
        Assert.True(Column(7) >= 16 * 70 * 3 / 4, "the middle of the beam is too faint");

        // Along the beam it has no edge: its first and last rows are as bright as its middle ones.
        int Row(int y) => Enumerable.Range(0, 16).Sum(x => alphas[y * 16 + x]);
        // Two rows hold 32 pixels, so the leeway of 400 allows a mean difference of 12.5 in alpha.
        // A larger one would show as a seam where lit cells meet along the beam.
        Assert.InRange(Row(0) + Row(15), Row(7) + Row(8) - 400, Row(7) + Row(8) + 400);
    }

    [Theory]
    [InlineData("Sprites/Effect/Screen/Enemy/Enemy_01", 480, 600)]
    [InlineData("Sprites/Effect/Screen/Enemy/Enemy_02", 480, 600)]
    [InlineData("Sprites/Effect/Screen/Enemy/Enemy_05", 480, 600)]
    [InlineData("Sprites/Effect/Screen/Enemy/Enemy_06", 480, 600)]
    [InlineData("Sprites/Skin/Chara/Chara_01_thumb", 128, 128)]
    [InlineData("Sprites/Skin/Chara/Chara_01_03_thumb", 128, 128)]
    [InlineData("Sprites/Skin/Enemy/Enemy_01_thumb", 128, 128)]
    [InlineData("Sprites/Skin/Enemy/Enemy_06_thumb", 128, 128)]
    [InlineData("Sprites/UI/section_map", 560, 700)]
    [InlineData("Sprites/CharaThumb/thumb_chara_1", 96, 96)]
    [InlineData("Sprites/CharaThumb/thumb_chara_5", 96, 96)]
    [InlineData("Sprites/CharaThumb/thumb_chara_10", 96, 96)]
    [InlineData("Sprites/CharaThumb/thumb_chara_14", 96, 96)]
    [InlineData("Sprites/Tool/001", 32, 32)]
    [InlineData("Sprites/Tool/045", 32, 32)]
    [InlineData("Sprites/Title/title_bg", 640, 1136)]

    // The light pool covers the map's view, ten cells across.
    [InlineData("Sprites/CameraMask/light_01", 10, 17.75f)]
    public void Pictures_are_their_size_in_units(string path, float width, float height)
    {
        var sprite = Assert.Single(Sheet(path));
        // Size is in units, not pixels, so both the picture's pixels and its scale have to be
        // right for this to hold.
        Assert.Equal(new Vector2(width, height), sprite.Size);
    }

    [Theory]
    [InlineData("CharaStar")]
    [InlineData("EnemyStar")]
    public void A_rarity_strip_is_one_size_for_every_rarity_and_lights_more_the_rarer_the_skin(string kind)
    {
        var image = Png.Decode(File.ReadAllBytes(BuildIn("Sprites/UI/ui_bule.png")));
        var sheet = Sheet("Sprites/UI/ui_bule");
        var strips = Enumerable.Range(1, 5).Select(rarity => sheet.Single(s => s.Name == kind + rarity)).ToArray();
        // Equal sizes also make the sums below comparable, as each then covers the same number of
        // pixels.
        Assert.All(strips, strip => Assert.Equal(strips[0].Size, strip.Size));

        // The sum of the light of every pixel grows with each star lit.
        var light = strips.Select(strip => Pixels(image, strip).Sum(p => (long)(p >> 24) + ((p >> 16) & 0xFF) + ((p >> 8) & 0xFF))).ToArray();
        // The sum is of red, green and blue, without alpha. The sorted order alone would let two
        // rarities be equally bright; the distinct count below rules that out.
        Assert.Equal(light.Order(), light);
        Assert.Equal(light.Length, light.Distinct().Count());
    }

    [Fact]
    public void The_light_pool_is_clear_at_its_centre_and_dark_at_its_edges()
    {
        var image = Png.Decode(File.ReadAllBytes(BuildIn("Sprites/CameraMask/light_01.png")));
        // Alpha 0 lets the map show through. The darkness is sampled at one corner and at the
        // middle of the top edge, where more than 230 of 255 is asked for.
        Assert.Equal(0u, image[image.Width / 2, image.Height / 2] & 0xFF);
        Assert.True((image[0, 0] & 0xFF) > 230);
        Assert.True((image[image.Width / 2, 0] & 0xFF) > 230);
    }

    [Fact]
    public void The_prologue_is_a_portrait_movie_of_about_twenty_seconds()
    {
        var clip = VideoClip.FromAvi(File.ReadAllBytes(BuildIn("Movie/Prologue.avi")), "Prologue");
        Assert.True(clip.Width <= 640 && clip.Height <= 1136 && clip.Height > clip.Width, $"{clip.Width} × {clip.Height}");
        Assert.InRange(clip.Length, 18, 22);
        // Each frame is a JPEG with a size of its own, so one that differs from the clip's would
        // not show in the checks above.
        Assert.All(Enumerable.Range(0, clip.FrameCount), i => Assert.Equal((clip.Width, clip.Height), Jpeg.Size(clip.GetFrame(i))));
    }

    /// <summary>
    /// Each name here becomes a case of the loop test. Names leave out the extension, since Open
    /// finds the format.
    /// </summary>
    public static TheoryData<string> Loops => new(
        "BGM/bgm_outgame", "BGM/bgm_station", "BGM/bgm_hidden", "BGM/bgm_gaya", "BGM/bgm_coin", "BGM/bgm_comical",
        "BGM/bgm_quarters", "BGM/bgm_hall", "BGM/bgm_pump", "BGM/bgm_ropeway", "BGM/bgm_boss", "BGM/bgm_ending",
        "BGM/bgm_timeout", "BGM/bgm_side", "BGM/bgm_pomeru", "BGM/bgm_gabbo",
        "BGS/bgs_horror", "BGS/bgs_enemy", "BGS/bgs_wind", "BGS/walk-gravel");

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_joins_its_end_to_its_start_without_a_click(string name)
    {
        var clip = Open(name);
        Assert.InRange(clip.Length, 0.5, 60);
        using var reader = clip.OpenReader();
        var frames = (int)clip.Frames;
        // Two floats per frame, with room for 4096 frames past the end, so that the looping read
        // runs over the join and on into the start.
        var stereo = new float[(frames + 4096) * 2];
        var read = 0;
        while (read < stereo.Length / 2)
        {
            // A read may give fewer frames than asked for, so the span begins after what has been
            // read. The check below turns a reader that gives nothing into a failure instead of an
            // endless loop.
            var got = reader.Read(stereo.AsSpan(read * 2), loop: true);
            Assert.True(got > 0);
            read += got;
        }

        // The jump across the join is no larger than the ordinary steps of the music around it.
        var steps = new List<float>();
        for (var i = 1; i < frames; i++)
        {
            // Even indexes are the first channel, the only one measured here and at the join.
            steps.Add(Math.Abs(stereo[i * 2] - stereo[(i - 1) * 2]));
        }

        steps.Sort();
        // Takes the step that 99.9 % of the others do not exceed: of 1,000,000 steps, the one at
        // index 999,000. A few sharp attacks in the music thus cannot raise the limit and hide a
        // click.
        var ordinary = steps[(int)(steps.Count * 0.999)];
        // Compares the last frame of the clip with the one read right after it, which is the first
        // frame again.
        var join = Math.Abs(stereo[frames * 2] - stereo[(frames - 1) * 2]);
        // The added 0.01 keeps a very quiet loop from failing: with an ordinary step of 0, a join
        // of up to 0.01 still passes.
        Assert.True(join <= ordinary * 1.5 + 0.01, $"the join steps {join:0.000}; the music's largest steps are {ordinary:0.000}");
    }

    [Theory]
    [InlineData("SE/se_tap")]
    [InlineData("SE/se_text")]
    [InlineData("SE/se_footstep")]
    [InlineData("SE/dooropen")]
    [InlineData("SE/doorkick")]
    [InlineData("SE/se_doa")]
    [InlineData("SE/se_get_item")]
    [InlineData("SE/se_get_coin")]
    [InlineData("SE/se_closet")]
    [InlineData("SE/switchpush")]
    [InlineData("SE/roomchime")]
    [InlineData("SE/elevator")]
    [InlineData("SE/pouring")]
    [InlineData("SE/se_bus")]
    [InlineData("SE/se_comical_fall")]
    [InlineData("SE/waterpickup")]
    [InlineData("SE/se_camera")]
    [InlineData("SE/push")]
    [InlineData("SE/ti8")]
    [InlineData("SE/se_slam")]
    [InlineData("SE/se_breath")]
    [InlineData("SE/se_motor")]
    [InlineData("SE/se_steam")]
    [InlineData("SE/se_gate")]
    [InlineData("SE/se_chime")]
    [InlineData("SE/se_drawer")]
    [InlineData("SE/se_paper")]
    [InlineData("SE/se_boing")]
    [InlineData("SE/se_tick")]
    public void An_effect_is_short_stays_under_full_scale_and_ends_in_silence(string name) => ShortAndSilentAtItsEnd(name, 3.5);

    /// <summary>
    /// The longest length is passed before the shortest, so this reads as 3 to 4 seconds.
    /// </summary>
    [Fact]
    public void The_game_over_sting_lasts_three_to_four_seconds_and_ends_in_silence() => ShortAndSilentAtItsEnd("BGS/game_over", 4, 3);

    /// <summary>
    /// Checks length in seconds, loudness and ending. The default shortest of 0.02 only rules out
    /// an all but empty clip; a sound that must last a given time passes its own.
    /// </summary>
    private static void ShortAndSilentAtItsEnd(string name, double longest, double shortest = 0.02)
    {
        var clip = Open(name);
        Assert.InRange(clip.Length, shortest, longest);
        using var reader = clip.OpenReader();
        var stereo = new float[(int)clip.Frames * 2];
        var read = 0;
        while (read < clip.Frames)
        {
            read += reader.Read(stereo.AsSpan(read * 2), loop: false);
        }

        var peak = stereo.Max(Math.Abs);
        // The lower bound catches an effect too faint to hear, the upper one keeps a margin below
        // full scale, which is 1.
        Assert.InRange(peak, 0.2f, 0.95f);
        // The last two floats are the two channels of the final frame. Both must be near zero, or
        // the cut to silence would be heard as a click.
        Assert.True(Math.Abs(stereo[^1]) < 0.01f && Math.Abs(stereo[^2]) < 0.01f, "the effect stops on a step");
    }

    /// <summary>
    /// Takes the Ogg file if either store has one, and otherwise the WAV. If there is neither,
    /// reading the WAV throws and the test fails.
    /// </summary>
    private static AudioClip Open(string name)
    {
        var ogg = BuildIn($"Sounds/{name}.ogg");
        return File.Exists(ogg)
            ? AudioClip.FromOgg(File.ReadAllBytes(ogg), name, stream: false)
            : AudioClip.FromWav(File.ReadAllBytes(BuildIn($"Sounds/{name}.wav")), name);
    }
}
