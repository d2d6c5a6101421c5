/*
 * Turns the bytes of an AVI file into a VideoClip, or throws InvalidDataException with the reason.
 * Read checks the file's opening bytes, then WalkChunks descends through the nested lists and
 * gathers the stream count, frame rate and frames in one Walk passed by reference. Order in the
 * file matters: frames are recognised only once the video stream's header has been met. Read
 * judges the gathered result last.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vorlane.Engine;

/// <summary>Takes the Motion JPEG frames and frame rate out of an AVI file; any other streams in it are passed over.</summary>
internal static class AviFile
{
    public static VideoClip Read(ReadOnlySpan<byte> avi, string name)
    {
        if (avi.Length < 12 || !avi.StartsWith("RIFF"u8) || !avi[8..].StartsWith("AVI "u8))
        {
            throw Bad("it is not an AVI file");
        }

        var state = new Walk();
        // Files over a gigabyte go on in further RIFF lists of the type AVIX.
        WalkChunks(avi, ref state, topLevel: true);
        if (state.VideoStream < 0)
        {
            throw Bad("it has no video stream");
        }

        if (state.Frames.Count == 0)
        {
            throw Bad("its video has no frames");
        }

        // NaN and infinity fail this test as well as zero, which is what ReadStreamHeader leaves
        // for a scale of zero.
        if (state.FrameRate is not (> 0 and < 1000) || !double.IsFinite(state.FrameRate))
        {
            throw Bad("its frame rate is missing");
        }

        var (width, height) = Jpeg.Size(state.Frames[0]);
        for (var i = 1; i < state.Frames.Count; i++)
        {
            // A clip has one size for its whole length, so a differing frame is refused here
            // rather than met during play.
            if (Jpeg.Size(state.Frames[i]) != (width, height))
            {
                throw Bad($"frame {i} is not {width} × {height} pixels as the first is");
            }
        }

        return new VideoClip(name, width, height, state.FrameRate, [.. state.Frames]);
    }

    private static void WalkChunks(ReadOnlySpan<byte> bytes, ref Walk state, bool topLevel)
    {
        var offset = 0;
        while (bytes.Length - offset >= 8)
        {
            var id = bytes.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(offset + 4)..]);
            // The size is compared before it is cast, because an unsigned size above int.MaxValue
            // would turn negative; past this test it fits in an int.
            if (size > bytes.Length - offset - 8)
            {
                throw Bad("it ends in the middle of a chunk");
            }

            var body = bytes.Slice(offset + 8, (int)size);
            // Chunks are padded to an even length that the size does not count: a body of 5 bytes
            // moves the offset by 8 + 5 + 1 = 14.
            offset += 8 + (int)size + (int)(size & 1);
            if (id.SequenceEqual("RIFF"u8) && topLevel || id.SequenceEqual("LIST"u8))
            {
                if (body.Length >= 4)
                {
                    // The first four bytes name the list's type, and the chunks inside begin after
                    // them.
                    WalkChunks(body[4..], ref state, topLevel: false);
                }
            }
            else if (id.SequenceEqual("strh"u8))
            {
                ReadStreamHeader(body, ref state);
            }
            else if (id.SequenceEqual("strf"u8) && state.StreamCount - 1 == state.VideoStream && body.Length >= 20)
            {
                // A format chunk describes the stream whose header came last, so a sound stream's
                // format is not tested here.
                var compression = body.Slice(16, 4);
                if (!IsMotionJpeg(compression))
                {
                    throw Bad($"its video is coded as '{Encoding.ASCII.GetString(compression)}', not Motion JPEG (MJPG)");
                }
            }
            else if (state.VideoStream >= 0 && IsVideoFrame(id, state.VideoStream))
            {
                AddFrame(body, ref state);
            }
        }
    }

    private static void AddFrame(ReadOnlySpan<byte> body, ref Walk state)
    {
        if (!body.IsEmpty)
        {
            // The span cannot be stored in a list, so the bytes are copied.
            state.Frames.Add(body.ToArray());
        }
        else if (state.Frames.Count > 0)
        {
            // An empty frame repeats the one before, as a file written at a steady rate has where frames were dropped.
            state.Frames.Add(state.Frames[^1]);
        }
        else
        {
            throw Bad("its first frame is empty");
        }
    }

    private static void ReadStreamHeader(ReadOnlySpan<byte> body, ref Walk state)
    {
        // Counted before the tests below, because frame ids use the stream's position among all
        // headers. With sound first and video second, VideoStream becomes 1 and its frames are
        // marked "01dc" or "01db".
        state.StreamCount++;
        if (body.Length < 28 || state.VideoStream >= 0 || !body.StartsWith("vids"u8))
        {
            return;
        }

        state.VideoStream = state.StreamCount - 1;
        var scale = BinaryPrimitives.ReadUInt32LittleEndian(body[20..]);
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(body[24..]);
        // Frames a second are a fraction: a rate of 30000 over a scale of 1001 gives about 29.97.
        state.FrameRate = scale == 0 ? 0 : (double)rate / scale;
    }

    private static bool IsVideoFrame(ReadOnlySpan<byte> id, int stream) =>
        id[0] == '0' + stream / 10 && id[1] == '0' + stream % 10 && id[2] == 'd' && id[3] is (byte)'c' or (byte)'b';

    private static bool IsMotionJpeg(ReadOnlySpan<byte> fourCc) =>
        Encoding.ASCII.GetString(fourCc).Equals("MJPG", StringComparison.OrdinalIgnoreCase);

    private static InvalidDataException Bad(string why) => new($"The movie cannot be read: {why}.");

    /// <summary>
    /// Create it with new Walk(), since a default value would have no list and would take stream 0
    /// for the video.
    /// </summary>
    private struct Walk()
    {
        public List<byte[]> Frames = [];
        public int StreamCount;
        public int VideoStream = -1;
        public double FrameRate;
    }
}
