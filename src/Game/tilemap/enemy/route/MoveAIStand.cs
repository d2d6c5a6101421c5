using NQ.Time;

namespace TileMapGame;

/// <summary>Stands and turns to the next of its directions on a timer.</summary>
public sealed class MoveAIStand : MoveAI
{
    private readonly Direction[] _directions;
    private IntervalTimer? _turnTimer;
    private int _currentDirectionIndex;

    /// <param name="interval">Seconds between turns; with 0, or with one direction, it never turns.</param>
    public MoveAIStand(MoveObject obj, float interval, Direction[] directions)
    {
        SetData(obj);
        _directions = directions;
        if (interval > 0 && directions.Length > 1)
        {
            _turnTimer = new IntervalTimer();
            _turnTimer.Start(interval, Turn);
        }
    }

    public override Direction GetMoveDir(MapObject target) =>
        _directions.Length == 0 ? Direction.None : _directions[_currentDirectionIndex];

    public void StopTimer()
    {
        _turnTimer?.Stop();
        _turnTimer = null;
    }

    private void Turn() => _currentDirectionIndex = (_currentDirectionIndex + 1) % _directions.Length;
}
