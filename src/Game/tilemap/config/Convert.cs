using System.Globalization;

namespace TileMapGame.Config;

/// <summary>Reads the play's enumerations from master and script texts, and works with directions.</summary>
public static class Convert
{
    /// <summary>The empty-value test of optional master columns: absent, empty, "0", or "none" in any letter case.</summary>
    public static bool IsNone(string? str) =>
        string.IsNullOrEmpty(str) || str == "0" || string.Equals(str, "none", StringComparison.OrdinalIgnoreCase);

    public static PanelType Str2PanelType(string? str) => Parse<PanelType>(str);

    public static Direction Str2Dir(string? str) => Parse<Direction>(str);

    /// <summary>The direction named, with Player resolved to <paramref name="targetDir"/> and InvertPlayer to its opposite.</summary>
    public static Direction Str2Dir(string? str, Direction targetDir) => Str2Dir(str) switch
    {
        Direction.Player => targetDir,
        Direction.InvertPlayer => InvertDir(targetDir),
        var dir => dir,
    };

    public static PlayerState Str2PlayerState(string? str) => Parse<PlayerState>(str);

    public static HideableType Str2HideableType(string? str) => Parse<HideableType>(str);

    public static MapObjectType Str2MapObjectType(string? str) => Parse<MapObjectType>(str);

    public static NPCType Str2NPCType(string? str) => Parse<NPCType>(str);

    public static MoveAIType Str2MoveAIType(string? str) => Parse<MoveAIType>(str);

    public static Equipment Str2Equipment(string? str) => Parse<Equipment>(str);

    public static ED Str2ED(string? str) => Parse<ED>(str);

    public static Level Str2Level(string? str) => Parse<Level>(str);

    public static DeadType Str2DeadType(string? str) => Parse<DeadType>(str);

    /// <summary>The opposite compass direction; None for anything that is not one.</summary>
    public static Direction InvertDir(Direction dir) => dir switch
    {
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        _ => Direction.None,
    };

    /// <summary>
    /// Whether a comma list of direction names allows <paramref name="dir"/>. Blanks anywhere are ignored; "None" in the list
    /// allows every direction, and an empty list allows none. Names are compared exactly.
    /// </summary>
    public static bool IsContainDir(Direction dir, string? str)
    {
        var items = NQUtil.CommaToArrayStr(string.Concat((str ?? "").Where(c => !char.IsWhiteSpace(c))));
        if (Array.IndexOf(items, nameof(Direction.None)) >= 0)
        {
            return true;
        }

        return Array.IndexOf(items, dir.ToString()) >= 0;
    }

    /// <summary>The kind of map event that an object's before and after events belong to: only items and exits have their own.</summary>
    public static MapEventType MapObjectType2MapEventType(MapObjectType type) => type switch
    {
        MapObjectType.Item => MapEventType.Item,
        MapObjectType.Exit => MapEventType.Exit,
        _ => MapEventType.None,
    };

    /// <summary>One cell's step in a compass direction; zero for anything else.</summary>
    public static Vector3 Dir2Vector3(Direction dir) => dir switch
    {
        Direction.Up => Vector3.UnitY,
        Direction.Down => -Vector3.UnitY,
        Direction.Left => -Vector3.UnitX,
        Direction.Right => Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>The view set for a state: only walking and standing show what the player carries.</summary>
    public static PlayerAnimType GetEquipAnimType(string stateName, PlayerAnimType type) =>
        stateName is MAP_OBJ_ANIM.WALK or MAP_OBJ_ANIM.STOP ? type : PlayerAnimType.None;

    /// <summary>The sprite of a character skin facing a compass direction; the empty text for any other direction.</summary>
    public static string GetSkinSpriteNameWithDir(int skinId, Direction dir) =>
        ResourceData.CharaSkinSpriteName.TryGetValue(dir, out var format)
            ? string.Format(CultureInfo.InvariantCulture, format, skinId)
            : "";

    // Enum parsing also takes a comma list and combines its members ("Up,Down" would read as Left); a name here is one member.
    private static T Parse<T>(string? str) where T : struct, Enum =>
        str is not null && !str.Contains(',') && NQUtil.TryParse(str, out T value) ? value : default;
}
