using System.Globalization;

namespace Vorlane;

/// <summary>
/// The game clock: the device's local date and time, shifted after each server-time synchronisation so that it shows
/// the server's time nine hours on, which is Japan time. Seconds count from 1970-01-01 00:00 on the calendar as written,
/// without time zones. Master dates read the same in every country.
/// </summary>
public static class NQTimeUtil
{
    public const string MasterDateFormat = "yyyy-M-d H:mm:ss";

    private static readonly DateTime _unixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);
    private static readonly TimeSpan JapanOffset = TimeSpan.FromHours(9);

    // A year's margin on either side of the calendar, so that adding the offset and counting days on stays on it.
    private static readonly double EarliestServerTime = (new DateTime(2, 1, 1) - _unixEpoch).TotalSeconds;
    private static readonly double LatestServerTime = (new DateTime(9998, 1, 1) - _unixEpoch).TotalSeconds;

    /// <summary>The offset added to the device's clock, in seconds.</summary>
    public static long _diffFromServer
    {
        get => ProcessState.Get<Offset>().Seconds;
        set => ProcessState.Get<Offset>().Seconds = value;
    }

    public static long GetNow() => GetUnixTime(LocalNow) + _diffFromServer + ManualOffset;

    /// <summary>
    /// Whether a server time in seconds names a date that the clock can show and count days from: a year later than 1 and
    /// earlier than 9999. A reply beyond that is no time at all.
    /// </summary>
    public static bool IsOnCalendar(double serverTime) => serverTime > EarliestServerTime && serverTime < LatestServerTime;

    public static void InitDiffTimeFromServer(double serverTime) =>
        _diffFromServer = GetUnixTime(GetDateTime((long)serverTime) + JapanOffset) - GetUnixTime(LocalNow);

    public static void SetDiffTimeFromServer(long Diff) => _diffFromServer = Diff;

    public static void AddDiffTimeFromServer(long Diff) => _diffFromServer += Diff;

    /// <summary>One synchronisation with the server; a failure leaves the clock as it was.</summary>
    public static Routine GetServerTime(Action<bool>? onComplete, Action? onFailed)
    {
        _ = onFailed;
        yield return NQAPI.GetServerTime((serverTime, isMaintenance) =>
        {
            InitDiffTimeFromServer(serverTime);
            onComplete?.Invoke(isMaintenance);
        });
    }

    public static long GetUnixTime(DateTime dateTime) => (long)(dateTime - _unixEpoch).TotalSeconds;

    public static DateTime GetDateTime(long UnixTime) => _unixEpoch.AddSeconds(UnixTime);

    public static DateTime GetLocalDateTime(long UnixTime) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(GetDateTime(UnixTime), DateTimeKind.Utc), App.Clock.LocalTimeZone);

    public static int GetNowDay() => (int)(GetDateTime(GetNow()) - _unixEpoch).TotalDays;

    public static DayOfWeek GetNowWeek() => GetNextDate(GetNow(), 0).AddDays(-1).DayOfWeek;

    /// <summary>The next day boundary at the given hour.</summary>
    public static DateTime GetNextDate(long unixtime, int dateChangeHour)
    {
        var hour = Math.Clamp(dateChangeHour, 0, 23);
        var date = GetDateTime(unixtime);
        var day = date.Hour < hour ? date.Date : date.Date.AddDays(1);
        return day.AddHours(hour);
    }

    /// <exception cref="FormatException">The text is not a master date.</exception>
    public static DateTime ParseMasterDateTime(string str) =>
        DateTime.ParseExact(str, MasterDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None);

    public static long ConvertStringToDate(string str) => GetUnixTime(ParseMasterDateTime(str));

    /// <summary>Whether the date lies in the window, both ends included; "none" leaves an end open. A date that does not
    /// parse closes the window.</summary>
    public static bool IsDurgingTerm(string start, string end, DateTime date) =>
        (start == GlobalWord.MasterNone || TryParse(start) is { } from && from <= date)
        && (end == GlobalWord.MasterNone || TryParse(end) is { } to && date <= to);

    public static bool IsDurgingTerm(string start, string end) => IsDurgingTerm(start, end, GetDateTime(GetNow()));

    public static bool IsPrevDateTime(string str, long time) => TryParse(str) is { } date && time >= GetUnixTime(date);

    public static bool IsFutureDateTime(string str, long time) => TryParse(str) is { } date && time < GetUnixTime(date);

    public static string GetTimeSpanStr(long unixTime) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", unixTime / 3600, unixTime % 3600 / 60, unixTime % 60);

    public static string GetTimeStrWithoutSeconds(long UnixTime) => GetDateTime(UnixTime).ToString("MM/dd HH:mm", CultureInfo.InvariantCulture);

    public static string GetTimeStrWithoutHour(long UnixTime) => GetDateTime(UnixTime).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    /// <summary>Days, hours and minutes, all written; a part-minute counts whole.</summary>
    public static string GetTimeStrWithJapnanese(long UnixTime)
    {
        var t = UnixTime + 60;
        return string.Create(CultureInfo.InvariantCulture, $"{t / 86400}日{t % 86400 / 3600}時間{t % 3600 / 60}分");
    }

    /// <summary>Days, hours and minutes, leaving out the parts that are zero.</summary>
    public static string GetTimeStrWithJP(long UnixTime)
    {
        var days = UnixTime > 86399 ? string.Create(CultureInfo.InvariantCulture, $"{UnixTime / 86400}日") : "";
        var hours = UnixTime % 86400 / 3600 is > 0 and var h ? string.Create(CultureInfo.InvariantCulture, $"{h}時間") : "";
        var minutes = UnixTime % 3600 / 60 is > 0 and var m ? string.Create(CultureInfo.InvariantCulture, $"{m}分") : "";
        return days + hours + minutes;
    }

    private static DateTime LocalNow => App.Clock.GetLocalNow().DateTime;

#if DEBUG
    // A developer build may run the clock ahead or behind by hand, from its debug menu.
    private static long ManualOffset => NQDebugMenu.NQDebugMenuService.ManualClockOffset;
#else
    private const long ManualOffset = 0;
#endif

    private static DateTime? TryParse(string text)
    {
        if (DateTime.TryParseExact(text, MasterDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            return date;
        }

        Log.Warn($"'{text}' is not a master date; its window stays closed.");
        return null;
    }

    private sealed class Offset
    {
        public long Seconds;
    }
}
