namespace Vorlane.Engine;

public partial class Node
{
    private Matrix3x2 _toWorld;
    private bool _isTransformStale = true;

    /// <summary>The position relative to the parent, with y up. For an interface element, the offset from where its layout puts it.</summary>
    public Vector2 Position { get; set => Place(ref field, value); }

    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = (Parent?.WorldToLocal(value) ?? value) - Origin;
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (_isTransformStale)
            {
                var local = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                local.Translation = Origin + Position;
                _toWorld = Parent is null ? local : local * Parent.ToWorld;
                _isTransformStale = false;
            }

            return _toWorld;
        }
    }

    /// <summary>The point in the parent's space from which <see cref="Position"/> counts.</summary>
    private protected Vector2 Origin { get; set => Place(ref field, value); }

    /// <summary>The point in this object's own space; not a number while the object is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToWorld, out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    private void Place<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidateTransform();
        }
    }

    private void InvalidateTransform()
    {
        // Everything below a stale node is stale already, and has been told.
        if (_isTransformStale)
        {
            return;
        }

        _isTransformStale = true;
        foreach (var component in _components)
        {
            component.OnMoved();
        }

        foreach (var child in _children)
        {
            child.InvalidateTransform();
        }
    }
}
