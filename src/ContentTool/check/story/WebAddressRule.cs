using System.Text.RegularExpressions;

namespace Vorlane.ContentTool;

/// <summary>
/// Every web and mail address in the content's tables, in keys.json and in the game's settings is one of example.com or
/// its subdomains, which a publisher replaces before the first release; no address of anyone real ships by mistake. The
/// settings may also name a host under .invalid, which the game answers itself and which never reaches a network.
/// </summary>
/// <param name="settingsFile">The game's settings.json, or null to judge the content alone.</param>
public sealed partial class WebAddressRule(string? settingsFile = null) : IContentRule
{
    private const string Sample = "example.com";
    private const string InProcess = ".invalid";

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var file in content.Files)
        {
            foreach (var row in file.Rows)
            {
                foreach (var cell in row.Cells)
                {
                    Judge(cell, file.Path, row.Line, inProcessAllowed: false, report);
                }
            }
        }

        Lines(Path.Join(content.Folder, MasterContent.KeysFile), MasterContent.KeysFile, inProcessAllowed: false, report);
        if (settingsFile is not null)
        {
            Lines(settingsFile, Path.GetRelativePath(content.Folder, settingsFile).Replace('\\', '/'), inProcessAllowed: true, report);
        }
    }

    /// <summary>Whether an address's host is one that the content may name.</summary>
    public static bool IsSample(string host, bool inProcessAllowed) =>
        host.Equals(Sample, StringComparison.OrdinalIgnoreCase) || host.EndsWith("." + Sample, StringComparison.OrdinalIgnoreCase)
        || (inProcessAllowed && host.EndsWith(InProcess, StringComparison.OrdinalIgnoreCase));

    private static void Lines(string path, string shown, bool inProcessAllowed, CheckReport report)
    {
        if (!File.Exists(path))
        {
            // A missing key store is told by its own rule; the settings are optional here.
            return;
        }

        var lines = File.ReadAllLines(path);
        for (var i = 0; i < lines.Length; i++)
        {
            Judge(lines[i], shown, i + 1, inProcessAllowed, report);
        }
    }

    private static void Judge(string text, string file, int line, bool inProcessAllowed, CheckReport report)
    {
        if (!text.Contains("://", StringComparison.Ordinal) && !text.Contains('@'))
        {
            return;
        }

        foreach (Match address in Address().Matches(text))
        {
            var host = address.Groups["web"].Success ? address.Groups["web"].Value : address.Groups["mail"].Value;
            if (!IsSample(host.TrimEnd('.'), inProcessAllowed))
            {
                report.Add(file, line, $"names the address {address.Value}, which is no {Sample} one; a publisher replaces sample addresses, not real ones");
            }
        }
    }

    // A web address by its host, or a mail address by its domain.
    [GeneratedRegex(@"[A-Za-z][A-Za-z0-9+.\-]*://(?:[^/?#\s""'@]*@)?(?<web>[^/?#:\s""',;<>]+)[^\s""',;<>]*|[A-Za-z0-9._%+\-]+@(?<mail>[A-Za-z0-9\-]+(?:\.[A-Za-z0-9\-]+)+)")]
    private static partial Regex Address();
}
