namespace Vorlane.Engine;

/// <summary>
/// A change over time, advanced once a frame by <see cref="Frame.DeltaTime"/>: a value tween, a shake or a sequence.
/// It waits out its delay, then runs its passes; by default it is killed when it completes, and a kept one can be replayed.
/// Yield <see cref="WaitForCompletion"/> to wait for it. A tween placed in a <see cref="Sequence"/> is driven by the
/// sequence, and its own controls do nothing.
/// </summary>
public abstract partial class Tween : ITickable
{
    // Frame steps are floats; sums of them land a hair either side of the times they should reach.
    private const double Epsilon = 1e-5;

    private Node? _link;
    private Action? _onStart;
    private Action? _onComplete;
    private double _duration;
    private double _delayElapsed;
    private double _position;
    private bool _isBackwards;

    private protected Tween(bool isSequence, float duration)
    {
        _duration = Math.Max(0, duration);
        var motion = MotionPhase.Current;
        var plays = isSequence ? TweenAutoPlay.Sequences : TweenAutoPlay.Singles;
        IsPlaying = (motion.AutoPlay & plays) != 0;
        motion.Tweens.Add(this);
    }

    /// <summary>Seconds before the first pass.</summary>
    public float Delay { get; private set; }

    /// <summary>Seconds of one pass; for a sequence, the length of its timeline.</summary>
    public float Duration => (float)_duration;

    /// <summary>The number of passes; −1 for endless.</summary>
    public int Loops { get; private set; } = 1;

    public LoopKind LoopKind { get; private set; }

    /// <summary>Whether it stays alive after completing, so that it can be played again.</summary>
    public bool IsKept { get; private set; }

    /// <summary>False once killed, by <see cref="Kill"/>, by completing unkept, or with the object it is linked to.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>It runs, or waits out its delay.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>It stands at the end of its last pass.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The sequence that drives it, if any.</summary>
    public Sequence? Parent { get; private set; }

    /// <summary>The exact <see cref="Duration"/>.</summary>
    internal double PassLength => _duration;

    internal bool IsLinkDestroyed => _link is { IsDestroyed: true };

    /// <summary>Whether it has begun its first pass and so taken its start values.</summary>
    private protected bool HasStarted { get; private set; }

    private protected Ease Ease { get; private set; } = MotionPhase.Current.DefaultEase;

    private protected Curve? Curve { get; private set; }

    /// <summary>The whole run: endless passes count as one inside a sequence.</summary>
    private protected double Total => _duration <= 0 ? 0 : Loops < 0 ? (Parent is null ? double.PositiveInfinity : _duration) : _duration * Loops;

    /// <summary>Waits until it has completed or been killed.</summary>
    public WaitCondition WaitForCompletion() => new Completion(this);

    bool ITickable.Tick()
    {
        if (!IsActive || Parent is not null)
        {
            return false;
        }

        if (_link is { IsDestroyed: true })
        {
            Kill();
            return false;
        }

        if (IsPlaying)
        {
            try
            {
                Advance(Frame.DeltaTime);
            }
            catch (Exception exception)
            {
                Log.Error("A tween failed and was killed", exception);
                Kill();
            }
        }

        return IsActive;
    }

    /// <summary>Takes the start values, as the first pass begins.</summary>
    private protected abstract void Capture();

    /// <summary>Shows the tween at a position within its passes, having been at <paramref name="from"/>.</summary>
    private protected abstract void Render(double from, double to);

    /// <summary>Shows the start of the first pass again.</summary>
    private protected virtual void RenderStart() => Render(_position, 0);

    private protected virtual void OnKilled()
    {
    }

    /// <summary>The eased fraction of the pass at that position, turned round on the way back of a back-and-forth pass.</summary>
    private protected float EasedFraction(double position)
    {
        var fraction = 1f;
        if (_duration > 0)
        {
            var (pass, local) = position >= Total ? ((long)Math.Ceiling(Total / _duration) - 1, _duration) : Split(position);
            fraction = (float)(local / _duration);
            if (LoopKind == LoopKind.BackAndForth && pass % 2 == 1)
            {
                fraction = 1 - fraction;
            }
        }

        return Curve?.Evaluate(fraction) ?? Eases.Evaluate(Ease, fraction);
    }

    private protected (long Pass, double Local) Split(double position)
    {
        var pass = (long)Math.Floor(position / _duration);
        return (pass, position - pass * _duration);
    }

    private protected void SetDuration(double duration) => _duration = duration;

    /// <summary>Moves to a position within its passes, starting, rendering and completing on the way.</summary>
    internal void MoveTo(double target, bool isForward)
    {
        var total = Total;
        target = target >= total - Epsilon ? total : target <= Epsilon ? 0 : target;
        if (!HasStarted)
        {
            if (!isForward)
            {
                return;
            }

            HasStarted = true;
            Capture();
            Log.Guard(_onStart);
            if (!IsActive)
            {
                return;
            }
        }

        var from = _position;
        _position = target;
        Render(from, target);
        if (!IsActive)
        {
            return;
        }

        if (target < total)
        {
            IsComplete = false;
            if (!isForward && target <= 0 && Parent is null)
            {
                IsPlaying = false;
            }
        }
        else if (isForward)
        {
            Finish();
        }
    }

    internal void Adopt(Sequence parent)
    {
        Parent = parent;
        IsPlaying = false;
        IsComplete = false;
        _isBackwards = false;
        _position = 0;
    }

    internal void SetDelay(float seconds) => Delay = Math.Max(0, seconds);

    internal void SetLoops(int count, LoopKind kind)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopKind = kind;
    }

    internal void SetEase(Ease ease)
    {
        Ease = ease;
        Curve = null;
    }

    internal void SetEase(Curve curve) => Curve = curve;

    internal void SetKept(bool isKept) => IsKept = isKept;

    internal void AddOnStart(Action callback) => _onStart += callback;

    internal void AddOnComplete(Action callback) => _onComplete += callback;

    internal void SetLink(Node node) => _link = node;

    private void Advance(double step)
    {
        if (!_isBackwards && _delayElapsed < Delay)
        {
            _delayElapsed += step;
            if (_delayElapsed < Delay - Epsilon)
            {
                return;
            }

            step = Math.Max(0, _delayElapsed - Delay);
            _delayElapsed = Delay;
        }

        MoveTo(_isBackwards ? _position - step : _position + step, !_isBackwards);
    }

    private void Finish()
    {
        if (IsComplete)
        {
            return;
        }

        IsComplete = true;
        if (Parent is null)
        {
            IsPlaying = false;
        }

        Log.Guard(_onComplete);
        if (IsActive && Parent is null && !IsKept)
        {
            Kill();
        }
    }

    private sealed class Completion(Tween tween) : WaitCondition
    {
        protected override bool IsWaiting => tween.IsActive && !tween.IsComplete;
    }
}
