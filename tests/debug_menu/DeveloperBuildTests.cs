using System.Text.Json;

namespace Vorlane.Tests;

/// <summary>
/// The debug menu and the map launcher belong to developer builds: a release build compiles none of their code, nor the
/// lines that place them, and a developer build's command line offers the launcher.
/// </summary>
public sealed class DeveloperBuildTests
{
    private static readonly string[] Projects = ["src/Game/Game.csproj", "src/Desktop/Desktop.csproj"];

    [Fact]
    public void A_release_build_leaves_out_the_debug_menu_and_every_line_that_places_it()
    {
        foreach (var project in Projects)
        {
            var release = Evaluate(project, "Release");
            Assert.DoesNotContain(release.Files, static file => file.Contains("debug_menu", StringComparison.Ordinal));
            Assert.DoesNotContain("DEBUG", release.Constants);
        }

        // The same look at a developer build finds the menu, so the check would see it if it were there.
        var debug = Evaluate("src/Game/Game.csproj", "Debug");
        Assert.Contains(debug.Files, static file => file.EndsWith("debug_menu/NQDebugMenuPresenter.cs", StringComparison.Ordinal));
        Assert.Contains("DEBUG", debug.Constants);
    }

    [Fact]
    public void The_help_names_the_launcher_options()
    {
        var help = Tools.Run(GameProcess.Executable, new Dictionary<string, string?>(), "--help");

        Assert.StartsWith("Use: Vorlane", help, StringComparison.Ordinal);
        Assert.All(["--map ID", "--part N", "--chapter N", "--at X,Y"], option => Assert.Contains(option, help, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("--map abc", "--map takes a whole number above 0, not 'abc'.")]
    [InlineData("--map 10010 --at 2.5", "--at takes a point as X,Y, such as 2.5,1.5, not '2.5'.")]
    [InlineData("--chapter 2", "--part, --chapter and --at go with --map.")]
    [InlineData("--map", "--map needs a value.")]
    public void A_launch_that_cannot_be_read_is_one_line_and_a_failure(string arguments, string message)
    {
        using var game = GameProcess.Launch(null, arguments.Split(' '));
        var (exitCode, errors) = game.WaitForExit();

        Assert.Equal(2, exitCode);
        Assert.StartsWith(message, Assert.Single(errors), StringComparison.Ordinal);
    }

    /// <summary>The source files that the configuration compiles and the symbols it defines, as MSBuild evaluates the project.</summary>
    private static (string[] Files, string[] Constants) Evaluate(string project, string configuration)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var output = Tools.Run(dotnet, new Dictionary<string, string?>(), "msbuild", Repository.PathOf(project),
            "-getItem:Compile", "-getProperty:DefineConstants", $"-p:Configuration={configuration}");
        using var json = JsonDocument.Parse(output);
        var files = json.RootElement.GetProperty("Items").GetProperty("Compile").EnumerateArray()
            .Select(static item => item.GetProperty("FullPath").GetString()!.Replace('\\', '/')).ToArray();
        var constants = json.RootElement.GetProperty("Properties").GetProperty("DefineConstants").GetString()!.Split(';');
        return (files, constants);
    }
}
