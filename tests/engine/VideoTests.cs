/*
 * Checks how a Motion JPEG movie is read from AVI bytes and how a player shows it over time.
 * Reading tests build movies with VideoFixtures, whole or with one fault, and check frames or the
 * error. Player tests use numbered frames and read the number back from the picture's comment with
 * Shown; at 10 frames a second, each picture lasts six app steps.
 */
using System.Text;

namespace Vorlane.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_motion_jpeg_avi_from_an_ordinary_tool_reads_as_its_frames()
    {
        var clip = VideoClip.FromAvi(File.ReadAllBytes(VideoFixtures.Movie), "movie");

        Assert.Equal((32, 16, 10.0, 6), (clip.Width, clip.Height, clip.FrameRate, clip.FrameCount));
        Assert.Equal(0.6, clip.Length, 1e-9);
        for (var i = 0; i < clip.FrameCount; i++)
        {
            var frame = clip.GetFrame(i);
            // A JPEG picture starts with the bytes FF D8 and ends with FF D9, so each frame was
            // cut out at its exact bounds.
            Assert.Equal([0xFF, 0xD8], frame[..2]);
            Assert.Equal([0xFF, 0xD9], frame[^2..]);
        }
    }

    [Fact]
    public void Frames_come_from_the_video_stream_and_an_empty_one_repeats_the_last()
    {
        var first = VideoFixtures.Jpeg(64, 32, "a");
        var second = VideoFixtures.Jpeg(64, 32, "b");

        // The empty chunk counts as a frame of its own and keeps the timing: three frames, the
        // middle one equal to the first. The codec name is accepted in small letters too.
        var clip = VideoClip.FromAvi(VideoFixtures.Avi(25, "mjpg", first, [], second), "dropped");

        Assert.Equal((64, 32, 25.0, 3), (clip.Width, clip.Height, clip.FrameRate, clip.FrameCount));
        Assert.Equal([first, first, second], [clip.GetFrame(0), clip.GetFrame(1), clip.GetFrame(2)]);
    }

    [Theory]
    [InlineData("not avi", "not an AVI file")]
    [InlineData("other codec", "'H264', not Motion JPEG")]
    [InlineData("no frames", "no frames")]
    [InlineData("sizes differ", "frame 1 is not 64 × 32")]
    [InlineData("cut short", "ends in the middle of a chunk")]
    [InlineData("not jpeg", "not a JPEG picture")]
    [InlineData("no frame header", "no frame header")]
    public void A_movie_that_cannot_be_shown_is_refused_with_its_reason(string fault, string reason)
    {
        var frame = VideoFixtures.Jpeg(64, 32);
        // Each case has one fault, so the reason can come from nothing else. The index chunk at
        // the end takes 8 + 16 = 24 bytes; cutting 30 therefore reaches into the movie list before
        // it. The last case is a picture whose scan starts without a frame header.
        var avi = fault switch
        {
            "not avi" => "RIFF\0\0\0\0WAVE"u8.ToArray(),
            "other codec" => VideoFixtures.Avi(30, "H264", frame),
            "no frames" => VideoFixtures.Avi(30, "MJPG"),
            "sizes differ" => VideoFixtures.Avi(30, "MJPG", frame, VideoFixtures.Jpeg(32, 64)),
            "cut short" => VideoFixtures.Avi(30, "MJPG", frame)[..^30],
            "not jpeg" => VideoFixtures.Avi(30, "MJPG", [1, 2, 3, 4]),
            _ => VideoFixtures.Avi(30, "MJPG", [0xFF, 0xD8, 0xFF, 0xDA, 0, 2, 0xFF, 0xD9]),
        };

        var error = Assert.Throws<InvalidDataException>(() => VideoClip.FromAvi(avi, "bad"));
        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [InlineData(0xC0)]
    [InlineData(0xC2)]
    public void A_jpeg_size_comes_from_its_frame_header_past_other_segments(byte marker) =>
        Assert.Equal((640, 360), Jpeg.Size(VideoFixtures.Jpeg(640, 360, "tables and notes come first", marker)));

    [Fact]
    public void A_player_shows_each_frame_in_its_time_and_stops_at_the_end()
    {
        var player = Player(VideoFixtures.Numbered(6, 10));
        var ends = 0;
        player.EndReached += _ => ends++;

        player.Play();
        // Play shows the first frame at once, without a step.
        Assert.Equal("frame 0", Shown(player));
        Assert.Equal((64, 32), (player.Texture.Width, player.Texture.Height));

        _app.Step(6);
        Assert.Equal("frame 1", Shown(player));
        // Step 35 is still within the last frame, which runs from 0.5 to 0.6 seconds; step 36
        // reaches the end.
        _app.Step(29);
        Assert.Equal("frame 5", Shown(player));
        Assert.True(player.IsPlaying);

        _app.Step();
        Assert.False(player.IsPlaying);
        Assert.Equal(1, ends);
        Assert.Equal("frame 5", Shown(player));

        _app.Step(10);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_looping_player_goes_on_at_its_loop_start_and_tells_each_end()
    {
        var player = Player(VideoFixtures.Numbered(6, 10));
        player.IsLooping = true;
        player.LoopStart = 0.4;
        var ends = new List<double>();
        player.EndReached += p => ends.Add(p.Time);

        player.Play();
        _app.Step(36);

        Assert.Equal("frame 4", Shown(player));
        // The handler runs after the jump back, so it sees the loop start of 0.4 rather than the
        // length of 0.6.
        Assert.Equal([0.4], ends.Select(t => Math.Round(t, 6)));
        // From 0.4 to the end is 0.2 seconds, so 12 steps make one more round.
        _app.Step(12);
        Assert.Equal("frame 4", Shown(player));
        Assert.Equal(2, ends.Count);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void An_end_handler_that_stops_the_player_ends_a_loop()
    {
        var player = Player(VideoFixtures.Numbered(3, 30));
        player.IsLooping = true;
        player.EndReached += p => p.Stop();

        player.Play();
        // The clip lasts 6 steps, so the loop would go round several times if the stop in the
        // handler were overridden.
        _app.Step(20);

        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_frame_and_stop_goes_back_to_the_start()
    {
        var player = Player(VideoFixtures.Numbered(6, 10));
        player.Play();
        _app.Step(13);
        player.Pause();
        _app.Step(30);

        Assert.True(player.IsPaused);
        Assert.Equal("frame 2", Shown(player));

        player.Play();
        // Paused steps do not count: 13 + 6 = 19 steps are about 0.32 seconds, which is frame 3.
        _app.Step(6);
        Assert.Equal("frame 3", Shown(player));

        player.Stop();
        player.Play();
        Assert.Equal("frame 0", Shown(player));
    }

    private VideoPlayer Player(VideoClip clip) => _app.Spawn(new VideoPlayer { Clip = clip });

    /// <summary>
    /// Fits only pictures laid out as VideoFixtures.Jpeg does: the comment's length is in bytes 10
    /// and 11 and its text starts at 12. The length includes its own two bytes, so "frame 0" is
    /// stored as 9.
    /// </summary>
    private static string Shown(VideoPlayer player)
    {
        var jpeg = player.Texture.Jpeg!;
        var length = jpeg[10] << 8 | jpeg[11];
        return Encoding.ASCII.GetString(jpeg, 12, length - 2);
    }
}
