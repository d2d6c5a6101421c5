/*
 * Checks the static helpers for versions, lists, colours, addresses, time, byte scrambling and
 * stored settings. The tests call the helpers directly, while a TestApp supplies the clock, log
 * lines and data files they are checked against. Time tests go through NQTimeUtil, whose server
 * offset is static: InitDiffTimeFromServer sets it and GetNow's result reflects it. The settings
 * test restarts the app halfway, so what it reads afterwards has to come from storage.
 */
namespace Vorlane.Tests;

public sealed class UtilTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own app
    /// and disposes it.
    /// </summary>
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The target is unlocked when the app is at least as new. Parts compare as numbers, so 1.10.0
    /// passes 1.2.0 although it sorts lower as text, and a missing part counts as zero. Targets
    /// that are not dotted versions, "5" among them, set no limit.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", true)]
    [InlineData("2.0.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("null", "0.0.1", true)]
    [InlineData("", "0.0.1", true)]
    [InlineData("none", "0.0.1", true)]
    [InlineData("5", "0.0.1", true)]
    [InlineData("1.0.1", "1.0.0", false)]
    public void An_app_version_is_compared_by_its_numbers(string target, string app, bool unlocked) =>
        Assert.Equal(unlocked, NQUtil.IsUnlockTargetAppVer(target, app));

    [Fact]
    public void Comma_lists_keep_empty_parts_and_enum_names_are_case_sensitive()
    {
        Assert.Equal([7], NQUtil.Comma2IntArray("7"));
        Assert.Equal([1, 2, 3], NQUtil.Comma2IntArray("1,2,3"));
        Assert.Equal(["a", "", "b"], NQUtil.Comma2StrArray("a,,b"));
        Assert.Equal([""], NQUtil.Comma2StrArray(""));
        // The empty middle part is kept by the split, so it reaches the number parser and throws
        // instead of being skipped.
        Assert.Throws<FormatException>(() => NQUtil.Comma2IntArray("1,,2"));

        Assert.True(NQUtil.TryParse<DayOfWeek>("Monday", out var day));
        Assert.Equal(DayOfWeek.Monday, day);
        Assert.False(NQUtil.TryParse<DayOfWeek>("monday", out _));
        // Stricter than Enum.TryParse, which would accept "9" as a raw value and join
        // "Monday,Tuesday" to 1 | 2 = 3, Wednesday.
        Assert.False(NQUtil.TryParse<DayOfWeek>("9", out _));
        Assert.False(NQUtil.TryParse<DayOfWeek>("Monday,Tuesday", out _));
        // Blanks around the word and its case are ignored; a text that is no boolean word gives
        // false, not an exception.
        Assert.True(NQUtil.Str2Bool(" TRUE "));
        Assert.False(NQUtil.Str2Bool("1"));
    }

    [Fact]
    public void Colours_are_written_as_eight_clamped_hex_digits()
    {
        Assert.Equal("#FFFFFF00", NQUtil.GetRGBAHexFromColor(new Color(1, 1, 1, 0)));
        // Channels are clamped to 0..1 before scaling: -1 gives 00 and 2 gives FF. 0.5 * 255 =
        // 127.5 is cut to 127, which is 7F.
        Assert.Equal("#00FF7F00", NQUtil.GetRGBAHexFromColor(new Color(-1, 2, 0.5f, 0)));
        Assert.Equal(new Color(1, 1, 1, 0), NQUtil.GetColorFromCode("#ffffff00"));
        Assert.Equal(default, NQUtil.GetColorFromCode("white"));
    }

    [Fact]
    public void A_web_address_gets_the_clock_as_its_last_query()
    {
        // Read once and expected in both addresses, so the test relies on the clock not reaching
        // another second in between.
        var now = NQTimeUtil.GetNow();
        Assert.Equal($"https://example.com/a?t={now}", NQUtil.GetTimeStampUrl("https://example.com/a"));
        Assert.Equal($"https://example.com/a?b=1&t={now}", NQUtil.GetTimeStampUrl("https://example.com/a?b=1"));
    }

    /// <summary>
    /// The offset is 32400 seconds, Japan's nine hours, less the zone's own offset. Paris gives
    /// 32400 - 3600 = 28800 only in winter time, so the test clock's date matters here.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tokyo", 0)]
    [InlineData("UTC", 32400)]
    [InlineData("Europe/Paris", 28800)]
    public void The_server_time_moves_the_clock_to_japan_time(string zone, long offset)
    {
        _app.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        // The server agrees with the app's UTC time, leaving only the zone to correct. The 0.75
        // shows that the fraction is dropped.
        var server = _app.Clock.GetUtcNow().ToUnixTimeSeconds() + 0.75;

        NQTimeUtil.InitDiffTimeFromServer(server);

        Assert.Equal(offset, NQTimeUtil._diffFromServer);
        Assert.Equal((long)server + 32400, NQTimeUtil.GetNow());
    }

    /// <summary>
    /// "none" leaves its end open, and a time equal to either end is inside. A start that cannot be
    /// parsed closes the window and writes a log line.
    /// </summary>
    [Theory]
    [InlineData("none", "none", 0, true)]
    [InlineData("2027-1-15 12:00:00", "none", 0, true)]
    [InlineData("none", "2027-1-15 12:00:00", 0, true)]
    [InlineData("none", "2027-1-15 12:00:00", 1, false)]
    [InlineData("2027-1-15 12:00:01", "none", 0, false)]
    [InlineData("not a date", "none", 0, false)]
    public void A_date_window_includes_both_ends(string start, string end, int secondsLater, bool open)
    {
        var noon = new DateTime(2027, 1, 15, 12, 0, 0).AddSeconds(secondsLater);

        Assert.Equal(open, NQTimeUtil.IsDurgingTerm(start, end, noon));
        if (start == "not a date")
        {
            Assert.Contains(_app.LogLines, line => line.Contains("not a master date"));
        }
    }

    /// <summary>
    /// The boundary is strictly later than the time, so midnight itself moves on a whole day. With
    /// hour 5, 3:00 still has that day's 5:00 ahead of it.
    /// </summary>
    [Theory]
    [InlineData("2027-1-15 23:59:59", 0, "2027-1-16 0:00:00")]
    [InlineData("2027-1-15 0:00:00", 0, "2027-1-16 0:00:00")]
    [InlineData("2027-1-15 3:00:00", 5, "2027-1-15 5:00:00")]
    public void The_next_day_boundary_is_after_the_time(string time, int hour, string boundary) =>
        Assert.Equal(NQTimeUtil.ParseMasterDateTime(boundary), NQTimeUtil.GetNextDate(NQTimeUtil.ConvertStringToDate(time), hour));

    [Fact]
    public void Durations_read_in_japanese()
    {
        Assert.Equal("1日", NQTimeUtil.GetTimeStrWithJP(86400));
        // This form leaves out units that are zero, so less than a minute reads as nothing, while
        // the other form writes every unit and counts 59 seconds as one minute.
        Assert.Equal("", NQTimeUtil.GetTimeStrWithJP(59));
        Assert.Equal("0日0時間1分", NQTimeUtil.GetTimeStrWithJapnanese(59));
        // Hours are not carried into days: 90061 seconds are 25 hours, 1 minute and 1 second.
        Assert.Equal("25:01:01", NQTimeUtil.GetTimeSpanStr(25 * 3600 + 61));
    }

    /// <summary>
    /// The length is added to the key and cut to a byte. 10 + 246 = 256 becomes 0, so the plain key
    /// 246 is used; 300 + 44 = 344 becomes 88.
    /// </summary>
    [Theory]
    [InlineData(10, 246)]
    [InlineData(300, 44)]
    public void The_pack_scramble_covers_the_leading_bytes_and_undoes_itself(int length, int key)
    {
        var data = Enumerable.Range(0, length).Select(i => (byte)i).ToArray();

        var scrambled = HogeUtil.DeHoge(data, key);

        // XOR with zero would change nothing, hence the fallback to the key without the length.
        var keyByte = (byte)(key + length) is var sum and not 0 ? sum : (byte)key;
        for (var i = 0; i < length; i++)
        {
            Assert.Equal(i < HogeUtil.HogeLength ? (byte)(data[i] ^ keyByte) : data[i], scrambled[i]);
        }

        // XOR with the same byte restores the data, which works because scrambling keeps the
        // length that the key byte depends on.
        Assert.Equal(data, HogeUtil.DeHoge(scrambled, key));
    }

    [Fact]
    public void Small_settings_outlast_a_restart_and_the_user_id_is_enciphered()
    {
        NQUserIDManager.InitUserIDIfNeeded();
        var id = NQUserIDManager.UserID;
        NQKeyStoreParam.TutorialPhase = 3;
        var randomKey = KeyStoreUtility.GetRandomKey();
        Assert.Equal(randomKey, KeyStoreUtility.GetRandomKey());

        _app.Restart();
        // Initialising again must find the stored id; making a new one here would break the
        // comparison below.
        NQUserIDManager.InitUserIDIfNeeded();

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, NQUserIDManager.UserID);
        Assert.Equal(3, NQKeyStoreParam.TutorialPhase);
        // The id may not appear as readable text in its data file.
        Assert.DoesNotContain(id, File.ReadAllText(_app.Data["mFUrM"]));
        Assert.Equal(7, KeyStoreUtility.GetRandomKey().Length);
    }
}
