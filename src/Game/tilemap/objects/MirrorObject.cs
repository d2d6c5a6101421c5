namespace TileMapGame;

/// <summary>
/// A mirror: an item whose picture shows the player's reflection, turned the way the player faces, while the player
/// stands in front of it, and its plain glass otherwise.
/// </summary>
public sealed class MirrorObject : ItemObject
{
    private Direction _dir = Direction.None;

    /// <summary>Where the player must stand to be reflected, in the map's units.</summary>
    public required Rect _reflect { get; init; }

    public Sprite? _none { get; init; }

    public Sprite? _up { get; init; }

    public Sprite? _down { get; init; }

    public Sprite? _right { get; init; }

    public Sprite? _left { get; init; }

    /// <summary>The direction shown now; None for the plain glass.</summary>
    public Direction ShownDir => _dir;

    protected override void OnUpdate()
    {
        if (StageController.Existing?.Player is not { } player)
        {
            return;
        }

        var at = player.Node.Position;
        var dir = _reflect.Contains(new Vector2(at.X, at.Y)) ? player.Orientation : Direction.None;
        if (dir == _dir)
        {
            return;
        }

        _dir = dir;
        if (_viewSr is not null)
        {
            _viewSr.Sprite = dir switch
            {
                Direction.Up => _up,
                Direction.Down => _down,
                Direction.Left => _left,
                Direction.Right => _right,
                _ => _none,
            };
        }
    }
}
