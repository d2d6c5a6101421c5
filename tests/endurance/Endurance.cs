using System.Globalization;

namespace Vorlane.Tests;

/// <summary>
/// How long the endurance runs go: a short form in every test run, and the long form when VORLANE_ENDURANCE=long is set
/// (a million frames of random play in all, ten thousand mutated inputs). VORLANE_SEED replays one seed.
/// </summary>
public static class Endurance
{
    /// <summary>Every start of random play: nine scenes, and eleven rooms of the station's sections.</summary>
    public const int Starts = 20;

    /// <summary>The mutated inputs of each kind: master documents, manifests, packs, map documents and server-time replies.</summary>
    public const int MutationKinds = 5;

    public static bool IsLong => Environment.GetEnvironmentVariable("VORLANE_ENDURANCE") == "long";

    /// <summary>The frames of random play from each start; VORLANE_FRAMES sets another number, to replay a failure.</summary>
    public static int FramesPerStart =>
        int.TryParse(Environment.GetEnvironmentVariable("VORLANE_FRAMES"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var asked) ? asked
        : IsLong ? 1_000_000 / Starts + 1
        : 4_000;

    /// <summary>
    /// Plays on, and notes what the run did; a failure leaves a picture of the screen it failed on in
    /// artifacts/pictures/endurance/.
    /// </summary>
    public static void Play(GameHost game, RandomPlayer player, string name)
    {
        try
        {
            player.Play(FramesPerStart);
        }
        catch (RandomPlayFailure)
        {
            game.TakePicture($"endurance/{name}.png");
            throw;
        }

        Note("random-play", player.Summary);
    }

    /// <summary>The mutated cases of each kind.</summary>
    public static int CasesPerKind => IsLong ? 10_000 / MutationKinds : 40;

    /// <summary>The seed of a run: the one asked for, or one of the run's own.</summary>
    public static int Seed(int own) =>
        int.TryParse(Environment.GetEnvironmentVariable("VORLANE_SEED"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var asked)
            ? asked
            : own;

    /// <summary>Adds a line to artifacts/endurance/NAME.txt of the checkout, where the long form's results are gathered.</summary>
    public static void Note(string name, string line)
    {
        var file = Repository.PathOf(Path.Join("artifacts", "endurance", $"{name}.txt"));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.AppendAllText(file, $"{line}\n");
    }
}
