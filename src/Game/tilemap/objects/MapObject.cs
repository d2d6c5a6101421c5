using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>Everything that stands on a tile map. Its object id, set in its template, keys its map_object row.</summary>
public partial class MapObject : Component
{
    protected int _objId;
    protected Node? _view;
    protected SpriteRenderer? _sr;
    protected BoxCollider? _bc2D;
    protected SpriteRenderer? _viewSr;
    protected SimpleAnimation? _anim;
    protected Node _transform = null!;
    protected bool _isCompete = true;
    private RoutineHandle? _animRoutine;

    public virtual int ObjectId
    {
        get => _objId;
        init => _objId = value;
    }

    /// <summary>The child that shows the object, set by the template.</summary>
    public Node? View
    {
        get => _view;
        init => _view = value;
    }

    /// <summary>The name of the last animation state started.</summary>
    public string CurrentAnimStateName { get; set; } = "";

    /// <summary>The local position, relative to the map set's parent.</summary>
    public Vector3 Position => new(Node.Position, 0);

    public Vector3 _position
    {
        get => Position;
        set => Node.Position = new Vector2(value.X, value.Y);
    }

    /// <summary>The object's own box, if it has one.</summary>
    public BoxCollider? Collider => _bc2D;

    /// <summary>Whether the last animation has run to its end or was stopped.</summary>
    public bool IsAnimComplete => _isCompete;

    protected override void OnCreate()
    {
        _transform = Node;
        _sr = Node.Get<SpriteRenderer>();
        _bc2D = Node.Get<BoxCollider>();
        if (_sr is not null)
        {
            _sr.Enabled = false;
        }

        if (_view is not null)
        {
            _viewSr = _view.Get<SpriteRenderer>();
            _anim = _view.Get<SimpleAnimation>();
        }
    }

    /// <summary>Puts the object back as the map shows it when the map turns visible again.</summary>
    public virtual void OnReset()
    {
    }

    public virtual void SetPosition(Vector3 pos) => Node.Position = new Vector2(pos.X, pos.Y);

    /// <summary>Shows or hides the object; a hidden object has no box either.</summary>
    public virtual void SetVisible(bool visible)
    {
        Node.SetActive(visible);
        _view?.SetActive(visible);
    }

    /// <summary>
    /// Shows the sprite of that name from the map sheet <paramref name="texName"/>; an empty sheet name keeps the sheet of
    /// the sprite shown, and an empty sprite name clears the view.
    /// </summary>
    public virtual void SetSprite(string spriteName, string texName)
    {
        if (_viewSr is null)
        {
            return;
        }

        if (Convert.IsNone(spriteName))
        {
            _viewSr.Sprite = null;
            return;
        }

        if (Convert.IsNone(texName))
        {
            texName = _viewSr.Sprite?.Texture.Name ?? "";
        }

        var path = ResourceData.MapSpritePath + texName;
        _viewSr.Sprite = GL.LoadSprite(spriteName, path, LoadType.AssetBundle) ?? GL.LoadSprite(spriteName, path, LoadType.BuildIn);
    }

    /// <summary>Tints the view to the colour over the time.</summary>
    public virtual Routine ChangeColor(Color col, float dur)
    {
        if (_viewSr is null || !Node.IsActive)
        {
            yield break;
        }

        yield return WaitTween(_viewSr.TweenColor(col, dur));
    }

    /// <summary>A scripted move of one cell, made without a blocking test.</summary>
    public virtual Routine Move(Direction dir, float dur, string stateName)
    {
        if (dir == Direction.None)
        {
            yield break;
        }

        var end = Node.Position + MapGrid.Step(dir);
        PlayOnce(stateName, Direction.None);
        var tween = Node.TweenPosition(end, dur).WithEase(Ease.Linear);
        yield return WaitTween(tween);
    }

    /// <summary>Starts the animation state without waiting for it.</summary>
    public virtual void PlayOnce(string stateName, Direction dir) => StartAnim(stateName, dir);

    /// <summary>Plays the animation state and waits for its end; it ends at once when the object lacks it.</summary>
    public virtual Routine Play(string stateName, Direction dir)
    {
        if (!StartAnim(stateName, dir))
        {
            yield break;
        }

        // An object switched off or destroyed meanwhile ends its routines, so its animation would never complete.
        while (!_isCompete && !IsDestroyed && Node.IsActive)
        {
            yield return null;
        }
    }

    /// <summary>The state's name with the direction's name after it, unless the direction is None or Auto.</summary>
    public virtual string CreateAnimStateName(string anim, Direction dir) =>
        dir is Direction.None or Direction.Auto ? anim : anim + dir.ToString();

    /// <summary>Stops the animation where it stands and marks it complete.</summary>
    public void Stop()
    {
        _isCompete = true;
        _animRoutine?.Stop();
        _animRoutine = null;
        _anim?.Stop();
    }

    public bool ValidateAnimStateName(string stateName) => _anim is not null && _anim.Has(stateName);

    // True when the animation was started.
    private bool StartAnim(string stateName, Direction dir)
    {
        if (stateName == MAP_OBJ_ANIM.NONE || IsDestroyed)
        {
            return false;
        }

        var name = CreateAnimStateName(stateName, dir);
        if (!ValidateAnimStateName(name) || !Node.IsActive)
        {
            return false;
        }

        Stop();
        _isCompete = false;
        _animRoutine = Run(AnimRoutine(name));
        return _animRoutine.IsRunning || _isCompete;
    }

    private Routine AnimRoutine(string stateName)
    {
        var state = _anim![stateName]!;
        CurrentAnimStateName = stateName;
        _anim.Play(stateName);
        var length = state.Length;
        while (state.Time < length)
        {
            yield return null;
        }

        _isCompete = true;
    }

    /// <summary>Waits for a tween, and ends it at once should the object go out of play meanwhile.</summary>
    protected Routine WaitTween(Tween tween)
    {
        while (tween.IsActive && !tween.IsComplete)
        {
            if (IsDestroyed || !Node.IsActive)
            {
                tween.Kill();
                yield break;
            }

            yield return null;
        }
    }
}
