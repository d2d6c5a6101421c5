namespace Vorlane;

/// <summary>
/// Opens web pages and mail from addresses that come from master data or the settings. Only http, https and mailto
/// addresses are opened, so that data cannot make the device run a program or open a local file.
/// </summary>
public static class NQBrowser
{
    /// <summary>Opens the address; false, with a warning, when it is not an http, https or mailto address.</summary>
    public static bool OpenURL(string url)
    {
        if (!IsOpenable(url, out var address))
        {
            Log.Warn($"The address '{url}' was not opened: only http, https and mailto addresses are.");
            return false;
        }

        DeviceServices.Current.Browser.Open(address);
        return true;
    }

    private static bool IsOpenable(string url, out Uri address)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out address!))
        {
            return false;
        }

        return address.Scheme switch
        {
            "http" or "https" => address.Host.Length > 0,
            "mailto" => true,
            _ => false,
        };
    }
}
