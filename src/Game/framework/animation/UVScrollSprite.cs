namespace Vorlane;

/// <summary>Scrolls the texture under a sprite endlessly.</summary>
public class UVScrollSprite : Component
{
    private IUvScrollable? _sp;
    private Vector2 _val;

    /// <summary>Offset per second at speed 1, as fractions of the texture.</summary>
    public required Vector2 _scroll { get; init; }

    public float _speed { get; init; } = 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        _sp = Node.Get<IUvScrollable>();
        _val = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_sp is null)
        {
            return;
        }

        // Scrolling forwards jumps back to 0 rather than wrapping the excess; backwards the offset falls on, as the
        // texture repeats either way.
        _val.X = Step(_val.X, _scroll.X);
        _val.Y = Step(_val.Y, _scroll.Y);
        _sp.UvOffset = _val;
    }

    private float Step(float offset, float scroll)
    {
        offset += scroll * _speed * Frame.DeltaTime;
        return offset >= 1 ? 0 : offset;
    }
}
