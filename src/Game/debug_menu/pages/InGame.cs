using System.Globalization;
using CommandGame;
using TileMapGame;
using TileMapGame.Config;

namespace NQDebugMenu;

/// <summary>
/// The play: the collision boxes, and while a game is played its map, a jump to another map, tools, party, flags, a
/// script of the map, and the difficulty. Rows that need a loaded map are left out until one is loaded.
/// </summary>
public sealed class InGame() : Menu("インゲーム")
{
    private static readonly Level[] Levels = [Level.Easy, Level.Normal, Level.Hard, Level.Hell];

    /// <summary>The flag page that this page leads to.</summary>
    public required FlagList _flagList { get; init; }

    public override void Show()
    {
        var list = CreateList();
        list.AddItem("当たり判定可視化", static isOn => NQDebugMenuService.IsVisibleCollider = isOn, NQDebugMenuService.IsVisibleCollider);
        if (SaveDataService.I.CurrentPlayingData is not { } save)
        {
            return;
        }

        var map = StageController.Existing?.Map.CurrentMap;
        if (map is not null)
        {
            list.AddItem(string.Format(CultureInfo.InvariantCulture, "マップID: {0}", map.MapId));
            list.AddItem("マップ名: " + (MapService.I.GetMap(map.MapId)?.Name ?? ""));
            list.AddItem("マップ移動", ChangeMap);
        }

        list.AddItem("もちもの付与", static toolId => ToolService.I.AddTool(toolId));
        list.AddItem("もちもの削除", static toolId => ToolService.I.RemoveTool(toolId));
        list.AddItem("パーティーメンバー追加", static charaId => PartyService.I.AddParty(charaId));
        list.AddItem("パーティーメンバー削除", static charaId => PartyService.I.RemoveParty(charaId));
        list.AddMenu("フラグの一覧表示・変更", () => ShowPage(_flagList));
        if (map is not null)
        {
            list.AddItem("コマンド実行", cmdId => Run(CommandManager.I.Exce(cmdId)));
        }

        var current = list.AddItem(LevelText(save));
        foreach (var level in Levels)
        {
            list.AddItem($"難易度{level}に変更", () =>
            {
                SaveDataService.I.SetLevel((int)level, save.SaveId);
                current.SetTitle(LevelText(save), current._title.Color);
            });
        }
    }

    private static string LevelText(NQ.Database.PlayerGameSaveDataDTO save) => "現在の難易度: " + ((Level)save.Level).ToString();

    // A map that the master does not know, or a stage that has gone with its scene, is no place to go.
    private void ChangeMap(int mapId)
    {
        if (StageController.Existing is not { } stage)
        {
            return;
        }

        if (MapService.I.GetMap(mapId) is null)
        {
            Log.Warn($"The debug menu stays on this map: there is no map {mapId}.");
            return;
        }

        Run(stage.ChangeMap(mapId, 0, 0.5f, 0.5f));
    }
}
