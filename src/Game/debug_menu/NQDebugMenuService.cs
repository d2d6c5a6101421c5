namespace NQDebugMenu;

/// <summary>
/// The switches that the debug menu turns, which the play field, the advertisements and the game clock read: the
/// collision boxes drawn, videos and interstitials skipped, rewarded videos made to fail, and the manual clock. The
/// switches last until the application ends; the manual clock is stored and lasts across runs.
/// </summary>
public static class NQDebugMenuService
{
    public const string IS_MANUAL_DATE_TIME_KEY = "isManualDateTime";
    public const string MANUAL_DIFF_TIME_KEY = "manualDiffTime";

    private static Switches State => ProcessState.Get<Switches>();

    /// <summary>Draws the collision boxes of the play field over the map.</summary>
    public static bool IsVisibleCollider
    {
        get => State.IsVisibleCollider;
        set => State.IsVisibleCollider = value;
    }

    /// <summary>Interstitials and rewarded videos answer at once, as if they had been watched to the end.</summary>
    public static bool IsSkipVideoAd
    {
        get => State.IsSkipVideoAd;
        set => State.IsSkipVideoAd = value;
    }

    /// <summary>Rewarded videos answer at once with their failure.</summary>
    public static bool IsForceFailRewardVideoAd
    {
        get => State.IsForceFailRewardVideoAd;
        set => State.IsForceFailRewardVideoAd = value;
    }

    /// <summary>
    /// Seconds that the game clock runs ahead of its own time while the manual clock is on, else 0. It is read on every
    /// look at the clock, so the stored values are read once and then kept in memory.
    /// </summary>
    public static long ManualClockOffset => ManualClock is { IsOn: true } clock ? clock.Offset : 0;

    /// <summary>The stored manual-clock flag, as kept in memory.</summary>
    public static bool IsManualClockOn => ManualClock.IsOn;

    public static void SetManualDateTime(bool isManual, long manualDiffTIme)
    {
        KeyValueStore.Write(IS_MANUAL_DATE_TIME_KEY, isManual);
        KeyValueStore.Write(MANUAL_DIFF_TIME_KEY, manualDiffTIme);
        var clock = ManualClock;
        clock.IsOn = isManual;
        clock.Offset = manualDiffTIme;
    }

    /// <summary>The stored manual-clock flag; off, and stored so, when there is none.</summary>
    public static bool IsManualDateTime() => KeyStoreUtility.Get(IS_MANUAL_DATE_TIME_KEY, false);

    /// <summary>The stored manual-clock offset in seconds; 0 when there is none.</summary>
    public static long GetManualDiffTime() => KeyValueStore.Read<long>(MANUAL_DIFF_TIME_KEY);

    // Read without storing the default, so that looking at the clock writes no file.
    private static Clock ManualClock => State.Clock ??= new Clock
    {
        IsOn = KeyValueStore.Read<bool>(IS_MANUAL_DATE_TIME_KEY),
        Offset = GetManualDiffTime(),
    };

    private sealed class Switches
    {
        public bool IsVisibleCollider;
        public bool IsSkipVideoAd;
        public bool IsForceFailRewardVideoAd;
        public Clock? Clock;
    }

    private sealed class Clock
    {
        public bool IsOn;
        public long Offset;
    }
}
