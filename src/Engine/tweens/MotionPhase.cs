namespace Vorlane.Engine;

/// <summary>
/// The frame's phase of tweens and animations, with the defaults of new tweens. Tweens move first and animations sample
/// their clips after them, so an animation wins over a tween of the same property.
/// </summary>
internal sealed class MotionPhase
{
    public static MotionPhase Current => ProcessState.Get<MotionPhase>();

    public TickList<Tween> Tweens { get; } = new();

    public TickList<Component.Step> Animations { get; } = new();

    public TweenAutoPlay AutoPlay { get; set; } = TweenAutoPlay.All;

    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    public void Tick()
    {
        Tweens.Tick();
        Animations.Tick();
    }
}
