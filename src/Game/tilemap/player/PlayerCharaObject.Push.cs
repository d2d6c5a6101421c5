namespace TileMapGame;

/// <summary>Pushing: a step blocked by a pushable object takes the object along, one cell, at the carry rate.</summary>
public sealed partial class PlayerCharaObject
{
    private const string PushSound = GlobalConst.ResourceData.SePath + "push";

    private PushableObject? _pushObj;

    /// <summary>Whether the step under way pushes an object.</summary>
    public bool _isPush => _pushObj is not null;

    /// <summary>Plays the walk (which is also the carry); while pushing, the scrape of the pushed object too.</summary>
    public override void PlayWalkAnim(Direction dir)
    {
        if (_isPush)
        {
            GA.Existing?.SE.PlayOneShot(PushSound, 1, LoadType.BuildIn);
        }

        base.PlayWalkAnim(dir);
    }

    /// <summary>Whether the step may go by pushing what blocks it; the object that agrees is kept for the step.</summary>
    private bool TryPush(RaycastHit hit, Direction dir)
    {
        if (hit.Node?.Get<PushableObject>() is { } pushable && pushable.AttemptMove(dir))
        {
            _pushObj = pushable;
            return true;
        }

        return false;
    }

    /// <summary>One frame's move toward the step's end, the pushed object going the same length.</summary>
    private void MoveAlong(Vector2 target)
    {
        var length = Speed * Frame.DeltaTime;
        if (_pushObj is { } pushed)
        {
            // A carry rate of 0 (a missing tuning row) would hold the player and the object still for good.
            length *= _prop is { CarryRate: > 0 } prop ? prop.CarryRate : 1;
            pushed.Move(length);
        }

        Node.Position = Motion.MoveTowards(Node.Position, target, length);
    }

    /// <summary>The step has arrived: the pushed object comes to rest on its cell, perhaps on its area.</summary>
    private void FinishPush()
    {
        var pushed = _pushObj;
        _pushObj = null;
        pushed?.CompleteMove();
    }

    /// <summary>A push cut short, as when the player is put elsewhere: the object is put on its cell, and nothing fires.</summary>
    private void EndPush()
    {
        var pushed = _pushObj;
        _pushObj = null;
        pushed?.EndMove();
    }
}
