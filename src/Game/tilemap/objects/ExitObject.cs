namespace TileMapGame;

/// <summary>A door or passage to another map.</summary>
public partial class ExitObject : MapObject
{
    private Node? _spawn;
    private bool _resetOnEnable = true;

    /// <summary>The point where a player arriving at this exit is put.</summary>
    public Node? Spawn
    {
        get => _spawn;
        init => _spawn = value;
    }

    public bool ResetOnEnable
    {
        get => _resetOnEnable;
        init => _resetOnEnable = value;
    }

    /// <summary>The arrival point, relative to the map set like every object's position.</summary>
    public Vector3 SpawnPoint
    {
        get
        {
            var point = _spawn is null ? Node.Position : Node.Position + _spawn.Position;
            return new Vector3(point, 0);
        }
    }

    public override void OnReset()
    {
        if (_resetOnEnable && Node.IsActive)
        {
            PlayOnce("Default", Direction.None);
        }
    }
}
