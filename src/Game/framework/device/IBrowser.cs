namespace Vorlane;

/// <summary>Hands an address to the application that the device opens it with: a browser, or the mail program.</summary>
public interface IBrowser
{
    /// <summary>Opens an address that <see cref="NQBrowser"/> has let through: http, https or mailto.</summary>
    void Open(Uri address);
}
