/*
 * Checks that ContentCheck finds Lottery rows through which a script would run itself again,
 * whether directly or by way of other scripts. Each case appends its rows to the script file of a
 * fresh MapFixture, runs the whole check and compares the errors of that file, each prefixed with
 * the script whose row it names.
 */
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class LotteryCheckTests : IDisposable
{
    private readonly MapFixture _maps = new();

    public void Dispose() => _maps.Dispose();

    // Scripts 5 (the notice's), 6, 7 and 8 of the first room; each row a Lottery "cmd_id,win,lose".
    [Theory]
    [InlineData("6,7,8|7,8,0", new string[0])]
    [InlineData("6,6,0", new[] { "6:val02 6 runs script 6 again through Lottery rows (6 → 6)" })]
    [InlineData("6,7,0|7,0,8|8,6,0", new[]
    {
        "6:val02 7 runs script 6 again through Lottery rows (6 → 7 → 8 → 6)",
        "7:val03 8 runs script 7 again through Lottery rows (7 → 8 → 6 → 7)",
        "8:val02 6 runs script 8 again through Lottery rows (8 → 6 → 7 → 8)",
    })]
    [InlineData("6,7,8|8,5,0", new string[0])]
    public void Lottery_rows_that_lead_back_to_their_own_script_are_told(string draws, string[] expected)
    {
        var rows = draws.Split('|').Select(draw => draw.Split(',')).ToArray();
        var text = string.Concat(rows.Select((draw, i) => $"{10 + i},{draw[0]},Lottery,1,0.5,{draw[1]},{draw[2]},false,,,,,90001\n"));
        // Scripts 7 and 8 get a plain row each, so that a draw naming them finds a script even
        // when the case gives them no Lottery row.
        text += "20,7,Wait,1,0.1,,,,,,,,90001\n21,8,Wait,1,0.1,,,,,,,,90001\n";
        File.AppendAllText(_maps[MapFixture.Script], text);

        var lines = rows.Select((draw, i) => (Script: draw[0], Line: 5 + i)).ToArray();
        var found = ContentCheck.Run(MasterContent.Load(_maps.Folder, MasterSchema.Game)).Errors
            .Where(error => error.File == MapFixture.Script)
            .Select(error => $"{lines.Single(line => line.Line == error.Line).Script}:{error.What.Replace("; the scripts would nest without end", "", StringComparison.Ordinal)}");

        Assert.Equal(expected, found);
    }
}
