/*
 * Builds ready-linked tweens over a node's position, scale and rotation, a graphic's colour and a
 * group's alpha. Each shortcut wraps the property in a getter and a setter and hands them to
 * Tweens, which makes the tween. The getter is first read when the first pass begins, after any
 * delay, so a tween made now starts from the value found then. The setter runs at each render. The
 * concrete tween type is returned, so options such as WithDelay can follow.
 */
namespace Vorlane.Engine;

/// <summary>Tweens of the common properties, each killed with the object whose property it changes.</summary>
public static class TweenShortcuts
{
    extension(Node node)
    {
        // Writes both axes at each step, so it overrides a TweenPositionX or TweenPositionY
        // running on the same node.
        public ValueTween<Vector2> TweenPosition(Vector2 target, float duration) =>
            Tweens.To(() => node.Position, value => node.Position = value, target, duration).LinkTo(node);

        // The setter reads the position afresh and replaces X alone, so a tween of Y can run
        // alongside. From (2, 5) to 10, an eased fraction of 0.5 writes X = 6 and keeps whatever Y
        // is by then.
        public ValueTween<float> TweenPositionX(float target, float duration) =>
            Tweens.To(() => node.Position.X, x => node.Position = node.Position with { X = x }, target, duration).LinkTo(node);

        public ValueTween<float> TweenPositionY(float target, float duration) =>
            Tweens.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, target, duration).LinkTo(node);

        // The target is the final scale, not a factor: from (2, 2), a target of (3, 3) ends at (3,
        // 3).
        public ValueTween<Vector2> TweenScale(Vector2 target, float duration) =>
            Tweens.To(() => node.Scale, value => node.Scale = value, target, duration).LinkTo(node);

        /// <param name="shorterWay">Turns by at most half a turn to the same final angle, rather than through every degree between.</param>
        public ValueTween<float> TweenRotation(float target, float duration, bool shorterWay = false) =>
            (shorterWay
                ? Tweens.ToAngle(() => node.Rotation, value => node.Rotation = value, target, duration)
                : Tweens.To(() => node.Rotation, value => node.Rotation = value, target, duration)).LinkTo(node);

        /// <inheritdoc cref="Tweens.Shake"/>
        public ShakeTween ShakePosition(float duration, Vector2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tweens.Shake(() => node.Position, value => node.Position = value, duration, strength, vibrato, randomness, fadeOut).LinkTo(node);

        /// <summary>Shakes the rotation by up to <paramref name="strength"/> degrees either way.</summary>
        /// <inheritdoc cref="Tweens.Shake"/>
        public ShakeTween ShakeRotation(float duration, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tweens.Shake(
                () => new Vector2(node.Rotation, 0),
                value => node.Rotation = value.X,
                duration,
                new Vector2(strength, 0),
                vibrato,
                randomness,
                fadeOut).LinkTo(node);
    }

    extension(ITintable graphic)
    {
        // Assigns the whole colour, alpha included, so a TweenColorAlpha running on the same
        // graphic competes with it.
        public ValueTween<Color> TweenColor(Color target, float duration) =>
            Linked(Tweens.To(() => graphic.Color, value => graphic.Color = value, target, duration), graphic);

        /// <summary>Tweens the opacity of the colour, keeping red, green and blue.</summary>
        public ValueTween<float> TweenColorAlpha(float target, float duration) =>
            Linked(Tweens.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color with { A = alpha }, target, duration), graphic);
    }

    extension(IFadable group)
    {
        // Changes Alpha alone; a CanvasGroup faded to 0 keeps its Interactable and BlocksRaycasts
        // settings.
        public ValueTween<float> TweenAlpha(float target, float duration) =>
            Linked(Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, target, duration), group);
    }

    /// <summary>
    /// The interfaces expose no node here, so the link is found by testing for a Component. A
    /// target of another kind gets its tween back unlinked, and that tween runs until it completes
    /// or is killed.
    /// </summary>
    private static T Linked<T>(T tween, object target) where T : Tween =>
        target is Component component ? tween.LinkTo(component.Node) : tween;
}
