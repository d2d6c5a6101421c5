using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// What a player sees of the falling boss while running down the shaft, and the step that keeps clear of it: an arm sets
/// off for the player's column, slides there at its resting height and slams down with the boss's fall, so the column it
/// is bound for is left before its foot arrives; the breath's columns are left while it is out.
/// </summary>
public sealed class BossWatcher
{
    // Where each striking arm was seen to set off for: the column the player stood in as it began to move.
    private readonly Dictionary<ArmEnemyObject, float> _strikes = [];

    // How fast each arm was last seen to come down in the boss's frame, in cells a second.
    private readonly Dictionary<ArmEnemyObject, (float Height, float Fall)> _falls = [];

    /// <summary>Notes each arm's fall and, as it sets off, the column it strikes: the one the player stands in, when in its reach.</summary>
    public void Watch()
    {
        if (Play.Stage.FallDownEnemy.Enemy is not { } boss)
        {
            return;
        }

        foreach (var arm in (ReadOnlySpan<ArmEnemyObject?>)[boss.ArmRight, boss.ArmLeft])
        {
            if (arm is null)
            {
                continue;
            }

            var height = arm.Node.Position.Y;
            _falls[arm] = (height, _falls.TryGetValue(arm, out var seen) ? (seen.Height - height) * 60 : 0);
            if (!arm.IsMoving)
            {
                _strikes.Remove(arm);
            }
            else if (!_strikes.ContainsKey(arm))
            {
                // The arm's reach is counted from the boss's holder; a player beyond it draws a strike at random.
                var holder = arm.Node.Parent?.Parent?.WorldPosition ?? Vector2.Zero;
                var reach = Position.X - holder.X;
                _strikes[arm] = reach >= arm._minPosX && reach <= arm._maxPosX ? holder.X + ArmEnemyObject.ToGrid(reach) : float.NaN;
            }
        }
    }

    /// <summary>
    /// Where a player who watches the boss goes next: of going down, stepping aside and standing still, the way that meets
    /// the least (an arm or the body before the breath); going down before a side, and of the sides the one from which the
    /// way down runs on longest, toward the middle when both do. Null for standing still.
    /// </summary>
    public Key? NextStepDown()
    {
        var here = Position;
        var stay = Threat(here.X, here.Y);
        (Key? Key, int Threat, int Rank) best = (null, stay, 0);
        if (IsOpen(here, Direction.Down))
        {
            Consider(ref best, Key.Down, Math.Max(stay, Threat(here.X, here.Y - 1)), 10);
        }

        var toMiddle = here.X > 5 ? -1f : 1f;
        foreach (var side in (ReadOnlySpan<float>)[toMiddle, -toMiddle])
        {
            var (key, dir) = side < 0 ? (Key.Left, Direction.Left) : (Key.Right, Direction.Right);
            if (IsOpen(here, dir))
            {
                Consider(ref best, key, Threat(here.X + side, here.Y), 2 + WayDown(here with { X = here.X + side }) - (side == toMiddle ? 0 : 1));
            }
        }

        return best.Key;
    }

    private static void Consider(ref (Key? Key, int Threat, int Rank) best, Key key, int threat, int rank)
    {
        if (threat < best.Threat || (threat == best.Threat && rank > best.Rank))
        {
            best = (key, threat, rank);
        }
    }

    // How many cells the way runs straight down from there, up to six.
    private static int WayDown(Vector3 from)
    {
        var depth = 0;
        while (depth < 6 && IsOpen(from, Direction.Down))
        {
            from.Y -= 1;
            depth++;
        }

        return depth;
    }

    // What threatens that cell now or within the time a step takes: 2 for an arm over it (or bound for it) whose foot
    // comes down on it with the boss's fall and its own slam, or the body close above; 1 for the breath's columns while
    // the breath is out; 0 for nothing.
    private int Threat(float x, float y)
    {
        // A step takes a quarter of a second: look a little further ahead. An arm's box hangs from 0.2 to 4.8 cells below
        // its pivot and is a cell wide, the body's four and a half; the player's is nearly a cell.
        const float Ahead = 0.4f;
        const float Half = 0.5f;
        const float ArmTop = 0.2f;
        const float ArmFoot = 4.8f;
        const float ArmSide = 0.95f;
        const float BodySide = 2.7f;
        const float BodyHalf = 2.25f;
        if (Play.Stage.FallDownEnemy.Enemy is not { } boss)
        {
            return 0;
        }

        var bossFall = boss.Data is { } data ? LevelService.I.GetEnemySpeed(data.Speed) + 0.3f : 4;
        foreach (var arm in (ReadOnlySpan<ArmEnemyObject?>)[boss.ArmRight, boss.ArmLeft])
        {
            if (arm is null)
            {
                continue;
            }

            var bound = _strikes.TryGetValue(arm, out var target) && !float.IsNaN(target) ? target : arm.Node.WorldPosition.X;
            if (MathF.Abs(arm.Node.WorldPosition.X - x) >= ArmSide && MathF.Abs(bound - x) >= ArmSide)
            {
                continue;
            }

            var fall = _falls.TryGetValue(arm, out var seen) ? MathF.Max(seen.Fall, 0) : 0;
            var foot = arm.Node.WorldPosition.Y - ArmFoot - (bossFall + fall) * Ahead;
            if (foot < y + Half && arm.Node.WorldPosition.Y - ArmTop > y - Half)
            {
                return 2;
            }
        }

        if (boss.Body is { } body && MathF.Abs(body.Node.WorldPosition.X - x) < BodySide
            && body.Node.WorldPosition.Y - BodyHalf - bossFall * Ahead < y + Half + 1 && body.Node.WorldPosition.Y > y - 3)
        {
            return 2;
        }

        return boss.BreathPart is { } breath && boss.IsBreath && MathF.Abs(breath.Node.WorldPosition.X - x) < 1.7f
            && y < breath.Node.WorldPosition.Y + 1.5f ? 1 : 0;
    }

    // Whether the step from that cell in that way is free of walls.
    private static bool IsOpen(Vector3 from, Direction dir) =>
        !Play.Stage.Player.ExistBlockingObject(from, from + new Vector3(MapGrid.Step(dir), 0), out _);
}
