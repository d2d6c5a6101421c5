namespace Vorlane.ContentTool;

/// <summary>
/// A boss battle can be won and lost as the game plays it: its clear script changes the map, since the battle's stage is
/// cleared when it is won, and the death of its boss starts the player again on the battle's map with a script that
/// starts the battle again.
/// </summary>
public sealed class BossBattleRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Master("boss_battle") is not { } battles)
        {
            return;
        }

        foreach (var row in battles.Rows.Where(battles.IsWhole))
        {
            if (ContentIndex.Int(battles.Cell(row, "boss_battle_id")) is not { } battle
                || ContentIndex.Int(battles.Cell(row, "map_id")) is not { } mapId || !index.Maps.TryGetValue(mapId, out var map))
            {
                // A battle on a map that does not exist is told with the other references.
                continue;
            }

            if (ContentIndex.Int(battles.Cell(row, "clear_cmd_id")) is > 0 and var clear
                && MapScripts.Of(map, clear) is { Count: > 0 } rows && rows.All(each => each.Keyword != "MapChange"))
            {
                report.Add(battles.Path, row.Line,
                    $"clear_cmd_id {clear} changes no map; the battle's stage is cleared once it is won, so its clear script goes on with MapChange");
            }

            Restart(index, battles, row, battle, map, report);
        }
    }

    private static void Restart(ContentIndex index, CsvFile battles, CsvRow row, int battle, MapSource map, CheckReport report)
    {
        var enemyId = ContentIndex.Int(battles.Cell(row, "enemy_id")) ?? 0;
        if (index.Row("enemy", "enemy_id", enemyId) is not { } enemy
            || ContentIndex.Int(index.Master("enemy")!.Cell(enemy, "dead_id")) is not { } deadId
            || index.Row("dead", "dead_id", deadId) is not { } death)
        {
            return;
        }

        var dead = index.Master("dead")!;
        var restartMap = ContentIndex.Int(dead.Cell(death, "restart_map_id")) ?? 0;
        var scriptMap = ContentIndex.Int(dead.Cell(death, "map_id")) ?? 0;
        var cmdId = ContentIndex.Int(dead.Cell(death, "cmd_id")) ?? 0;
        var starts = index.Maps.TryGetValue(scriptMap, out var owner)
            && MapScripts.Of(owner, cmdId).Any(each => each.Keyword == "BossBattleStart" && each.Int("val01") == battle);
        if (restartMap != map.Id)
        {
            report.Add(dead.Path, death.Line,
                $"the boss of battle {battle} kills with this death, which starts the player again on map {restartMap}, not on the battle's map {map.Id}");
        }
        else if (!starts)
        {
            report.Add(dead.Path, death.Line,
                $"the boss of battle {battle} kills with this death, whose script {cmdId} of map {scriptMap} holds no BossBattleStart,{battle}; the battle would not start again");
        }
    }
}
