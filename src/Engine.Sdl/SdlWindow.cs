using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>
/// The application's one window: resizable and sharp on high-density displays. It turns the system's events into the
/// engine's input and notices, and asks the system for keyboard text while an element wants it.
/// </summary>
public sealed unsafe partial class SdlWindow : IDisposable
{
    // Of the usable height of the display, so that the window and its frame fit beside the task bar.
    private const float ShareOfDisplay = 0.9f;

    private SDL_Window* _window;

    private SdlWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        _window = window;
        Device = new WindowDevice(window, renderer);
    }

    public WindowDevice Device { get; }

    /// <summary>Whether the user or the system asked the application to quit.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Whether the window is minimised, which pauses the application.</summary>
    public bool IsMinimised { get; private set; }

    /// <summary>Opens the window at the largest size of the given proportions that fits the display.</summary>
    /// <param name="waitsForRefresh">
    /// Whether presenting a picture waits for the display's refresh; a measurement of drawing turns it off, so that it
    /// times the drawing rather than the display.
    /// </param>
    /// <exception cref="SdlException">There is no display, or it refuses a window.</exception>
    public static SdlWindow Open(string title, Vector2 proportions, bool waitsForRefresh = true)
    {
        // Without a compositor's address, trying one only prints complaints from its library.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // The text field draws the text being composed; the input method draws only its list of candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new SdlException($"No display can be opened ({SDL_GetError()}).");
        }

        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
        {
            usable = new SDL_Rect { w = 1280, h = 720 };
        }

        var size = Fit(proportions, new Vector2(usable.w, usable.h) * ShareOfDisplay);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        var renderer = window != null ? SDL_CreateRenderer(window, (byte*)null) : null;
        if (renderer == null)
        {
            var failure = SdlException.Failed(window == null ? "The window cannot be opened" : "The window cannot be drawn in");
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw failure;
        }

        // Waiting for the display's refresh spares a torn picture; where it cannot wait, the frame loop keeps the pace.
        SDL_SetRenderVSync(renderer, waitsForRefresh ? 1 : 0);
        var smallest = Fit(proportions, new Vector2(160));
        SDL_SetWindowMinimumSize(window, (int)smallest.X, (int)smallest.Y);
        SDL_SetWindowPosition(window, usable.x + (usable.w - (int)size.X) / 2, usable.y + (usable.h - (int)size.Y) / 2);
        SDL_ShowWindow(window);
        return new SdlWindow(window, renderer);
    }

    public void Dispose()
    {
        if (_window == null)
        {
            return;
        }

        Device.Dispose();
        SDL_DestroyWindow(_window);
        _window = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The largest size of those proportions, in whole pixels, within the bounds.</summary>
    private static Vector2 Fit(Vector2 proportions, Vector2 bounds)
    {
        var scale = MathF.Min(bounds.X / proportions.X, bounds.Y / proportions.Y);
        return Vector2.Max(Vector2.One, new Vector2(MathF.Round(proportions.X * scale), MathF.Round(proportions.Y * scale)));
    }
}
