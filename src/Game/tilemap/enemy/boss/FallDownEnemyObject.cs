using NQ.Database;

namespace TileMapGame;

/// <summary>
/// The falling boss: a body that moves by its row's strategy, two arms that strike, a rush and a breath. The object itself
/// is the frame that moves; its parts stand under it, each a monster of the same row, so that touching any part kills.
/// </summary>
public sealed class FallDownEnemyObject : EnemyObject
{
    private const string BreathAnim = "Default";
    private const float BreathShakeTime = 2;
    private const float BreathShakeStrength = 0.5f;
    private const int BreathShakeVibrato = 50;
    private const float BreathShakeRandomness = 90;
    private const float BreathEndTime = 0.1f;
    private bool _isRush;
    private bool _isBreath;
    private Sequence? _rush;
    private Sequence? _breathSequence;
    private Vector2 _breathStart;

    public ArmEnemyObject? _armRifght { get; init; }

    public ArmEnemyObject? _armLeft { get; init; }

    public EnemyObject? _body { get; init; }

    public EnemyObject? _breath { get; init; }

    /// <summary>How far below the boss the breath reaches, how long it takes to get there, and how long it lingers.</summary>
    public const float BREATH_POS_Y = -20;

    public const float BREATH_SHOT_TIME = 3;

    public const float BREATH_STAY_TIME = 1;

    public ArmEnemyObject? ArmRight => _armRifght;

    public ArmEnemyObject? ArmLeft => _armLeft;

    public EnemyObject? Body => _body;

    public EnemyObject? BreathPart => _breath;

    public bool IsRush => _isRush;

    public bool IsBreath => _isBreath;

    /// <summary>Starts the boss and each part it has with the row; the breath waits hidden.</summary>
    public override void Init(int objId, Vector2 pos, EnemyDTO entity)
    {
        base.Init(objId, pos, entity);
        _armRifght?.Init(objId, _armRifght.Node.Position, entity);
        _armLeft?.Init(objId, _armLeft.Node.Position, entity);
        _body?.Init(0, Vector2.Zero, entity);
        if (_breath is not null)
        {
            _breathStart = _breath.Node.Position;
            _breath.Init(0, _breathStart, entity);
            _breath.SetVisible(false);
        }
    }

    /// <summary>The boss's own move: a step its strategy chooses. The arms strike only when the boss's holder says so.</summary>
    public override void Move(MapObject target) => base.Move(target);

    /// <summary>The body draws back, lunges by <paramref name="range"/> and comes back; a second rush meanwhile is ignored.</summary>
    public void Rush(float range, float time)
    {
        if (_isRush || _body is null)
        {
            return;
        }

        _isRush = true;
        var body = _body.Node;
        _rush = Tweens.Sequence()
            .Append(body.TweenPositionY(range * -0.3f, time * 0.2f).WithEase(Ease.OutCubic))
            .Append(body.TweenPositionY(range, time).WithEase(Ease.OutCirc).WithDelay(time * 0.04f))
            .Append(body.TweenPositionY(0, time * 1.2f).WithEase(Ease.InOutSine).WithDelay(time * 0.2f))
            .OnComplete(OnRushEnd)
            .LinkTo(Node);
        _rush.Play();
    }

    /// <summary>
    /// The body shakes, then the breath shoots down and lingers a moment; a second breath meanwhile is ignored. The time
    /// asked for changes none of it.
    /// </summary>
    public void Breath(float time)
    {
        _ = time;
        if (_isBreath || _breath is null)
        {
            return;
        }

        _isBreath = true;
        var breath = _breath;
        breath.Node.Position = _breathStart;
        breath.SetVisible(true);
        var sequence = Tweens.Sequence();
        if (_body is not null)
        {
            sequence.Append(_body.Node.ShakePosition(
                BreathShakeTime,
                new Vector2(BreathShakeStrength, BreathShakeStrength),
                BreathShakeVibrato,
                BreathShakeRandomness,
                fadeOut: true));
        }
        else
        {
            sequence.AppendInterval(BreathShakeTime);
        }

        _breathSequence = sequence
            .Append(breath.Node.TweenPositionY(BREATH_POS_Y, BREATH_SHOT_TIME).WithEase(Ease.OutCubic).OnStart(OnBreathShot))
            .Append(breath.Node.TweenPositionY(BREATH_POS_Y, BreathEndTime).WithDelay(BREATH_STAY_TIME))
            .OnComplete(OnBreathEnd)
            .LinkTo(Node);
        _breathSequence.Play();
    }

    /// <summary>Ends the rush, the breath and the arms' strikes where they stand, calling nothing back.</summary>
    public void StopAttacks()
    {
        _rush?.Kill();
        _rush = null;
        _isRush = false;
        _breathSequence?.Kill();
        _breathSequence = null;
        _isBreath = false;
        _armRifght?.StopStrike();
        _armLeft?.StopStrike();
    }

    private void OnRushEnd()
    {
        _rush = null;
        _isRush = false;
    }

    private void OnBreathShot() => _breath?.PlayOnce(BreathAnim, Direction.None);

    // The breath goes back to where it started, so that the next one shoots from the boss again.
    private void OnBreathEnd()
    {
        _breathSequence = null;
        if (_breath is not null)
        {
            _breath.SetVisible(false);
            _breath.Node.Position = _breathStart;
        }

        _isBreath = false;
    }
}
