/*
 * Checks the progress records FlagData and ToolData by building one, changing it and reading it
 * back. The flag tests cover which phase changes are taken and how a condition word is judged. The
 * tool tests follow a count up to its maximum and down to nothing.
 */
using NQ.Database;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class ProgressRecordTests
{
    [Fact]
    public void A_flag_phase_moves_only_the_way_it_is_asked_to()
    {
        var flag = new FlagData(7, 3);

        // Next takes only a phase above the current one, so from 3 both 3 and 2 are turned down.
        Assert.False(flag.Next(3));
        Assert.False(flag.Next(2));
        Assert.Equal(3, flag.CurrentPhase);
        Assert.True(flag.Next(5));
        Assert.Equal(5, flag.CurrentPhase);
        Assert.False(flag.Prev(5));
        Assert.True(flag.Prev(1));
        Assert.Equal(1, flag.CurrentPhase);

        // From 1 the first Minus gives 0 and the second leaves it there.
        flag.Minus();
        flag.Minus();
        Assert.Equal(0, flag.CurrentPhase);
        flag.SetPhase(int.MaxValue - 1);
        flag.Plus();
        Assert.Equal(int.MaxValue, flag.CurrentPhase);
    }

    /// <summary>
    /// Flag id 0 holds whatever the word or phase: 20 is not at most 9, yet the first row is true.
    /// "more" and "less" both include the phase itself.
    /// </summary>
    [Theory]
    [InlineData(0, 9, "less", 20, true)]
    [InlineData(0, 9, "bogus", 20, true)]
    [InlineData(7, 9, "none", 2, true)]
    [InlineData(7, 2, "equal", 2, true)]
    [InlineData(7, 2, "equal", 3, false)]
    [InlineData(7, 2, "more", 2, true)]
    [InlineData(7, 2, "more", 1, false)]
    [InlineData(7, 2, "less", 2, true)]
    [InlineData(7, 2, "less", 3, false)]
    [InlineData(7, 2, "More", 5, false)]
    [InlineData(7, 2, "", 2, false)]
    public void A_flag_condition_is_judged_by_its_exact_word(int flagId, int phase, string cnd, int currentPhase, bool holds) =>
        Assert.Equal(holds, new FlagData(7, currentPhase).Check(flagId, phase, cnd));

    [Fact]
    public void A_tool_count_stops_at_its_maximum_and_the_last_one_taken_forgets_the_detail()
    {
        var tool = new ToolData(new PlayerGameToolDTO { ToolId = 4, IsOwn = true, IsCheckDetail = true, GetTime = 99, Count = 2 });

        // The argument is the maximum, not an amount: 2 held with a maximum of 2 stays 2.
        tool.Add(2);
        Assert.Equal(2, tool.Count);
        Assert.True(tool.IsOwn);

        Assert.True(tool.Remove());
        Assert.True(tool.Remove());
        Assert.Equal(0, tool.Count);
        Assert.False(tool.IsOwn);
        Assert.False(tool.IsCheckDetail);
        Assert.False(tool.Remove());
        Assert.Equal(0, tool.Count);
        Assert.Equal(99, tool.GetTime);
    }

    [Fact]
    public void A_tool_just_got_is_held_with_none_until_it_is_added()
    {
        using var app = new TestApp();
        var tool = new ToolData(4);

        Assert.True(tool.IsOwn);
        Assert.Equal(0, tool.Count);
        Assert.Equal(NQTimeUtil.GetNow(), tool.GetTime);
        Assert.False(tool.Remove());
        Assert.True(tool.IsOwn);

        tool.Add(3);
        Assert.Equal(1, tool.Count);
    }
}
