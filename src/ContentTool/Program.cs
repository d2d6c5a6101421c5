/*
 * Declares the command line and hands each command's parsed values to the matching method of
 * Commands, whose result becomes the process's exit code. Option objects are shared between
 * commands, so content has one default for check, build and serve.
 */
using System.CommandLine;
using Vorlane.ContentTool;

var content = new Option<string>("--content")
{
    Description = "The content folder.",
    DefaultValueFactory = _ => ToolPaths.Content,
};
var output = new Option<string>("--out") { Description = "The folder to build into; it is replaced whole.", Required = true };
var settings = new Option<string>("--settings")
{
    Description = "The game's settings, whose master scramble the documents are made with and whose addresses are checked.",
    DefaultValueFactory = _ => ToolPaths.Settings,
};
// Has no default, so leaving it out yields null, which makes the build take the content's own
// keys.
var keys = new Option<string?>("--keys")
{
    Description = "The key store's values in place of the content's keys.json, which holds samples: a publisher's own, kept out of the repository.",
};
// Defaults to the server folder of the desktop's build, whose app folder beside it is where Serve
// looks for keys first.
var root = new Option<string>("--root")
{
    Description = "The built server tree to serve.",
    DefaultValueFactory = _ => Path.Join(ToolPaths.DesktopBuild, ContentBuild.ServerFolder),
};
var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, separated by ';'.",
    DefaultValueFactory = _ => ContentServer.DefaultUrls,
};

var check = new Command("check", "Checks the content and the addresses of the settings, and tells every fault as file:line: what is wrong.")
{
    content, settings,
};
check.SetAction(parsed => Commands.Check(parsed.GetValue(content)!, parsed.GetValue(settings)!));

var build = new Command("build", "Checks the content and builds what ships with the game (app/) and what a server serves (server/).")
{
    output, content, settings, keys,
};
// Only keys goes without the null-forgiving mark: output is required and the other two have
// defaults, whereas null is a meaningful value for keys.
build.SetAction(parsed => Commands.Build(parsed.GetValue(content)!, parsed.GetValue(output)!, parsed.GetValue(settings)!, parsed.GetValue(keys)));

var serve = new Command("serve", "Serves a built server tree and the server time over HTTP.") { root, urls, content };
serve.SetAction(parsed => Commands.Serve(parsed.GetValue(root)!, parsed.GetValue(urls)!, parsed.GetValue(content)!));

return new RootCommand("Checks, builds and serves the game's content.") { check, build, serve }.Parse(args).Invoke();
