/*
 * Lends an image's pixels to a short-lived SDL surface, which SDL encodes to disk; a failure at
 * either step throws.
 */
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>Writes pictures as PNG files, for tests and for keeping a screenshot.</summary>
public static unsafe class PngFile
{
    public static void Save(Image image, string path)
    {
        // Resolving the path first gives a bare file name a directory too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* pixels = image.Pixels)
        {
            // The surface borrows the pixels uncopied, so they stay pinned until it is destroyed.
            var surface = SDL_CreateSurfaceFrom(image.Width, image.Height, SdlRenderDevice.Rgba32, (nint)pixels, image.Width * 4);
            if (surface == null)
            {
                throw SdlException.Failed("The picture cannot be lent to SDL");
            }

            try
            {
                SdlException.ThrowIfFailed(SDL_SavePNG(surface, path), $"{path} cannot be written");
            }
            finally
            {
                SDL_DestroySurface(surface);
            }
        }
    }
}
