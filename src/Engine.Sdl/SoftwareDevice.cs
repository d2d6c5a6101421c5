using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>
/// Draws into a picture in memory with SDL's software renderer. It needs no display and gives the same pixels on every
/// run, so tests take pictures with it.
/// </summary>
public sealed unsafe class SoftwareDevice : SdlRenderDevice
{
    private SDL_Surface* _surface;

    public SoftwareDevice(int width, int height)
        : this(CreateSurface(width, height))
    {
    }

    private SoftwareDevice(SDL_Surface* surface)
        : base(CreateRenderer(surface))
    {
        _surface = surface;
    }

    public override Vector2 PixelSize => new(_surface->w, _surface->h);

    protected override void OnDisposed()
    {
        SDL_DestroySurface(_surface);
        _surface = null;
    }

    private static SDL_Surface* CreateSurface(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var surface = SDL_CreateSurface(width, height, Rgba32);
        return surface != null ? surface : throw SdlException.Failed($"A {width} × {height} picture cannot be made");
    }

    private static SDL_Renderer* CreateRenderer(SDL_Surface* surface)
    {
        var renderer = SDL_CreateSoftwareRenderer(surface);
        if (renderer == null)
        {
            var failure = SdlException.Failed("The software renderer cannot be started");
            SDL_DestroySurface(surface);
            throw failure;
        }

        return renderer;
    }
}
