using System.Globalization;

namespace NQDebugMenu;

/// <summary>The game clock, in green while it is set by hand; a return to the server's time, and the page that sets it by hand.</summary>
public sealed class Time() : Menu("時刻設定")
{
    public const string DateFormat = "yyyy/MM/dd HH:mm:ss";

    private Item? _now;
    private long _shownSeconds = long.MinValue;

    /// <summary>The page that sets the clock by hand.</summary>
    public required ManualTimeMenu _manualTimeMenu { get; init; }

    public override void Show()
    {
        var list = CreateList();
        _now = list.AddItem("");
        _shownSeconds = long.MinValue;
        Refresh();
        list.AddItem("サーバー時刻と同期", () =>
        {
            NQDebugMenuService.SetManualDateTime(false, 0);
            Run(NQTimeUtil.GetServerTime(null, null));
        });
        list.AddMenu("手動設定", () => ShowPage(_manualTimeMenu));
    }

    protected override void OnUpdate()
    {
        if (_now is { IsDestroyed: false })
        {
            Refresh();
        }
    }

    // The text is made again only when the second it shows has passed.
    private void Refresh()
    {
        _now!._title.Color = NQDebugMenuService.IsManualClockOn ? ManualTimeMenu.Manual : Color.White;
        var now = NQTimeUtil.GetNow();
        if (now != _shownSeconds)
        {
            _shownSeconds = now;
            _now._title.Text = "設定時刻: " + NQTimeUtil.GetDateTime(now).ToString(DateFormat, CultureInfo.InvariantCulture);
        }
    }
}
