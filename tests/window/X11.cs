/*
 * Sends a window the WM_DELETE_WINDOW message through Xlib, which leaves the closing to the
 * program that owns it. RequestClose opens its own connection to the named display, looks up both
 * atoms there, sends the event, and closes the connection even when an assertion fails.
 */
using System.Runtime.InteropServices;

namespace Vorlane.Tests;

/// <summary>Asks a window to close as a window manager does when its close button is pressed.</summary>
internal static class X11
{
    private const int ClientMessage = 33;

    public static void RequestClose(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"The display {display} cannot be reached.");
        try
        {
            var message = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", 0),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", 0),
            };
            // With no propagation and an empty mask, the event goes to the client that created the
            // window. A nonzero result does not mean that the window has closed.
            Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, ref message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, int propagate, long eventMask, ref XClientMessageEvent message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    // As the library lays it out on a 64-bit system, padded to the size of any event.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        /// <summary>
        /// The first of the message's data values: Format takes 4 bytes at 48, and 4 of padding
        /// bring this to 56.
        /// </summary>
        [FieldOffset(56)] public ulong Protocol;
    }
}
