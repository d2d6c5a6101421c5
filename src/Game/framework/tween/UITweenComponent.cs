namespace kirefu.TweenComponent;

/// <summary>
/// Base of the components that animate one property of their interface element from a start value to a target, set up
/// by the element's layout. The tween is built when the object is created, is kept after it completes so that it can be
/// played again, and is killed with the object. A tween that a <see cref="UITweenSequence"/> has taken is played through
/// the sequence.
/// </summary>
public abstract class UITweenComponent : Component
{
    private int _loopNum;
    private LoopKind _loopType = LoopKind.Restart;

    /// <summary>How the tween repeats.</summary>
    public enum PlayStyleType
    {
        Once = 0,
        Loop = 1,

        /// <summary>To the target and back again, endlessly.</summary>
        PingPong = 2,
    }

    /// <summary>The element animated: the object itself when it is an interface element.</summary>
    public Widget? UiRect { get; private set; }

    public Tween? BuiltTween { get; set; }

    /// <summary>Maps the elapsed fraction of a pass to the eased fraction.</summary>
    public Curve AnimCurve { get; set; } = Curve.Linear;

    public PlayStyleType PlayStyle { get; set; }

    /// <summary>Seconds of one pass.</summary>
    public float MoveDuration { get; set; }

    /// <summary>Seconds before the first pass.</summary>
    public float StartDelay { get; set; }

    /// <summary>Leaves the tween paused until <see cref="Play"/>.</summary>
    public bool _disableAuto { get; init; }

    /// <summary>Raised each time the tween completes; never for the endless styles.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Plays forwards, or back towards the start.</summary>
    public void Play(bool isReverse)
    {
        if (isReverse)
        {
            BuiltTween?.PlayBackwards();
        }
        else
        {
            BuiltTween?.Play();
        }
    }

    public void Pause() => BuiltTween?.Pause();

    /// <summary>Plays again from the start, delay included; reversed, jumps to the end as a completion does and plays back.</summary>
    public void Restart(bool isReverse)
    {
        if (BuiltTween is not { } tween)
        {
            return;
        }

        if (isReverse)
        {
            tween.Complete();
            tween.PlayBackwards();
        }
        else
        {
            tween.Restart();
        }
    }

    /// <summary>The passes and loop kind of a play style; unknown styles play once.</summary>
    internal static (int Loops, LoopKind Kind) LoopParam(PlayStyleType style) => style switch
    {
        PlayStyleType.Loop => (-1, LoopKind.Restart),
        PlayStyleType.PingPong => (-1, LoopKind.BackAndForth),
        _ => (1, LoopKind.Restart),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
        SetTween();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BuiltTween?.Kill();
    }

    protected void Init() => UiRect = Node as Widget;

    protected void SetLoopParam() => (_loopNum, _loopType) = LoopParam(PlayStyle);

    /// <summary>Puts the element at the start value and makes the tween to the target, or null when it lacks the property.</summary>
    private protected abstract Tween? CreateTween(Widget element);

    private void SetTween()
    {
        BuiltTween?.Kill();
        BuiltTween = null;
        if (UiRect is null || CreateTween(UiRect) is not { } tween)
        {
            return;
        }

        SetLoopParam();
        tween.WithEase(AnimCurve)
            .WithDelay(StartDelay)
            .WithLoops(_loopNum, _loopType)
            .KeepAfterCompletion()
            .OnComplete(() => OnComplete?.Invoke())
            .LinkTo(Node);
        BuiltTween = tween;

        // The game lets single tweens play by themselves; saying so here keeps the component right whatever the setting.
        if (_disableAuto)
        {
            tween.Pause();
        }
        else
        {
            tween.Play();
        }
    }
}
