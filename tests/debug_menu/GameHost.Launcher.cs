using NQDebugMenu;

namespace Vorlane.Tests;

public sealed partial class GameHost
{
    /// <summary>Starts the game as <c>--map</c> does: the map launcher in place of the title, on an empty data folder.</summary>
    public static GameHost Launch(MapLaunch launch)
    {
        var host = new GameHost(new TestApp(TestApp.ServedFrom(BuiltContent.Folder)));
        WorkspaceMap.Start(launch);
        return host;
    }
}
