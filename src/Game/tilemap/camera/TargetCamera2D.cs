namespace Vorlane;

/// <summary>
/// Steers the play field's camera: follows a target inside the current map's scope, holds the view at the scope's centre
/// along an axis where the map is smaller than the view, shakes, and carries out scripted moves. The engine already draws
/// what stands lower on the screen in front, so the camera needs no sorting of its own.
/// </summary>
public sealed class TargetCamera2D : Component
{
    private const float ShakeRandomness = 90;

    private Node? _target;
    private Vector2 _movePos;
    private Rect _scope;
    private Vector2 _cameraSize;
    private Vector2 _maxPos;
    private Vector2 _minPos;
    private Camera2D _camera = null!;
    private Vector2 _shakeVec;
    private Sequence? _shakeSequence;
    private bool _isShake;
    private bool _isFollowCameraX = true;
    private bool _isFollowCameraY = true;

    public bool IsFollow { get; set; }

    public Camera2D Camera => _camera;

    /// <summary>Sets what is followed, takes the view's size and switches following on.</summary>
    public void Init(Node? target)
    {
        _target = target;
        _movePos = Node.Position;
        _cameraSize = _camera.ViewSize;
        IsFollow = true;
    }

    public void SetTarget(Node? target) => _target = target;

    /// <summary>Takes a map's scope, ends an endless shake and places the camera at once.</summary>
    public void Reset(Rect scope)
    {
        _scope = scope;
        ShakeEndForce();
        var half = _cameraSize / 2;
        _maxPos = scope.Max - half;
        _minPos = scope.Min + half;
        _isFollowCameraX = scope.Width > _cameraSize.X;
        _isFollowCameraY = scope.Height > _cameraSize.Y;
        IsFollow = true;
        PlaceAtFollowPosition();
    }

    /// <summary>One shake of the camera; following is off while it lasts.</summary>
    public Routine Shake(float dur, float strength, int vibrato)
    {
        IsFollow = false;
        var shake = Node.ShakePosition(dur, new Vector2(strength), vibrato, ShakeRandomness);
        yield return shake.WaitForCompletion();
        IsFollow = true;
    }

    /// <summary>Starts a shake that repeats, with a pause between shakes, until it is ended.</summary>
    public void ShakeStart(float dur, float strength, int vibrato, float interval)
    {
        ShakeEndForce();
        _isShake = true;
        _shakeVec = Vector2.Zero;
        var shake = Tweens.Shake(() => _shakeVec, value => _shakeVec = value, dur, new Vector2(strength), vibrato, ShakeRandomness);
        _shakeSequence = Tweens.Sequence().Append(shake).AppendInterval(interval).WithLoops(-1).LinkTo(Node);
        _shakeSequence.Play();
    }

    /// <summary>Moves back to the follow position over the time, then ends the endless shake.</summary>
    public Routine ShakeEnd(float dur)
    {
        yield return MoveToTarget(dur);
        ShakeEndForce();
    }

    public void ShakeEndForce()
    {
        if (_shakeSequence is not null)
        {
            _shakeSequence.Kill();
            _shakeSequence = null;
        }

        _isShake = false;
        PlaceAtFollowPosition();
    }

    /// <summary>Moves the camera to the point and leaves following off.</summary>
    public Routine Move(Vector2 pos, float dur)
    {
        IsFollow = false;
        yield return Node.TweenPosition(pos, dur).WaitForCompletion();
    }

    /// <summary>Moves the camera to where following would put it now, then switches following on.</summary>
    public Routine MoveToTarget(float dur)
    {
        IsFollow = false;
        yield return Node.TweenPosition(FollowPosition(), dur).WaitForCompletion();
        IsFollow = true;
    }

    protected override void OnCreate()
    {
        _camera = Node.GetOrAdd<Camera2D>();
        _shakeVec = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        if ((IsFollow || _isShake) && _target is not null)
        {
            PlaceAtFollowPosition();
        }

        // Around the last follow position rather than added to where the camera is, so that without a target to put it
        // back each frame the shake does not walk the camera away.
        if (_isShake)
        {
            Node.Position = _movePos + _shakeVec;
        }
    }

    private void PlaceAtFollowPosition()
    {
        _movePos = FollowPosition();
        Node.Position = _movePos;
    }

    private Vector2 FollowPosition()
    {
        // A followed axis is one where the scope is larger than the view, so the range is never empty there.
        var target = _target?.WorldPosition ?? _movePos;
        return new Vector2(
            _isFollowCameraX ? Math.Clamp(target.X, _minPos.X, _maxPos.X) : _scope.Center.X,
            _isFollowCameraY ? Math.Clamp(target.Y, _minPos.Y, _maxPos.Y) : _scope.Center.Y);
    }
}
