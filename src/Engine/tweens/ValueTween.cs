namespace Vorlane.Engine;

/// <summary>Takes a value from where it stands when the tween starts to a target, through a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _target;
    private readonly Func<T, T, T>? _aim;
    private T _start;
    private T _end;
    private bool _hasFixedStart;

    /// <param name="aim">Turns the target into the end value, given the start, as for the shorter way round a turn.</param>
    internal ValueTween(Func<T> get, Action<T> set, T target, float duration, Func<T, T, float, T> lerp, Func<T, T, T>? aim = null)
        : base(isSequence: false, duration)
    {
        _get = get;
        _set = set;
        _target = target;
        _lerp = lerp;
        _aim = aim;
    }

    /// <summary>Starts from this value rather than from the value that it finds when it starts.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _hasFixedStart = true;
        return this;
    }

    private protected override void Capture()
    {
        if (!_hasFixedStart)
        {
            _start = _get();
        }

        _end = _aim is null ? _target : _aim(_start, _target);
    }

    private protected override void Render(double from, double to) => _set(_lerp(_start, _end, EasedFraction(to)));
}
