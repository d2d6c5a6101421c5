using TileMapGame;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace Vorlane;

/// <summary>Which panel an item opens.</summary>
public sealed class ItemService : Singleton<ItemService>
{
    /// <returns>None for an item without a row on the current map, which play ignores.</returns>
    public ItemEventData? CreateItemEventData(ItemObject target, Direction dir, PlayerState state)
    {
        if (MapObjectService.I.GetMapObject(MapObjectType.Item, target.ObjectId) is not { } row)
        {
            return null;
        }

        return new ItemEventData(row, target, dir, state)
        {
            PanelType = Convert.Str2PanelType(row.Val01),
            TextId = MapValue.Int(row.Val02),
            SelectId = MapValue.Int(row.Val03),
        };
    }
}
