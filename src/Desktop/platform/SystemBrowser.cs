using SDL;

namespace Vorlane.Desktop;

/// <summary>
/// Opens an address in the program that the system has for it. The address goes to that program as one argument, never
/// through a shell's command line, so nothing in it is run.
/// </summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL3.SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warn($"The address could not be opened: {SDL3.SDL_GetError()}");
        }
    }
}
