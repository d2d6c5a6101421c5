/*
 * Checks the calls through which the game reaches its device: opening addresses, writing the
 * contact mail, sharing values with a sibling game and vibrating. The test application catches the
 * effects, so opened addresses are read from its Browser.Opened, refusals and vibrations from its
 * LogLines. Shared values are JSON files in its data folder, one per bundle id and app group.
 * Tests write such a file directly to play the part of the sibling or to damage a store.
 */
namespace Vorlane.Tests;

public sealed class DeviceBridgeTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    private static GameSettings Settings => Repository.Settings;

    /// <summary>
    /// Shared values are read by authority, which is the bundle id plus a suffix. The bare bundle
    /// id finds nothing, as the sibling test shows.
    /// </summary>
    private static string SiblingAuthority => Settings.SiblingBundleId + ".provider";

    /// <summary>
    /// The scheme is matched without regard to case, so the address in capitals passes too.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms?lang=ja")]
    [InlineData("http://example.com")]
    [InlineData("HTTPS://EXAMPLE.COM/REVIEW")]
    [InlineData("mailto:support@example.com?subject=a")]
    public void Web_and_mail_addresses_from_master_data_are_opened(string address)
    {
        Assert.True(NQBrowser.OpenURL(address));

        Assert.Equal([new Uri(address)], _app.Browser.Opened);
    }

    /// <summary>
    /// Being an absolute address is not enough: Uri also parses a Windows path as one, with the
    /// file scheme. The list further holds an https address without a host, a bare number and the
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("C:\\Windows\\System32\\calc.exe")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("intent://scan#Intent;end")]
    [InlineData("https:///no-host")]
    [InlineData("0")]
    [InlineData("")]
    public void Any_other_address_is_refused_and_opens_nothing(string address)
    {
        Assert.False(NQBrowser.OpenURL(address));

        Assert.Empty(_app.Browser.Opened);
        Assert.Contains(_app.LogLines, line => line.Contains("was not opened", StringComparison.Ordinal));
    }

    [Fact]
    public void The_contact_mail_fills_in_every_placeholder_and_keeps_plus_and_ampersand_as_written()
    {
        // These characters have a meaning in a mail address: an unescaped ampersand would start a
        // new field and cut the body short. They must travel percent-encoded and come back
        // unchanged.
        NQAPIClient.ShowUserId = () => "a+b&c=d";
        NQAPIClient.MasterVersion = () => 42;

        NQAPIClient.OpenContactUsMailer(ContactType.Opinion);

        // AbsoluteUri keeps the percent-encoding, which the last two asserts depend on.
        var address = Assert.Single(_app.Browser.Opened).AbsoluteUri;
        var device = DeviceServices.Current.Device;
        var prefix = $"mailto:{Settings.SupportMail}?subject={Uri.EscapeDataString(GlobalWord.MailTitleOpinion)}&body=";
        Assert.StartsWith(prefix, address);
        var body = Uri.UnescapeDataString(address[prefix.Length..]);
        // A brace left in the body would mean that a placeholder was not filled in.
        Assert.DoesNotContain("{", body);
        Assert.Contains("ID: a+b&c=d\n", body);
        Assert.Contains($"ご利用機種のOSバージョン: {device.OsName}\n", body);
        Assert.Contains($"アプリバージョン: {NQAppVersion.GetAppVersion()}\n", body);
        Assert.Contains("データバージョン: 42\n", body);
        Assert.Contains($"ご利用機種名: {device.Model}\n", body);
        // The one ampersand that separates subject from body is part of the prefix, so none may
        // follow it.
        Assert.DoesNotContain("&", address[prefix.Length..]);
        Assert.DoesNotContain("+", address[prefix.Length..]);
    }

    [Fact]
    public void A_sibling_counts_as_installed_when_the_shared_store_holds_it_and_this_game_always_does()
    {
        // This game counts as installed before any shared file exists. The comparison is exact, so
        // the same id in capitals does not count.
        Assert.True(CommonNativePlugin.CheckInstalledPackage(Settings.BundleId));
        Assert.False(CommonNativePlugin.CheckInstalledPackage(Settings.BundleId.ToUpperInvariant()));
        Assert.False(CommonNativePlugin.CheckInstalledPackage(Settings.SiblingBundleId));
        Assert.False(CommonNativePlugin.CheckInstalledPackage("../" + Settings.SiblingBundleId));

        // The file alone makes the sibling count as installed; nothing else changes between the
        // two checks.
        SiblingValues("""{ "vorlane0_1": "1" }""");

        Assert.True(CommonNativePlugin.CheckInstalledPackage(Settings.SiblingBundleId));
        Assert.Equal("1", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, SiblingAuthority, "vorlane0_1"));
        // An unknown key, a foreign group and an authority without its suffix each answer the
        // empty text rather than throwing.
        Assert.Equal("", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, SiblingAuthority, "vorlane0_2"));
        Assert.Equal("", CommonNativePlugin.GetGroupUserDefaultString("another.group", SiblingAuthority, "vorlane0_1"));
        Assert.Equal("", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, Settings.SiblingBundleId, "vorlane0_1"));
    }

    /// <summary>
    /// Three kinds of damage: JSON that breaks off, a number where a text is expected, and an array
    /// in place of an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"vorlane0_1\": ")]
    [InlineData("{ \"vorlane0_1\": 1 }")]
    [InlineData("[\"1\"]")]
    public void A_shared_value_that_cannot_be_read_answers_not_set(string damaged)
    {
        SiblingValues(damaged);

        Assert.Equal("", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, SiblingAuthority, "vorlane0_1"));
        Assert.Contains(_app.LogLines, line => line.Contains("counts as not set", StringComparison.Ordinal));
    }

    [Fact]
    public void This_game_reads_back_what_it_shares_and_a_damaged_file_of_its_own_is_written_anew()
    {
        var own = Settings.BundleId + ".provider";
        CommonNativePlugin.SetGroupUserDefaultString(Settings.AppGroup, "vorlane4_2", "1");
        CommonNativePlugin.SetGroupUserDefaultString(Settings.AppGroup, "vorlane4_4", "0");

        // The second write kept the first value, so a write adds to the file instead of replacing
        // it.
        Assert.Equal("1", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, own, "vorlane4_2"));
        Assert.Equal("0", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, own, "vorlane4_4"));

        // A lone brace cannot be parsed. The next write starts from an empty store, so the new key
        // can be read while the older vorlane4_2 is lost and answers as not set.
        File.WriteAllText(_app.Data[$"shared/{Settings.BundleId}/{Settings.AppGroup}.json"], "{");
        CommonNativePlugin.SetGroupUserDefaultString(Settings.AppGroup, "vorlane4_5", "1");

        Assert.Equal("1", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, own, "vorlane4_5"));
        Assert.Equal("", CommonNativePlugin.GetGroupUserDefaultString(Settings.AppGroup, own, "vorlane4_2"));
    }

    [Theory]
    [InlineData(Vibration.Time.Short, 30)]
    [InlineData(Vibration.Time.Long, 500)]
    public void A_vibration_lasts_as_long_as_its_kind_and_the_desktop_logs_it(Vibration.Time type, long milliseconds)
    {
        var manager = _app.Spawn(new NQVibrateManager());

        NQVibrateManager.I.PlayVibrate(type);

        // Given a text and a list, Contains looks for an entry equal to the text, so the whole log
        // line must match, duration included.
        Assert.Contains($"Vibration for {milliseconds} ms", _app.LogLines);
        Assert.Same(manager, NQVibrateManager.I);
    }

    /// <summary>
    /// The folder has to be made first, because WriteAllText does not create missing directories.
    /// </summary>
    private void SiblingValues(string json)
    {
        var file = _app.Data[$"shared/{Settings.SiblingBundleId}/{Settings.AppGroup}.json"];
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }
}
