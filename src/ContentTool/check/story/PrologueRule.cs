using CommandGame;

namespace Vorlane.ContentTool;

/// <summary>
/// The opening runs the prologue while the content packs download: packs are on, and the start script of the main story's
/// first chapter begins with <c>Movie,Prologue</c>. A <c>Movie</c> row runs its script only after the first download, so
/// that script holds nothing the story needs: only what is seen and heard.
/// </summary>
public sealed class PrologueRule : IContentRule
{
    private const string PacksKey = "use_asset_bundle";

    // What a movie's script may do: show, sound, shake and wait, but move no flag, tool, party, section, map or monster.
    private static readonly HashSet<string> Presentation =
    [
        "Panel", "BGM", "SE", "BGS", "Vibrate", "Wait", "CameraShake", "CameraShakeStart", "CameraShakeEnd", "CameraMove",
        "CameraColor", "CameraMask", "CameraFlash", "Effect", "Log", "Analytics", "Footer",
    ];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Parameter(PacksKey) is { Value: not 1 } packs)
        {
            report.Add(index.Master("parameter")!.Path, packs.Line,
                $"{PacksKey} is {packs.Value}; the game downloads its content packs, so it is 1");
        }

        Opening(index, report);
        foreach (var map in content.Maps.Maps)
        {
            var scripts = MapScripts.Of(map);
            foreach (var movie in scripts.Values.SelectMany(rows => rows).Where(row => row.Keyword == nameof(CommandType.Movie)))
            {
                if (movie.Int("val02") is > 0 and var cmdId && scripts.GetValueOrDefault(cmdId) is { } rows)
                {
                    Plays(movie, cmdId, rows, report);
                }
            }
        }
    }

    private static void Opening(ContentIndex index, CheckReport report)
    {
        if (index.Master("chapter") is not { } chapters)
        {
            return;
        }

        var first = chapters.Rows.Where(row => chapters.IsWhole(row) && ContentIndex.Int(chapters.Cell(row, "part_id")) == EndingService.MAIN_PART_ID)
            .MinBy(row => ContentIndex.Int(chapters.Cell(row, "chapter_id")));
        if (first is null || ContentIndex.Int(chapters.Cell(first, "start_map_id")) is not { } mapId || !index.Maps.TryGetValue(mapId, out var map))
        {
            return;
        }

        var cmdId = ContentIndex.Int(chapters.Cell(first, "start_cmd_id")) ?? 0;
        var opening = MapScripts.Of(map, cmdId).FirstOrDefault();
        if (opening is not { Keyword: nameof(CommandType.Movie) } || opening.Cell("val01") != MovieCommand.Prologue)
        {
            report.Add(chapters.Path, first.Line,
                $"the start script {cmdId} of map {mapId} does not begin with Movie,{MovieCommand.Prologue}; the opening plays the prologue while the packs download");
        }
    }

    private static void Plays(ScriptRow movie, int cmdId, IReadOnlyList<ScriptRow> rows, CheckReport report)
    {
        foreach (var row in rows)
        {
            var isChoice = row.Keyword == nameof(CommandType.Panel) && row.Int("val03") > 0;
            if (row.Keyword is { } keyword && (!Presentation.Contains(keyword) || isChoice))
            {
                report.Add(row.File.Path, row.Line,
                    $"{(isChoice ? "a choice" : keyword)} in script {cmdId}, which the Movie of line {movie.Line} runs only on the first download; the story needs nothing from a movie's script");
            }
        }
    }
}
