/*
 * Packs ready-made JPEG frames into a RIFF file held in memory. Write goes through the frames
 * once, filling the frame data and the index side by side and noting the largest frame, because
 * the headers that stand before the data quote that size. Chunk puts an id and a length before a
 * body, and Chunked and List build on it, so nested lists are made from the inside out. The RIFF
 * length comes last, once the whole body is known.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vorlane.AssetTools;

/// <summary>
/// Writes a Motion JPEG AVI. A frame given as null is written as an empty chunk, which players take as the frame
/// before held for one more step.
/// </summary>
internal static class Avi
{
    public static byte[] Write(IReadOnlyList<byte[]?> frames, int width, int height, int framesPerSecond)
    {
        var movi = new MemoryStream();
        var index = new MemoryStream();
        var largest = 0;
        foreach (var frame in frames)
        {
            var body = frame ?? [];
            largest = Math.Max(largest, body.Length);
            // The offset is taken before the frame is appended, so it marks the frame's start; the
            // 4 counts the list type "movi" that List puts in front. A first frame of 5 bytes sits
            // at 4 and takes 14 with its padding, so the next sits at 18.
            Chunk(index, "00dc", Ints(0x10, (int)movi.Length + 4, body.Length));
            Chunk(movi, "00dc", body);
        }

        // Opens with microseconds per frame: 33,333 at 30 frames a second. The division is whole,
        // so a rate of zero throws.
        var mainHeader = Ints(1_000_000 / framesPerSecond, largest * framesPerSecond, 0, 0x10, frames.Count, 0, 1, largest, width, height,
            0, 0, 0, 0);
        var streamHeader = new MemoryStream();
        streamHeader.Write("vids"u8);
        streamHeader.Write("MJPG"u8);
        // Scale 1 with the frame rate as rate: rate over scale gives frames per second.
        streamHeader.Write(Ints(0, 0, 0, 1, framesPerSecond, 0, frames.Count, largest, -1, 0));
        streamHeader.Write(Shorts(0, 0, (short)width, (short)height));
        var format = new MemoryStream();
        format.Write(Ints(40, width, height));
        format.Write(Shorts(1, 24));
        format.Write("MJPG"u8);
        format.Write(Ints(width * height * 3, 0, 0, 0, 0));

        var streamList = List("strl", Chunked("strh", streamHeader.ToArray()), Chunked("strf", format.ToArray()));
        var headerList = List("hdrl", Chunked("avih", mainHeader), streamList);
        var moviList = List("movi", movi.ToArray());
        var body2 = new MemoryStream();
        body2.Write("AVI "u8);
        body2.Write(headerList);
        body2.Write(moviList);
        body2.Write(Chunked("idx1", index.ToArray()));
        var file = new MemoryStream();
        file.Write("RIFF"u8);
        file.Write(Ints((int)body2.Length));
        file.Write(body2.ToArray());
        return file.ToArray();
    }

    private static byte[] List(string type, params byte[][] parts)
    {
        var body = new MemoryStream();
        body.Write(Encoding.ASCII.GetBytes(type));
        foreach (var part in parts)
        {
            body.Write(part);
        }

        return Chunked("LIST", body.ToArray());
    }

    private static byte[] Chunked(string id, byte[] body)
    {
        var stream = new MemoryStream();
        Chunk(stream, id, body);
        return stream.ToArray();
    }

    private static void Chunk(Stream stream, string id, byte[] body)
    {
        stream.Write(Encoding.ASCII.GetBytes(id));
        stream.Write(Ints(body.Length));
        stream.Write(body);
        // RIFF keeps chunks on even offsets. The padding byte is not counted in the length written
        // above.
        if (body.Length % 2 == 1)
        {
            stream.WriteByte(0);
        }
    }

    private static byte[] Ints(params int[] values)
    {
        var bytes = new byte[values.Length * 4];
        for (var i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(i * 4), values[i]);
        }

        return bytes;
    }

    private static byte[] Shorts(params short[] values)
    {
        var bytes = new byte[values.Length * 2];
        for (var i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), values[i]);
        }

        return bytes;
    }
}
