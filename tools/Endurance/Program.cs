using System.Globalization;

namespace Vorlane.Endurance;

/// <summary>
/// Kills the game at random moments while it saves, downloads content packs or replaces its masters, and checks after
/// each kill that the next start reaches home and every slot holds one whole save:
/// <c>dotnet run --project tools/Endurance -- kill 200 [--seed N]</c>. The run starts itself again as the game's
/// process (<c>work</c> and <c>check</c>), on one data folder that lives through all the kills.
/// </summary>
internal static class Program
{
    private const string Usage = "Use: Vorlane.Endurance kill COUNT [--seed N] | work DATA CONTENT PHASE FIRST | check DATA CONTENT | storage full|readonly DATA CONTENT";

    public static int Main(string[] args)
    {
        try
        {
            return args switch
            {
                ["kill", var count] => KillRun.Run(Number(count), seed: 1),
                ["kill", var count, "--seed", var seed] => KillRun.Run(Number(count), Number(seed)),
                ["work", var data, var content, var phase, var first] => Worker.Run(data, content, Enum.Parse<Phase>(phase, ignoreCase: true), Number(first)),
                ["check", var data, var content] => Checker.Run(data, content),
                ["storage", var kind, var data, var content] when kind is "full" or "readonly" => HostileStorage.Run(kind, data, content),
                _ => Fail(Usage),
            };
        }
        catch (FormatException)
        {
            return Fail(Usage);
        }
    }

    private static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
