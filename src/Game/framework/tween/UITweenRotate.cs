namespace kirefu.TweenComponent;

/// <summary>Turns the element by the shorter way round. Angles are in degrees; only the turn in the screen's plane, z, is used.</summary>
public class UITweenRotate : UITweenComponent
{
    public required Vector3 _fromRatation { get; init; }

    public required Vector3 _toRatation { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        element.Rotation = _fromRatation.Z;
        return element.TweenRotation(_toRatation.Z, MoveDuration, shorterWay: true);
    }
}
