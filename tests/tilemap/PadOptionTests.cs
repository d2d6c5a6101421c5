namespace Vorlane.Tests;

/// <summary>The player's pad options, as the options screen stores them, at work in play.</summary>
public sealed class PadOptionTests
{
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, false, false)]
    public void The_pad_in_play_is_shown_and_fixed_as_the_player_chose(bool shown, bool isFixed, bool knobShown, bool knobFollows)
    {
        using var field = new PlayField(pad: (shown, isFixed));
        var pad = Scenes.Find<NQGamePad>()!;
        var knob = (Widget)pad._view.Node;
        Vector2 from = new(320, 200), to = new(420, 200);

        field.App.Drag(from, to, release: false);

        // A hidden pad steers all the same.
        Assert.Equal(Direction.Right, pad.CurrentDirection);
        Assert.Equal(knobShown, pad._view.Visible);
        Assert.Equal(knobFollows, knob.WorldPosition == to);
    }
}
