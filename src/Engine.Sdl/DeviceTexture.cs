using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>
/// A texture's copy on one renderer, kept in <see cref="Texture.DeviceData"/>. It holds the texture only weakly, so the
/// device notices when the texture has been collected or taken over by another device, and frees the copy.
/// </summary>
internal sealed unsafe class DeviceTexture(SdlRenderDevice device, Texture texture)
{
    private readonly WeakReference<Texture> _texture = new(texture);
    private SDL_Texture* _handle;
    private SDL_PixelFormat _format;
    private int _width;
    private int _height;
    private bool _isDrawable;
    private bool _isCurrent;
    private int _version;

    public SdlRenderDevice Device { get; } = device;

    /// <summary>Whether the texture still exists and still uses this copy.</summary>
    public bool IsInUse => _texture.TryGetTarget(out var texture) && texture.DeviceData == this;

    /// <summary>The copy of the texture as it is now, uploaded when it has changed; null when it cannot be drawn.</summary>
    public SDL_Texture* Prepare(SDL_Renderer* renderer, Texture texture)
    {
        if (!_isCurrent || _version != texture.Version)
        {
            _isDrawable = Upload(renderer, texture);
            _isCurrent = true;
            _version = texture.Version;
        }

        return _isDrawable ? _handle : null;
    }

    /// <summary>Frees the copy; drawing the texture again uploads it anew.</summary>
    public void Free()
    {
        if (_handle != null)
        {
            SDL_DestroyTexture(_handle);
            _handle = null;
        }

        _isCurrent = false;
    }

    // A failure is logged once for each version of the texture.
    private bool Upload(SDL_Renderer* renderer, Texture texture)
    {
        var jpeg = texture.Jpeg;
        var format = jpeg is null ? SdlRenderDevice.Rgba32 : SDL_PixelFormat.SDL_PIXELFORMAT_MJPG;
        if (texture.Width == 0 || texture.Height == 0)
        {
            Free();
            return false;
        }

        if (_handle == null || format != _format || texture.Width != _width || texture.Height != _height)
        {
            Free();
            // The software renderer loses a static texture for good when, after an unstretched copy of it, a stretched copy
            // is cut by the clip ("Parameter 'src' is invalid"): a frame scrolled half out of a list took every frame drawn
            // from the same picture away. A streaming texture comes through it whole.
            var access = jpeg is null && !Device.IsSoftware ? SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC : SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING;
            _handle = SDL_CreateTexture(renderer, format, access, texture.Width, texture.Height);
            if (_handle == null)
            {
                Log.Error($"The texture '{texture.Name}' ({texture.Width} × {texture.Height}) cannot be made: {SDL_GetError()}");
                return false;
            }

            _format = format;
            _width = texture.Width;
            _height = texture.Height;
            var scaleMode = texture.Filter == TextureFilter.Nearest ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR;
            SDL_SetTextureScaleMode(_handle, scaleMode);
        }

        // An MJPG texture takes one whole JPEG file, whose length stands in for the pitch.
        var bytes = jpeg ?? texture.Image.Pixels;
        var pitch = jpeg?.Length ?? texture.Width * 4;
        fixed (byte* pixels = bytes)
        {
            if (!SDL_UpdateTexture(_handle, null, (nint)pixels, pitch))
            {
                Log.Error($"The texture '{texture.Name}' cannot be updated: {SDL_GetError()}");
                return false;
            }
        }

        return true;
    }
}
