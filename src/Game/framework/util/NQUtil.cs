using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlane;

/// <summary>Small functions that many parts of the game share.</summary>
public static partial class NQUtil
{
    /// <summary>Reads an enumeration member by its name, letter case counting, or by its number.</summary>
    /// <returns>Whether the text names a defined member; when not, the caller takes None.</returns>
    public static bool TryParse<T>(string? text, out T value) where T : struct, Enum
    {
        // The platform's parse would combine a comma list into flags, reading "Up,Down" as some third member.
        if (text is null || text.Contains(','))
        {
            value = default;
            return false;
        }

        return Enum.TryParse(text.Trim(), ignoreCase: false, out value) && Enum.IsDefined(value);
    }

    /// <summary>The whole numbers of a comma list; a text without a comma is one number.</summary>
    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static int[] Comma2IntArray(string text) =>
        Array.ConvertAll(Comma2StrArray(text), part => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture));

    public static int[] CommaToArray(string text) => Comma2IntArray(text);

    /// <summary>The parts of a comma list, empty parts kept.</summary>
    public static string[] Comma2StrArray(string? text) => (text ?? "").Split(',');

    public static string[] CommaToArrayStr(string? text) => Comma2StrArray(text);

    /// <summary>True only for "true" in any letter case.</summary>
    public static bool Str2Bool(string? s) => string.Equals(s?.Trim(), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Wins with the given chance in percent.</summary>
    public static bool Lottery(float percent) => percent >= Rng.Value * 100;

    public static bool IsBetween(float target, float min, float max) => min <= target && target <= max;

    public static bool IsBetween(int target, int min, int max) => min <= target && target <= max;

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; all components 0 when the text is no colour.</summary>
    public static Color GetColorFromCode(string? code) => Color.TryParse(code, out var color) ? color : default;

    /// <summary>"#RRGGBBAA", each component clamped and cut to a whole byte.</summary>
    public static string GetRGBAHexFromColor(Color c) => string.Format(CultureInfo.InvariantCulture, "#{0:X2}{1:X2}{2:X2}{3:X2}",
        Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>Major, minor and patch of a dotted version; missing parts are 0.</summary>
    public static void ParseVer(string text, out int major, out int minor, out int patch)
    {
        var parts = text.Split('.');
        major = Part(0);
        minor = Part(1);
        patch = Part(2);

        int Part(int index) => index < parts.Length ? int.Parse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>Whether the app version reaches the target; a target without two digits sets no minimum.</summary>
    public static bool IsUnlockTargetAppVer(string? target, string appVer)
    {
        if (target is null or "" or "null" || !VersionPattern().IsMatch(target))
        {
            return true;
        }

        ParseVer(target, out var major, out var minor, out var patch);
        ParseVer(appVer, out var appMajor, out var appMinor, out var appPatch);
        return (appMajor, appMinor, appPatch).CompareTo((major, minor, patch)) >= 0;
    }

    /// <summary>Whether the date lies in the entity's term and the installed app reaches its minimum version.</summary>
    public static bool IsUnlock(CommonUnlockEntity entity, DateTime date) =>
        NQTimeUtil.IsDurgingTerm(entity.StartDate, entity.EndDate, date) && IsUnlockTargetAppVer(entity.VersionAndroid, NQAppVersion.GetAppVersion());

    public static bool IsUnlock(string start, string end, string versionIOS, string versionAndroid, DateTime date) =>
        IsUnlock(new CommonUnlockEntity { StartDate = start, EndDate = end, VersionIOS = versionIOS, VersionAndroid = versionAndroid }, date);

    /// <summary>A new random identifier: 32 lower-case hexadecimal digits.</summary>
    public static string GenerateUUIDv4() => Guid.NewGuid().ToString("N");

    /// <summary>The address with the clock's seconds as a query, so that no cache answers the request.</summary>
    public static string GetTimeStampUrl(string url) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}t={2}", url, url.Contains('?') ? "&" : "?", NQTimeUtil.GetNow());

    private static int Byte(float component) => (int)(Math.Clamp(component, 0, 1) * 255);

    [GeneratedRegex("[0-9]..*[0-9]")]
    private static partial Regex VersionPattern();

    /// <summary>A term of dates and a lowest app version, as announcements, gifts and chapters carry them.</summary>
    public sealed record CommonUnlockEntity
    {
        public string StartDate { get; init; } = "";

        public string EndDate { get; init; } = "";

        public string VersionIOS { get; init; } = "";

        public string VersionAndroid { get; init; } = "";
    }
}
