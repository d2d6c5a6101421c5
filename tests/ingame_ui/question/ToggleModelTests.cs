/*
 * Feeds scenario rows straight into the lamp and combination models, then checks what they parse
 * and how they read and write flag phases. The models keep no view here: a test switches flags
 * through the model, asks it to match, and compares the results with the phases in the shared flag
 * service. Clearing that service before each test keeps one test's phases out of the next.
 */
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The toggle puzzles' models against the flag service, without a view.</summary>
public sealed class ToggleModelTests : IDisposable
{
    private const int Flag = 41;

    private readonly ServiceApp _app = new();

    public ToggleModelTests() => FlagService.I.Clear();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Each digit of Val06 stands for the flag at the same position in Val05, so "10" matches 41 on
    /// with 42 off and picks "first", while "01" picks "second".
    /// </summary>
    private static QuestionCombinationToggleModel Combination(string commands) => Model<QuestionCombinationToggleModel>(new ScenarioDTO
    {
        Val01 = "CombinationToggle",
        Val02 = "0",
        Val04 = "a,b",
        Val05 = "41,42",
        Val06 = "10,01",
        Val07 = "first,second",
        Val08 = commands,
    });

    /// <summary>
    /// SetData parses the row, so a malformed column throws from here, before a test can call any
    /// other method.
    /// </summary>
    private static T Model<T>(ScenarioDTO row) where T : QuestionModel, new()
    {
        var model = new T();
        model.SetData(row);
        return model;
    }

    [Theory]
    [InlineData("61,62", "", "")]
    [InlineData("61,62,#FF0000", "#FF0000", "")]
    [InlineData("61,62,#FF0000,#00FF00", "#FF0000", "#00FF00")]
    public void The_commands_come_first_and_the_colours_follow_for_as_many_combinations_as_they_reach(string commands, string first, string second)
    {
        var model = Combination(commands);
        Assert.True(model.ValidateValues());
        // Null means nothing has matched yet; a matched combination that no colour reaches gives
        // an empty string instead.
        Assert.Null(model.CurrentColorCode);

        model.SetFlag(41, true);
        Assert.True(model.CheckCombination());
        Assert.Equal((61, "first", first), (model.CmdId, model.CurrentImageName, model.CurrentColorCode));

        // With both flags off the pattern is 00, which is not listed. The command falls back to 0,
        // but the picture and colour of the last match stay.
        model.SetFlag(41, false);
        Assert.False(model.CheckCombination());
        Assert.Equal((0, "first", first), (model.CmdId, model.CurrentImageName, model.CurrentColorCode));

        model.SetFlag(42, true);
        Assert.True(model.CheckCombination());
        Assert.Equal((62, "second", second), (model.CmdId, model.CurrentImageName, model.CurrentColorCode));
    }

    [Fact]
    public void Fewer_commands_than_combinations_fail_validation_and_more_colours_or_a_bad_number_fail_the_row()
    {
        // One command for two combinations still parses, so the shortage shows only in
        // ValidateValues. A third colour for two combinations, or "x" as a command, already throws
        // during set-up.
        Assert.False(Combination("61").ValidateValues());
        Assert.Throws<FormatException>(() => Combination("61,62,#FF0000,#00FF00,#0000FF"));
        Assert.Throws<FormatException>(() => Combination("61,x"));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(Flag, 0, false)]
    [InlineData(Flag, 1, true)]
    [InlineData(Flag, 2, false)]
    public void A_switch_is_on_only_while_its_flag_stands_at_phase_one_or_is_no_flag(int flagId, int phase, bool isOn)
    {
        // Phase 2 reads as off because the check is for exactly 1, not for 1 or more. Flag id 0
        // reads as on whatever the service holds.
        FlagService.I.NextPhase(Flag, phase);
        var row = new ScenarioDTO { Val04 = "a", Val05 = flagId.ToString(System.Globalization.CultureInfo.InvariantCulture), Val06 = "1", Val07 = "x", Val08 = "0", Val02 = "0" };

        Assert.Equal(isOn, Model<QuestionLampModel>(row).IsOn(flagId));
        Assert.Equal(isOn, Model<QuestionCombinationToggleModel>(row).IsOn(flagId));
    }

    [Fact]
    public void A_lamp_switched_on_keeps_a_higher_phase_and_switched_off_lowers_it_to_zero()
    {
        var lamp = Model<QuestionLampModel>(new ScenarioDTO { Val04 = "a", Val05 = "41" });
        FlagService.I.NextPhase(Flag, 2);

        // At phase 2 the lamp reads as off, yet switching it on must not pull the phase down to 1.
        lamp.SetFlag(Flag, true);
        Assert.Equal(2, PlayConductor.Runs(Flag));
        lamp.SetFlag(Flag, false);
        Assert.Equal(0, PlayConductor.Runs(Flag));
    }
}
