namespace kirefu.TweenComponent;

/// <summary>Turns the element by the shorter way round. Angles are in degrees; only the turn in the screen's plane, z, is used.</summary>
public class UITweenRotate : UITweenComponent
{
    public required Vector3 FromRatation { get; init; }

    public required Vector3 ToRatation { get; init; }

    private protected override Tween? CreateTween(Widget element)
    {
        element.Rotation = FromRatation.Z;
        return element.TweenRotation(ToRatation.Z, MoveDuration, shorterWay: true);
    }
}
