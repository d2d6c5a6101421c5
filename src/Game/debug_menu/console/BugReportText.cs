using System.Globalization;
using System.Text;

namespace NQDebugMenu;

/// <summary>The whole of a report as the text file that the channel receives.</summary>
public static class BugReportText
{
    public static string Write(BugReport report, int logId)
    {
        var text = new StringBuilder();
        Line(text, string.Create(CultureInfo.InvariantCulture, $"BugReport<{logId}>"));
        text.Append('\n');
        Line(text, $"Email : {report.Email}");
        text.Append("\n\n");
        Line(text, "--------------Description-------------------");
        Line(text, report.UserDescription);
        text.Append("\n\n");
        Line(text, "--------------SystemInfo-------------------");
        foreach (var category in report.SystemInformation)
        {
            Line(text, $"■{category.Name}");
            foreach (var (key, value) in category.Entries)
            {
                Line(text, $"[{key}, {value}]");
            }

            text.Append('\n');
        }

        text.Append("\n\n");
        Line(text, "--------------Console-------------------");
        foreach (var entry in report.ConsoleLog)
        {
            Line(text, $"- {entry.Type} : {entry.Message}");
            text.Append(entry.StackTrace);
            if (entry.Count > 1)
            {
                text.Append(entry.Count.ToString(CultureInfo.InvariantCulture));
            }

            text.Append('\n');
        }

        text.Append("\n\n");
        return text.ToString();
    }

    private static void Line(StringBuilder text, string line) => text.Append(line).Append('\n');
}
