/*
 * Copies an SDL surface into an engine image row by row, going through a temporary surface when
 * the pixel format differs.
 */
using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>Moves pixels between SDL's surfaces and the engine's images.</summary>
internal static unsafe class Surfaces
{
    public static Image ToImage(SDL_Surface* surface)
    {
        var converted = surface->format == SdlRenderDevice.Rgba32 ? surface : SDL_ConvertSurface(surface, SdlRenderDevice.Rgba32);
        if (converted == null)
        {
            throw SdlException.Failed("The picture cannot be converted");
        }

        try
        {
            var image = new Image(converted->w, converted->h);
            for (var y = 0; y < image.Height; y++)
            {
                // Rows are copied singly because the pitch may exceed width * 4, and that padding
                // must stay out of the image.
                new ReadOnlySpan<byte>((byte*)converted->pixels + y * converted->pitch, image.Width * 4).CopyTo(image.Row(y));
            }

            return image;
        }
        finally
        {
            // Destroys only the temporary, even when copying throws; the surface passed in stays
            // the caller's.
            if (converted != surface)
            {
                SDL_DestroySurface(converted);
            }
        }
    }
}
