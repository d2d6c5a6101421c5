using System.Globalization;
using NQ.Database;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>How one object of a map is set up when the map is entered, read from a Place event.</summary>
public sealed class ObjectPlaceEventData
{
    private ObjectPlaceEventData(MapObjectType objectType, int objectId, bool visible, string spriteName, string anim)
    {
        ObjectType = objectType;
        ObjectId = objectId;
        Visible = visible;
        SpriteName = spriteName;
        Anim = anim;
    }

    public MapObjectType ObjectType { get; }

    public int ObjectId { get; }

    public bool Visible { get; }

    public string SpriteName { get; }

    public string Anim { get; }

    /// <summary>
    /// Reads a Place row: the object's kind, its id as a whole number, its visibility as "true" or "false" in any letter
    /// case (an empty column reads as false), and its sprite and animation as they stand.
    /// </summary>
    /// <returns>None, with a warning, for a row whose id or visibility does not read; the map leaves that object as it is.</returns>
    public static ObjectPlaceEventData? FromRow(MapEventDTO row)
    {
        if (!int.TryParse(row.Val02, NumberStyles.Integer, CultureInfo.InvariantCulture, out var objectId)
            || !TryReadVisible(row.Val03, out var visible))
        {
            Log.Warn($"The Place event {row.EvId} of map {row.MapId} is skipped: its object id '{row.Val02}' "
                + $"or visibility '{row.Val03}' does not read.");
            return null;
        }

        return new ObjectPlaceEventData(Convert.Str2MapObjectType(row.Val01), objectId, visible, row.Val04, row.Val05);
    }

    // bool.TryParse takes either word in any letter case and ignores surrounding blanks.
    private static bool TryReadVisible(string text, out bool visible)
    {
        visible = false;
        return text.Length == 0 || bool.TryParse(text, out visible);
    }
}
