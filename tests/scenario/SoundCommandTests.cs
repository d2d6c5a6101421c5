/*
 * Runs a Vibrate row with different lengths and reads from the app's log how long the phone was
 * made to shake, if at all.
 */
using CommandGame;
using static Vorlane.Tests.ScriptRows;

namespace Vorlane.Tests;

/// <summary>The sound and device commands, run in the in-game scene as it is built for play.</summary>
public sealed class SoundCommandTests
{
    [Theory]
    [InlineData("Long", 500)]
    [InlineData("1", 500)]
    [InlineData("Short", 30)]
    [InlineData("long", null)]
    [InlineData("2", null)]
    public void Vibrate_shakes_the_phone_through_the_scenes_vibration_for_a_known_length_only(string length, int? milliseconds)
    {
        using var play = new PlayConductor(asScene: true, scripts: Script(80, $"Vibrate,{length}", "Plus,1"));

        play.App.Run(CommandManager.I.Exce(80));

        var vibrations = play.App.LogLines.Where(line => line.StartsWith("Vibration for", StringComparison.Ordinal));
        Assert.Equal(milliseconds is { } ms ? [$"Vibration for {ms} ms"] : [], vibrations);
        // The Plus row behind Vibrate must run once in every case: an unknown length gives no
        // vibration but does not end the script.
        Assert.Equal(1, PlayConductor.Runs(1));
    }
}
