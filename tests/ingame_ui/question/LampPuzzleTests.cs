using static Vorlane.Tests.TogglePuzzles;

namespace Vorlane.Tests;

/// <summary>Lamp puzzles opened from the fixture room's scripts: each bulb writes its flag as it is switched.</summary>
public sealed class LampPuzzleTests : IDisposable
{
    private readonly TogglePuzzles _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void Each_bulb_writes_its_flag_as_it_is_switched_and_closing_runs_no_script()
    {
        SetPhases(1, 2, 0);
        var running = _room.Open(LampScript);

        // A flag at neither phase shows off, and opening writes that at once.
        Assert.Equal([true, false, false], [Toggle("lamp1").IsOn, Toggle("lamp2").IsOn, Toggle("lamp3").IsOn]);
        Assert.Equal([1, 0, 0], Phases(Flags));
        _room.App.TakePicture("ingame_ui/question/lamp.png");

        _room.Switch("lamp3");
        Assert.Equal([1, 0, 1], Phases(Flags));
        _room.Switch("lamp1");
        Assert.Equal([0, 0, 1], Phases(Flags));
        Assert.True(running.IsRunning);

        _room.Close(running);
        Assert.False(IsOpen);
        Assert.Equal([0, 0, 1], Phases(Flags));
        Assert.Equal([0, 0, 0, 1], Phases([.. CombinationFlags, AfterPuzzleFlag]));
    }

    [Fact]
    public void Bulbs_and_flags_that_do_not_pair_up_show_nothing_and_write_nothing()
    {
        SetPhases(1, 2, 0);
        var running = _room.Open(LampMismatchScript);

        Assert.Empty(Shown());
        _room.Close(running);
        Assert.Equal([1, 2, 0, 1], Phases([.. Flags, AfterPuzzleFlag]));
    }
}
