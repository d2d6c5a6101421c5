namespace Vorlane.Engine;

/// <summary>
/// A timeline of tweens and callbacks, which plays, loops and completes as one tween. Each tween placed in it starts at
/// its place plus its own delay and runs its passes there, endless ones counting as one pass. A sequence is put together
/// before it starts; a tween can belong to one sequence only.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private double _lastPlacement;
    private long _renderedPass;
    private double _renderedTime;

    internal Sequence()
        : base(isSequence: true, duration: 0)
    {
    }

    /// <summary>Places the tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(tween, PassLength);

    /// <summary>Places the tween where the tween placed last starts.</summary>
    public Sequence Join(Tween tween) => Place(tween, _lastPlacement);

    public Sequence Insert(float time, Tween tween) => Place(tween, time);

    /// <summary>Makes the timeline longer by an empty stretch at its end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Edit();
        SetDuration(PassLength + Math.Max(0, seconds));
        return this;
    }

    /// <summary>Puts an empty stretch before everything placed so far, which moves it all later; the next join lands at 0.</summary>
    public Sequence PrependInterval(float seconds)
    {
        Edit();
        seconds = Math.Max(0, seconds);
        foreach (var step in _steps)
        {
            step.Start += seconds;
        }

        SetDuration(PassLength + seconds);
        _lastPlacement = 0;
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(PassLength, callback);

    /// <summary>Calls back when the timeline, running forwards, reaches the time: once on each pass that runs forwards.</summary>
    public Sequence InsertCallback(float time, Action callback) => PlaceCallback(time, callback);

    private protected override void Capture()
    {
    }

    private protected override void Render(double from, double to)
    {
        // Pass by pass, so that each pass ends before the next begins: a restarting pass rewinds its tweens to their starts.
        var (pass, local) = Locate(to, isForward: to >= from);
        while (_renderedPass < pass)
        {
            SweepTo(TimeIn(_renderedPass, PassLength));
            _renderedPass++;
            SweepTo(TimeIn(_renderedPass, 0));
        }

        while (_renderedPass > pass)
        {
            SweepTo(TimeIn(_renderedPass, 0));
            _renderedPass--;
            SweepTo(TimeIn(_renderedPass, PassLength));
        }

        SweepTo(TimeIn(pass, local));
    }

    private protected override void RenderStart()
    {
        SweepTo(0);
        _renderedPass = 0;
    }

    private protected override void OnKilled()
    {
        foreach (var step in _steps)
        {
            step.Tween?.Kill();
        }
    }

    private Sequence Place(Tween tween, double at)
    {
        Edit();
        if (!tween.IsActive || tween.Parent is not null || tween == this)
        {
            Log.Warn("A tween that is dead or already in a sequence was left out of another.");
            return this;
        }

        tween.Adopt(this);
        var start = at + tween.Delay;
        var length = tween.PassLength * Math.Max(1, tween.Loops);
        _steps.Add(new Step { Tween = tween, Start = start, Length = length });
        _lastPlacement = start;
        SetDuration(Math.Max(PassLength, start + length));
        return this;
    }

    private Sequence PlaceCallback(double time, Action callback)
    {
        Edit();
        time = Math.Max(0, time);
        _steps.Add(new Step { Callback = callback, Start = time });
        SetDuration(Math.Max(PassLength, time));
        return this;
    }

    private void Edit()
    {
        if (HasStarted || !IsActive)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started or been killed.");
        }
    }

    /// <summary>The pass and the time into it. Moving forwards, a pass boundary still belongs to the pass that ends there.</summary>
    private (long Pass, double Local) Locate(double position, bool isForward)
    {
        var length = PassLength;
        if (length <= 0)
        {
            return (0, 0);
        }

        if (position >= Total)
        {
            return ((long)Math.Ceiling(Total / length) - 1, length);
        }

        var (pass, local) = Split(position);
        return isForward && pass > 0 && local <= 0 ? (pass - 1, length) : (pass, local);
    }

    /// <summary>The timeline's time at a time into a pass; the way back of a back-and-forth pass runs the timeline backwards.</summary>
    private double TimeIn(long pass, double local) => LoopKind == LoopKind.BackAndForth && pass % 2 == 1 ? PassLength - local : local;

    private void SweepTo(double time)
    {
        var from = _renderedTime;
        _renderedTime = time;
        if (time >= from)
        {
            SweepForwards(from, time);
        }
        else
        {
            SweepBackwards(from, time);
        }
    }

    private void SweepForwards(double from, double to)
    {
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var step = _steps[i];
            if (step.Callback is { } callback)
            {
                if (!step.HasFired && step.Start <= to)
                {
                    step.HasFired = true;
                    Log.Guard(callback);
                }
            }
            else if (step.Start <= to && step.Start + step.Length >= from)
            {
                MoveStep(step, to, isForward: true);
            }
        }
    }

    private void SweepBackwards(double from, double to)
    {
        for (var i = _steps.Count - 1; i >= 0 && IsActive; i--)
        {
            var step = _steps[i];
            if (step.Callback is not null)
            {
                step.HasFired &= step.Start < to;
            }
            else if (step.Start <= from && step.Start + step.Length >= to)
            {
                MoveStep(step, to, isForward: false);
            }
        }
    }

    private static void MoveStep(Step step, double time, bool isForward)
    {
        if (step.Tween is not { IsActive: true } tween)
        {
            return;
        }

        if (tween.IsLinkDestroyed)
        {
            tween.Kill();
            return;
        }

        tween.MoveTo(Math.Clamp(time - step.Start, 0, step.Length), isForward);
    }

    private sealed class Step
    {
        public Tween? Tween { get; init; }

        public Action? Callback { get; init; }

        public double Start { get; set; }

        public double Length { get; init; }

        public bool HasFired { get; set; }
    }
}
