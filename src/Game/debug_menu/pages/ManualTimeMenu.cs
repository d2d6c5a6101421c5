using System.Globalization;

namespace NQDebugMenu;

/// <summary>
/// Sets the game clock by hand, a year, month, day, hour, minute or second at a time. The page keeps the date being set;
/// each step stores the clock as running that far from its own time, and the rows show the clock as it then runs.
/// </summary>
public sealed class ManualTimeMenu() : Menu("時刻設定")
{
    /// <summary>The colour of a clock that is set by hand.</summary>
    public static readonly Color Manual = new(0, 1, 0, 1);

    private static readonly string[] Formats = ["年: {0}", "月: {0}", "日: {0}", "時: {0}", "分: {0}", "秒: {0}"];

    private readonly ChangeValueItem?[] _rows = new ChangeValueItem?[Formats.Length];
    private DateTime _date;
    private long _shownSeconds;

    public override void Show()
    {
        _shownSeconds = NQTimeUtil.GetNow();
        _date = NQTimeUtil.GetDateTime(_shownSeconds);
        var list = CreateList();
        for (var part = 0; part < Formats.Length; part++)
        {
            var stepped = part;
            _rows[part] = list.AddChangeValueItem(TitleOf(part, _date), isPlus => Step(stepped, isPlus ? 1 : -1));
        }
    }

    protected override void OnUpdate()
    {
        if (_rows[0] is not { IsDestroyed: false })
        {
            return;
        }

        var now = NQTimeUtil.GetNow();
        if (now == _shownSeconds)
        {
            return;
        }

        _shownSeconds = now;
        var date = NQTimeUtil.GetDateTime(now);
        for (var part = 0; part < _rows.Length; part++)
        {
            _rows[part]!.SetTitle(TitleOf(part, date), Color.White);
        }
    }

    private void Step(int part, int by)
    {
        try
        {
            _date = part switch
            {
                0 => _date.AddYears(by),
                1 => _date.AddMonths(by),
                2 => _date.AddDays(by),
                3 => _date.AddHours(by),
                4 => _date.AddMinutes(by),
                _ => _date.AddSeconds(by),
            };
        }
        catch (ArgumentOutOfRangeException)
        {
            return;
        }

        // Off the clock's own time first, so that the offset is measured from it.
        NQDebugMenuService.SetManualDateTime(true, 0);
        NQDebugMenuService.SetManualDateTime(true, NQTimeUtil.GetUnixTime(_date) - NQTimeUtil.GetNow());
    }

    private static string TitleOf(int part, DateTime date)
    {
        var value = part switch
        {
            0 => date.Year,
            1 => date.Month,
            2 => date.Day,
            3 => date.Hour,
            4 => date.Minute,
            _ => date.Second,
        };
        return string.Format(CultureInfo.InvariantCulture, Formats[part], value);
    }
}
