using TileMapGame;

namespace CommandGame;

/// <summary>
/// Steers the falling boss of a boss battle: "Arm" scales the arms' waits, "Speed" sets the boss's speed, "Rush" and
/// "Breath" start those attacks. Only the columns of a known action are read, so an unknown one does nothing and never
/// stops the script.
/// </summary>
public sealed class BossCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Boss;

    protected override Action Read(Arguments args)
    {
        switch (args.Text(1))
        {
            case "Arm":
                var rate = args.Number(2);
                return () => StageController.I.FallDownEnemy.ChangeArmInterval(rate);
            case "Speed":
                var speed = args.Number(2);
                return () => StageController.I.FallDownEnemy.ChangeSpeed(speed);
            case "Rush":
                var range = args.Number(2);
                var time = args.Number(3);
                return () => StageController.I.FallDownEnemy.PlayRush(range, time);
            case "Breath":
                var breath = args.Number(2);
                return () => StageController.I.FallDownEnemy.PlayBreath(breath);
            default:
                return Nothing;
        }
    }
}
