namespace MVVM;

/// <summary>
/// The state of one panel that fades in and out: whether it is shown, how long its fades take, and whether one is running.
/// The view follows every change of <see cref="Visible"/> and <see cref="Duration"/>.
/// </summary>
public class Model
{
    /// <summary>Turns true as a show begins and false once a hide has ended, so the panel counts as visible through both fades.</summary>
    public ReactiveProperty<bool> Visible { get; } = new(false);

    /// <summary>A show or hide fade is running; a show or hide asked for meanwhile is dropped.</summary>
    public bool IsTween { get; set; }

    /// <summary>Seconds of a fade.</summary>
    public ReactiveProperty<float> Duration { get; } = new(0.6f);
}
