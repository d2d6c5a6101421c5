using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>A corner of a drawn triangle, in surface pixels, with texture coordinates from the top-left.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector2 position, Color color, Vector2 uv)
{
    public Vector2 Position = position;
    public Color Color = color;
    public Vector2 Uv = uv;
}

/// <summary>How drawn pixels combine with those beneath.</summary>
public enum BlendMode
{
    /// <summary>Ordinary transparency.</summary>
    Alpha,

    /// <summary>Adds light.</summary>
    Additive,

    /// <summary>Multiplies, as a colour filter darkens or tints.</summary>
    Multiply,
}
