namespace Vorlane;

/// <summary>
/// Opens addresses that come from data, such as a store page from master data, only when they are web pages or mails:
/// http, https or mailto. Anything else could start a program on the device, and is refused.
/// </summary>
public static class SafeUrl
{
    /// <summary>The device's opener, which the host sets at start; without one, nothing opens.</summary>
    public static IUrlOpener? Opener
    {
        get => ProcessState.Get<Holder>().Opener;
        set => ProcessState.Get<Holder>().Opener = value;
    }

    /// <summary>Whether the text is a whole web or mail address with nothing around it.</summary>
    public static bool IsOpenable(string url)
    {
        if (string.IsNullOrEmpty(url) || url.Any(static c => char.IsWhiteSpace(c) || char.IsControl(c))
            || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return uri.Scheme switch
        {
            "http" or "https" => uri.Host.Length > 0,
            "mailto" => true,
            _ => false,
        };
    }

    /// <summary>Hands the address to the device when it may be opened; answers whether it was.</summary>
    public static bool Open(string url)
    {
        if (!IsOpenable(url))
        {
            Log.Warn($"The address '{url}' is not a web page or a mail, and is not opened.");
            return false;
        }

        if (Opener is not { } opener)
        {
            Log.Warn($"Nothing opens addresses here; '{url}' is not opened.");
            return false;
        }

        opener.Open(url);
        return true;
    }

    private sealed class Holder
    {
        public IUrlOpener? Opener { get; set; }
    }
}
