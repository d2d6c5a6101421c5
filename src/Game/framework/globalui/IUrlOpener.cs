namespace Vorlane;

/// <summary>The device's way of opening a web page or a mail: the browser or the mail program.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
