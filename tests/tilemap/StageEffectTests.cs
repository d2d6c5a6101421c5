/*
 * Drives the stage's effect through a PlayField and reads back its filter colour. The colour comes
 * from the map, from the save's CameraColor or from a direct SetFilter. Each case checks which of
 * them wins and what is left on the effect.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class StageEffectTests
{
    private static readonly Color Tint = new(0.6f, 0.7f, 1, 1);

    [Fact]
    public void A_game_never_saved_starts_with_its_map_s_tint()
    {
        using var field = new PlayField(firstMap: PlayField.OtherGroup);

        Assert.Equal(Tint, field.Stage.Effect.GetFilterColor());
    }

    [Fact]
    public void A_saved_game_starts_with_its_stored_colour_and_later_maps_take_their_own()
    {
        var save = new PlayerGameSaveDataDTO { SaveId = 3, CharaId = 1, SaveCount = 2, CameraColor = "#336699ff" };
        using var field = new PlayField(save, PlayField.OtherGroup);
        Assert.Equal(NQUtil.GetColorFromCode("#336699ff"), field.Stage.Effect.GetFilterColor());

        // RoomA's white replaces the stored colour, which therefore counts only until the map
        // changes.
        field.App.Run(field.Stage.ChangeMap(PlayField.RoomA, 0, 2.5f, 2.5f));
        Assert.Equal(Color.White, field.Stage.Effect.GetFilterColor());
    }

    [Fact]
    public void The_filter_is_always_opaque_and_fades_over_its_time()
    {
        using var field = new PlayField();
        var effect = field.Stage.Effect;
        var frames = field.App.Run(effect.SetFilter(new Color(0.2f, 0.4f, 0.6f, 0.5f), 0.5f, false));

        // The fade may be one frame off its half second.
        Assert.InRange(frames, Frame.CountFor(0.5f) - 1, Frame.CountFor(0.5f) + 1);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), effect.GetFilterColor());
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), field.Stage.Camera.Camera.ColorFilter);
    }
}
