using Vorlane.Bench;
using Vorlane.Engine.Sdl;

// Child runs: one start of the game or of a bare window, timed from its own process's start; the game in play, weighed.
if (args is ["--first-frame", .. var rest])
{
    return FirstFrame.Run(rest);
}

if (args is [MemoryLine.ChildOption, var built])
{
    return MemoryLine.Run(built);
}

// `--only GROUP` measures one group of lines: route, start, play, save, memory or map.
var only = args is ["--only", var group] ? group : null;
var hasDisplay = Display.IsThere;
var content = Path.Join(AppContext.BaseDirectory, "built-content");
var report = GeneratedMaps.Build(content);
if (report.HasErrors)
{
    Console.Error.WriteLine(string.Join('\n', report.Errors));
    return 2;
}

var lines = new List<Line>();
bool Runs(string name)
{
    if (only is not null && only != name)
    {
        return false;
    }

    Console.Error.WriteLine($"measuring {name}…");
    return true;
}

if (Runs("route"))
{
    lines.Add(RouteLine.Measure());
}

if (Runs("start"))
{
    lines.Add(hasDisplay ? StartupLine.Measure(content) : Line.Skipped("process start to the title's first frame", "no display"));
}

if (only is null or "play" or "save")
{
    using var window = hasDisplay ? SdlWindow.Open("紫魔X", new Vector2(640, 1136), waitsForRefresh: false) : null;
    using var play = new GameInPlay(content);
    if (Runs("play"))
    {
        lines.AddRange(PlayLines.Measure(play, window));
    }

    if (Runs("save"))
    {
        lines.AddRange(SaveLine.Measure(play));
    }
}

// A game of its own, so that what the lines before leave behind cannot change how its chase runs.
if (Runs("map"))
{
    using var play = new GameInPlay(content);
    lines.AddRange(BigMapLine.Measure(play));
}

if (Runs("memory"))
{
    lines.AddRange(MemoryLine.Measure(content, hasDisplay));
}

Table.Print(lines, Console.Out);
return lines.Exists(static line => line.Holds == false) ? 1 : 0;
