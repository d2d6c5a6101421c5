using System.Buffers.Binary;
using System.Text;

namespace Vorlane.Tests;

/// <summary>Movies made for tests. Their frames carry only the markers that the engine reads, as the device decodes them.</summary>
public static class VideoFixtures
{
    public static readonly string Movie = Repository.PathOf("tests/fixtures/movie.avi");

    /// <summary>The markers of a baseline JPEG picture of that size, with a comment that tells frames apart.</summary>
    public static byte[] Jpeg(int width, int height, string comment = "", byte frameMarker = 0xC0)
    {
        var note = Encoding.ASCII.GetBytes(comment);
        byte[] frame = [0xFF, frameMarker, 0, 17, 8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 3,
            1, 0x22, 0, 2, 0x11, 1, 3, 0x11, 1];
        return [0xFF, 0xD8, 0xFF, 0xE0, 0, 4, 0, 0, 0xFF, 0xFE, (byte)((note.Length + 2) >> 8), (byte)(note.Length + 2), .. note,
            0xFF, 0xFF, .. frame, 0xFF, 0xDA, 0, 2, 0xFF, 0xD9];
    }

    /// <summary>An AVI file with one video stream of the frames, behind an audio stream so that the video is stream 01.</summary>
    public static byte[] Avi(double frameRate, string codec, params byte[][] frames)
    {
        var audio = AudioFixtures.Chunk("LIST", [.. "strl"u8, .. AudioFixtures.Chunk("strh", StreamHeader("auds", 1, 8000)),
            .. AudioFixtures.Chunk("strf", new byte[16])]);
        var video = AudioFixtures.Chunk("LIST", [.. "strl"u8,
            .. AudioFixtures.Chunk("strh", StreamHeader("vids", 1000, (uint)Math.Round(frameRate * 1000))),
            .. AudioFixtures.Chunk("strf", BitmapHeader(codec))]);
        var headers = AudioFixtures.Chunk("LIST", [.. "hdrl"u8, .. AudioFixtures.Chunk("avih", new byte[56]), .. audio, .. video]);
        List<byte> movie = [.. "movi"u8, .. AudioFixtures.Chunk("01wb", [1, 2, 3])];
        foreach (var frame in frames)
        {
            movie.AddRange(AudioFixtures.Chunk("01dc", frame));
            movie.AddRange(AudioFixtures.Chunk("JUNK", new byte[3]));
        }

        return AudioFixtures.Riff("AVI ", headers, AudioFixtures.Chunk("LIST", [.. movie]), AudioFixtures.Chunk("idx1", new byte[16]));
    }

    /// <summary>A clip of numbered frames, each telling its number in its comment.</summary>
    public static VideoClip Numbered(int count, double frameRate, int width = 64, int height = 32) => VideoClip.FromAvi(
        Avi(frameRate, "MJPG", [.. Enumerable.Range(0, count).Select(i => Jpeg(width, height, $"frame {i}"))]), "numbered");

    private static byte[] StreamHeader(string type, uint scale, uint rate)
    {
        var header = new byte[56];
        Encoding.ASCII.GetBytes(type).CopyTo(header, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(20), scale);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(24), rate);
        return header;
    }

    private static byte[] BitmapHeader(string codec)
    {
        var header = new byte[40];
        BinaryPrimitives.WriteUInt32LittleEndian(header, 40);
        Encoding.ASCII.GetBytes(codec).CopyTo(header, 16);
        return header;
    }
}
