using System.Runtime.InteropServices;
using Vorlane.Engine.Sdl;

namespace Vorlane.Desktop;

/// <summary>The machine, as the support mail describes it, and the window, which quitting closes.</summary>
internal sealed class DesktopDevice : IDevice
{
    public string OsName => RuntimeInformation.OSDescription;

    public string Model => $"PC ({RuntimeInformation.OSArchitecture})";

    public void Quit() => SdlWindow.RequestQuit();
}
