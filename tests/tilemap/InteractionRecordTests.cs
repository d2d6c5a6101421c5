/*
 * Checks how event records are built from table rows. ExitEventData and HideableEventData take a
 * row together with the live object and the player's state, and look up animations by name in the
 * MapObjAnim cache. ObjectPlaceEventData.FromRow reads only the row, from its text columns, and
 * returns null with a log line when a needed column cannot be read. The test app supplies the
 * caches and the log.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class InteractionRecordTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_object_record_takes_its_row_the_player_and_the_named_animations()
    {
        // The rows must be cached before the record is built, since the record finds its
        // animations by these names.
        GM.M.InGame.MapObjAnim.Cache.AddRange([
            new MapObjAnimDTO { Id = 1, Name = "door_open", ObjAnim = "Open" },
            new MapObjAnimDTO { Id = 2, Name = "door_close", ObjAnim = "Close" }]);
        var exit = new ExitObject { ObjectId = 3 };
        var row = new MapObjectDTO { ObjType = "Exit", ObjId = 3, MapId = 10020, BeforeAnim = "door_open", AfterAnim = "missing" };

        var data = new ExitEventData(row, exit, Direction.Up, PlayerState.Riding) { NextMapId = 10030 };

        Assert.Equal(MapObjectType.Exit, data.ObjectType);
        Assert.Equal((10020, 3), (data.MapId, data.ObjectId));
        Assert.Same(exit, data.Target);
        Assert.Equal((Direction.Up, PlayerState.Riding), (data.Orientation, data.PlayerState));
        Assert.Equal("Open", data.BeforeAnim?.ObjAnim);
        // A name without a cached row gives null and does not stop the record from being built.
        Assert.Null(data.AfterAnim);
        Assert.Equal(10030, data.NextMapId);
    }

    [Fact]
    public void An_object_kind_written_in_other_letters_reads_as_none()
    {
        // The kind is matched by exact letters, so "hideable" does not give Hideable. The object
        // itself is still kept as the target, with its own type.
        var row = new MapObjectDTO { ObjType = "hideable", ObjId = 5 };

        var data = new HideableEventData(row, new HideableObject { Type = HideableType.Well }, Direction.Down, PlayerState.None);

        Assert.Equal(MapObjectType.None, data.ObjectType);
        Assert.Equal(HideableType.Well, data.Target.Type);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("False", false)]
    [InlineData("", false)]
    public void A_place_row_sets_an_object_up_when_its_visibility_reads(string visible, bool isVisible)
    {
        // Val01 to Val05 hold the kind, the object id, the visibility, the sprite name and the
        // animation. Visibility ignores letter case and outer spaces, and an empty column means
        // hidden, not unreadable.
        var row = new MapEventDTO { EvType = "Place", Val01 = "Gimmick", Val02 = "12", Val03 = visible, Val04 = "box_02", Val05 = "Wait" };

        var place = ObjectPlaceEventData.FromRow(row);

        Assert.NotNull(place);
        Assert.Equal((MapObjectType.Gimmick, 12, isVisible), (place.ObjectType, place.ObjectId, place.Visible));
        Assert.Equal(("box_02", "Wait"), (place.SpriteName, place.Anim));
    }

    [Theory]
    [InlineData("", "true")]
    [InlineData("1.5", "true")]
    [InlineData("12", "yes")]
    public void A_place_row_whose_id_or_visibility_does_not_read_is_skipped(string objectId, string visible)
    {
        // Each case spoils one column: an empty id, an id that is not a whole number, and a
        // visibility that is neither true nor false.
        var row = new MapEventDTO { EvType = "Place", EvId = 4, MapId = 10010, Val01 = "Gimmick", Val02 = objectId, Val03 = visible };

        Assert.Null(ObjectPlaceEventData.FromRow(row));
        // The log line names the event and the map, so that the faulty row can be found in the
        // table.
        Assert.Contains(_app.LogLines, line => line.Contains("Place event 4 of map 10010", StringComparison.Ordinal));
    }
}
