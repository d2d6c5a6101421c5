using Vorlane.ContentTool;
using Vorlane.Desktop;

namespace Vorlane.Tests;

public partial class TestApp
{
    /// <summary>
    /// Runs on a content build as the desktop game does: its app folder is the build's, and the built-in host of the
    /// shipped settings is answered in the process from the build's server tree. Other hosts go to the network.
    /// </summary>
    /// <param name="build">A folder that the content tool's build wrote, with app/ and server/.</param>
    public static Func<AppHost, AppHost> ServedFrom(string build) => host => host with
    {
        AppFolder = Path.Join(build, ContentBuild.AppFolder),
        Http = new LocalServerHandler(
            Path.Join(build, ContentBuild.ServerFolder), Path.Join(build, ContentBuild.AppFolder, KeyStoreUtility.FileName), host.Clock, host.Http),
    };
}
