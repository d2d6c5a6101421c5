using System.Runtime.InteropServices;

namespace Vorlane.Engine.Sdl;

/// <summary>
/// One picture's drawing, kept until it is presented, so that a device can tell a picture like the last one and spare
/// itself the work of drawing it again. Its buffers grow to the largest picture and are then reused.
/// </summary>
internal sealed class FrameRecording
{
    private Command[] _commands = new Command[64];
    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private int _vertexCount;
    private int _indexCount;

    public int Count { get; private set; }

    public ref readonly Command this[int index] => ref _commands[index];

    public ReadOnlySpan<Vertex> Vertices(in Command command) => _vertices.AsSpan(command.FirstVertex, command.VertexCount);

    public ReadOnlySpan<int> Indices(in Command command) => _indices.AsSpan(command.FirstIndex, command.IndexCount);

    public void Reset()
    {
        // Forget the textures, which the recording must not keep alive.
        Array.Clear(_commands, 0, Count);
        Count = 0;
        _vertexCount = 0;
        _indexCount = 0;
    }

    public void Clear(Color color) => Add(new Command(CommandKind.Clear, Color: color));

    /// <param name="clip">The pixels that later drawing is limited to, or null for all.</param>
    public void Clip((int X, int Y, int Width, int Height)? clip) =>
        Add(new Command(CommandKind.Clip, Clip: clip ?? default, IsClipped: clip is not null));

    /// <param name="premultiply">Applies each corner's opacity to its colour, as SDL's multiplying expects.</param>
    public void Draw(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend, bool premultiply)
    {
        EnsureRoom(ref _vertices, _vertexCount + vertices.Length);
        EnsureRoom(ref _indices, _indexCount + indices.Length);
        var copy = _vertices.AsSpan(_vertexCount, vertices.Length);
        vertices.CopyTo(copy);
        if (premultiply)
        {
            foreach (ref var vertex in copy)
            {
                var color = vertex.Color;
                vertex.Color = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            }
        }

        indices.CopyTo(_indices.AsSpan(_indexCount));
        Add(new Command(CommandKind.Draw, texture, texture?.Version ?? 0, blend, _vertexCount, vertices.Length, _indexCount, indices.Length));
        _vertexCount += vertices.Length;
        _indexCount += indices.Length;
    }

    /// <summary>Whether the two draw the same picture from the same versions of the same textures.</summary>
    public bool SameAs(FrameRecording other) =>
        Count == other.Count
        && _commands.AsSpan(0, Count).SequenceEqual(other._commands.AsSpan(0, Count))
        && MemoryMarshal.AsBytes(_vertices.AsSpan(0, _vertexCount)).SequenceEqual(MemoryMarshal.AsBytes(other._vertices.AsSpan(0, other._vertexCount)))
        && _indices.AsSpan(0, _indexCount).SequenceEqual(other._indices.AsSpan(0, other._indexCount));

    private void Add(in Command command)
    {
        EnsureRoom(ref _commands, Count + 1);
        _commands[Count++] = command;
    }

    private static void EnsureRoom<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            Array.Resize(ref buffer, Math.Max(length, buffer.Length * 2));
        }
    }

    public enum CommandKind
    {
        Clear,
        Clip,
        Draw,
    }

    public readonly record struct Command(
        CommandKind Kind,
        Texture? Texture = null,
        int TextureVersion = 0,
        BlendMode Blend = BlendMode.Alpha,
        int FirstVertex = 0,
        int VertexCount = 0,
        int FirstIndex = 0,
        int IndexCount = 0,
        Color Color = default,
        (int X, int Y, int Width, int Height) Clip = default,
        bool IsClipped = false);
}
