using NQ.Time;

namespace TileMapGame;

/// <summary>
/// The arm timers of the falling boss, owned by the play model. Each arm waits its interval, is then ready to strike, and
/// waits again only once its strike has ended.
/// </summary>
public sealed class FallDownEnemyModel : MVVM2.Model
{
    private readonly IntervalTimer _rightTimer = new();
    private readonly IntervalTimer _leftTimer = new();
    private readonly float _intervalRight = 2.4f;
    private readonly float _intervalLeft = 3.8f;
    private float _intervalRate = 1;

    /// <summary>The right arm's wait has passed: it may strike.</summary>
    public bool CanAttackRight { get; set; }

    /// <summary>The left arm's wait has passed: it may strike.</summary>
    public bool CanAttackLeft { get; set; }

    public float IntervalRight => _intervalRight * _intervalRate;

    public float IntervalLeft => _intervalLeft * _intervalRate;

    public float IntervalRate => _intervalRate;

    public Vector2 BodyStartPos => new(0.5f, 5.5f);

    public Vector2 ArmRightStartPos => new(3.5f, 5.5f);

    public Vector2 ArmLeftStartPos => new(-3.5f, 5.5f);

    /// <summary>Starts the right arm's wait afresh.</summary>
    public void StartRightTimer() => _rightTimer.Start(IntervalRight, () => CanAttackRight = true);

    public void StopRightTimer()
    {
        CanAttackRight = false;
        _rightTimer.Stop();
    }

    /// <summary>Starts the left arm's wait afresh.</summary>
    public void StartLeftTimer() => _leftTimer.Start(IntervalLeft, () => CanAttackLeft = true);

    public void StopLeftTimer()
    {
        CanAttackLeft = false;
        _leftTimer.Stop();
    }

    /// <summary>Scales both waits; a wait already running keeps its length, the next one takes the new rate.</summary>
    public void ChangeIntervalRate(float rate) => _intervalRate = rate;
}
