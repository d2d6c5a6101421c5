/*
 * Pins down how the game's Convert class reads text columns and enum values: empty markers,
 * directions, other play names, event kinds, sprite names and cell steps. The alias makes Convert
 * mean that class and not System.Convert. The tests call static methods with literal input and
 * share no state, so their order does not matter.
 */
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace Vorlane.Tests;

public sealed class ConvertTests
{
    /// <summary>
    /// Only the exact text "0" counts as zero, so "00" and " 0" are values, while "none" matches in
    /// any letter case. The word "null" is ordinary text.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("0", true)]
    [InlineData("none", true)]
    [InlineData("NoNe", true)]
    [InlineData("00", false)]
    [InlineData(" 0", false)]
    [InlineData("null", false)]
    [InlineData("12", false)]
    public void A_column_is_empty_when_absent_blank_zero_or_none(string? text, bool isNone) => Assert.Equal(isNone, Convert.IsNone(text));

    /// <summary>
    /// Outer spaces are dropped but letter case counts. A plain enum parse would accept the
    /// undefined number 9 and join "Up,Down" into one value; both must read as None here.
    /// </summary>
    [Theory]
    [InlineData("Left", Direction.Left)]
    [InlineData(" Left ", Direction.Left)]
    [InlineData("left", Direction.None)]
    [InlineData("3", Direction.Left)]
    [InlineData("9", Direction.None)]
    [InlineData("Up,Down", Direction.None)]
    [InlineData("", Direction.None)]
    [InlineData(null, Direction.None)]
    public void A_direction_is_read_by_its_exact_name_or_number(string? text, Direction dir) => Assert.Equal(dir, Convert.Str2Dir(text));

    /// <summary>
    /// "Player" copies the target's direction and "InvertPlayer" turns it round, giving None where
    /// there is no opposite, as for Auto. A direction named outright ignores the target, and "Auto"
    /// stays Auto.
    /// </summary>
    [Theory]
    [InlineData("Player", Direction.Right, Direction.Right)]
    [InlineData("Player", Direction.None, Direction.None)]
    [InlineData("InvertPlayer", Direction.Up, Direction.Down)]
    [InlineData("InvertPlayer", Direction.Left, Direction.Right)]
    [InlineData("InvertPlayer", Direction.Auto, Direction.None)]
    [InlineData("Auto", Direction.Up, Direction.Auto)]
    [InlineData("Down", Direction.Up, Direction.Down)]
    public void The_player_directions_resolve_against_the_target(string text, Direction target, Direction dir) =>
        Assert.Equal(dir, Convert.Str2Dir(text, target));

    /// <summary>
    /// Entries are split at commas and trimmed, and a written "None" allows every direction. The
    /// text "left" reads as None through Str2Dir yet must not open the list, so a failed read is
    /// not the same as the word "None". An empty list allows nothing for Left.
    /// </summary>
    [Theory]
    [InlineData(Direction.Right, " Up , Right ", true)]
    [InlineData(Direction.Right, "Up,Down", false)]
    [InlineData(Direction.Left, "Down,\tNone", true)]
    [InlineData(Direction.None, "None", true)]
    [InlineData(Direction.Left, "", false)]
    [InlineData(Direction.Left, "left", false)]
    [InlineData(Direction.Up, "Up", true)]
    public void A_direction_list_allows_its_directions_and_none_allows_all(Direction dir, string list, bool allows) =>
        Assert.Equal(allows, Convert.IsContainDir(dir, list));

    [Fact]
    public void The_other_play_names_read_as_their_members_or_none()
    {
        Assert.Equal(MapObjectType.Hideable, Convert.Str2MapObjectType("Hideable"));
        Assert.Equal(MapObjectType.None, Convert.Str2MapObjectType("Ghost"));
        Assert.Equal(PanelType.SavePoint, Convert.Str2PanelType("SavePoint"));
        // Numbers are read as well as names, so "1" gives the member with that value. Text that
        // matches no member exactly, such as "Ghost" or "hell", falls back to None.
        Assert.Equal(PlayerState.Riding, Convert.Str2PlayerState("1"));
        Assert.Equal(Equipment.DollRed, Convert.Str2Equipment("DollRed"));
        Assert.Equal(Level.None, Convert.Str2Level("hell"));
        Assert.Equal(DeadType.Locker, Convert.Str2DeadType("Locker"));
    }

    [Theory]
    [InlineData(MapObjectType.Item, MapEventType.Item)]
    [InlineData(MapObjectType.Exit, MapEventType.Exit)]
    [InlineData(MapObjectType.Hideable, MapEventType.None)]
    [InlineData(MapObjectType.Scan, MapEventType.None)]
    public void Only_items_and_exits_have_events_of_their_own_kind(MapObjectType type, MapEventType eventType) =>
        Assert.Equal(eventType, Convert.MapObjectType2MapEventType(type));

    /// <summary>
    /// The skin number is padded to two digits, so 7 becomes "07", and the facing picks the final
    /// number. Auto is no facing that can be drawn, so the result is an empty name.
    /// </summary>
    [Theory]
    [InlineData(12, Direction.Up, "chara_12_00_00_m_9")]
    [InlineData(7, Direction.Left, "chara_07_00_00_m_6")]
    [InlineData(7, Direction.Auto, "")]
    public void A_skin_sprite_is_named_for_its_facing(int skinId, Direction dir, string name) =>
        Assert.Equal(name, Convert.GetSkinSpriteNameWithDir(skinId, dir));

    [Fact]
    public void Directions_step_one_cell_and_instructions_not_at_all()
    {
        Assert.Equal(new Vector3(0, 1, 0), Convert.Dir2Vector3(Direction.Up));
        Assert.Equal(new Vector3(-1, 0, 0), Convert.Dir2Vector3(Direction.Left));
        // Player is an instruction to be resolved first, so it yields no movement.
        Assert.Equal(Vector3.Zero, Convert.Dir2Vector3(Direction.Player));
        // STOP passes the given equipment animation through, while SQUAT gives None whatever was
        // asked for.
        Assert.Equal(PlayerAnimType.Dead, Convert.GetEquipAnimType(MAP_OBJ_ANIM.STOP, PlayerAnimType.Dead));
        Assert.Equal(PlayerAnimType.None, Convert.GetEquipAnimType(PLAYER_ANIM.SQUAT, PlayerAnimType.Dead));
    }
}
