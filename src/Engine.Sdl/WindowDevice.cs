using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>Draws in a window, in its real pixels, which on a high-density display outnumber its coordinates.</summary>
public sealed unsafe class WindowDevice : SdlRenderDevice
{
    private readonly SDL_Window* _window;

    internal WindowDevice(SDL_Window* window, SDL_Renderer* renderer)
        : base(renderer)
    {
        _window = window;
    }

    public override Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }
}
