/*
 * Reads the build, the machine and the running game afresh at each call and returns them as named
 * groups of text pairs, which the report tab puts into a bug report when it is submitted. Groups
 * and entries keep the order in which they are added here.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace NQDebugMenu;

/// <summary>What a report tells of the build, the machine and the play, for whoever reads it in the channel.</summary>
public static class SystemInfo
{
    public static List<SystemInfoCategory> Gather()
    {
        // The clock is the game's own, so a time set by hand shows up in the report. The invariant
        // culture keeps "/" and ":" as written, where another culture could put in its own
        // separators.
        var categories = new List<SystemInfoCategory>
        {
            new("Application",
            [
                new("Version", NQAppVersion.GetAppVersion()),
                new("Build", "Debug"),
                new("Scene", Scenes.CurrentName),
                new("Game clock", NQTimeUtil.GetDateTime(NQTimeUtil.GetNow()).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture)),
            ]),
            new("Device",
            [
                new("OS", RuntimeInformation.OSDescription),
                new("Runtime", RuntimeInformation.FrameworkDescription),
                new("Screen", string.Create(CultureInfo.InvariantCulture, $"{Screen.PixelSize.X} x {Screen.PixelSize.Y}")),
            ]),
        };
        // With no save being played the list ends after two groups.
        if (SaveDataService.I.CurrentPlayingData is { } playing)
        {
            categories.Add(new SystemInfoCategory("Play",
            [
                new("Slot", Number(playing.SaveId)),
                new("Part", Number(playing.PartId)),
                new("Chapter", Number(playing.ChapterId)),
                new("Map", Number(playing.MapId)),
                new("Level", Number(playing.Level)),
            ]));
        }

        return categories;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
