namespace TileMapGame;

/// <summary>The clock that shows what is left of a countdown, as minutes within the hour and seconds.</summary>
public sealed class ClockUI : Component
{
    public required Label _time { get; init; }

    public void SetVisible(bool visible) => Node.SetActive(visible);

    public void SetTime(float seconds)
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        _time.Text = Format(seconds);
    }

    /// <summary>"m:ss" of the whole seconds: 125.7 shows as 2:05, and from an hour on the minutes start again at 0.</summary>
    public static string Format(float seconds)
    {
        // A countdown can report a hair below zero in the frame in which it runs out.
        var whole = Math.Max(0, (long)MathF.Truncate(seconds));
        var time = NQTimeUtil.GetDateTime(whole);
        return time.ToString("m:ss", System.Globalization.CultureInfo.InvariantCulture);
    }
}
