namespace Vorlane;

/// <summary>The contact mail, opened in the device's mail program with the facts that support needs already written in.</summary>
public static class NQAPIClient
{
    /// <summary>The user id as the player sees it. The player service sets it to its own; until then it is "0".</summary>
    public static Func<string> ShowUserId
    {
        get => ProcessState.Get<Facts>().ShowUserId;
        set => ProcessState.Get<Facts>().ShowUserId = value;
    }

    /// <summary>The version of the master data held. The game root sets it to the player's record; until then it is 0.</summary>
    public static Func<int> MasterVersion
    {
        get => ProcessState.Get<Facts>().MasterVersion;
        set => ProcessState.Get<Facts>().MasterVersion = value;
    }

    /// <summary>Every kind of contact gets the same subject.</summary>
    public static void OpenContactUsMailer(ContactType type)
    {
        _ = type;
        NQBrowser.OpenURL(ContactUsMailAddress());
    }

    /// <summary>
    /// The "mailto:" address of the support mail: its subject, and its body with the placeholders filled in, percent-encoded,
    /// so that no "+" or "&amp;" in them can be read as part of the address.
    /// </summary>
    public static string ContactUsMailAddress()
    {
        var device = DeviceServices.Current.Device;
        var body = GlobalWord.MailBody
            .Replace("{user_id}", ShowUserId(), StringComparison.Ordinal)
            .Replace("{os_name}", device.OsName, StringComparison.Ordinal)
            .Replace("{app_version}", NQAppVersion.GetAppVersion(), StringComparison.Ordinal)
            .Replace("{master_version}", MasterVersion().ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{model}", device.Model, StringComparison.Ordinal);
        return "mailto:" + GlobalWord.MailRecipientAddress +
            "?subject=" + Uri.EscapeDataString(GlobalWord.MailTitleOpinion) +
            "&body=" + Uri.EscapeDataString(body);
    }

    private sealed class Facts
    {
        public Func<string> ShowUserId { get; set; } = static () => "0";

        public Func<int> MasterVersion { get; set; } = static () => 0;
    }
}
