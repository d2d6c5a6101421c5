using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>
/// Drawing on an SDL renderer, shared by the window and the picture in memory. A picture is recorded and drawn when it
/// is presented, and only when it differs from the last, so a still screen costs next to nothing. Textures are uploaded
/// when first drawn and after each change; the copies of textures that are gone are freed now and then.
/// </summary>
public abstract unsafe class SdlRenderDevice : IRenderDevice, IDisposable
{
    // Four bytes of red, green, blue and opacity in memory order, as an Image holds them.
    internal static readonly SDL_PixelFormat Rgba32 =
        BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;

    private const int PresentsBetweenSweeps = 300;
    private const string SoftwareRendererName = "software";

    private readonly List<DeviceTexture> _textures = [];

    // Plain colour is drawn through one white pixel: the software renderer blends only textured shapes by their mode.
    private readonly Texture _white = new(new Image(1, 1, [255, 255, 255, 255]), name: "white");
    private FrameRecording _recording = new();
    private FrameRecording _shown = new();
    private bool _isClipEmpty;
    private bool _mustDraw = true;
    private int _presentsSinceSweep;
    private bool _hasReportedDrawFailure;

    static SdlRenderDevice()
    {
        if (sizeof(Vertex) != sizeof(SDL_Vertex))
        {
            throw new InvalidOperationException("The engine's vertex no longer matches SDL's.");
        }
    }

    protected SdlRenderDevice(SDL_Renderer* renderer)
    {
        Renderer = renderer;
        IsSoftware = RendererName == SoftwareRendererName;
    }

    public abstract Vector2 PixelSize { get; }

    /// <summary>The renderer's name, such as "opengl" or "software".</summary>
    public string RendererName => SDL_GetRendererName(Renderer) ?? "";

    /// <summary>Whether SDL's software renderer draws, as it does in memory and on a display without graphics drivers.</summary>
    public bool IsSoftware { get; }

    /// <summary>The number of textures that have a copy on this device.</summary>
    public int TextureCount => _textures.Count;

    /// <summary>The number of pictures that were drawn rather than found like the last.</summary>
    public long PicturesDrawn { get; private set; }

    protected SDL_Renderer* Renderer { get; private set; }

    public void Clear(Color color)
    {
        _recording.Reset();
        _recording.Clear(color);
    }

    public void SetClip(Rect? pixels)
    {
        if (pixels is not { } rect)
        {
            _isClipEmpty = false;
            _recording.Clip(null);
            return;
        }

        // Edges round to the nearest pixel, so that two clips that meet share no pixel and leave none out.
        var left = (int)MathF.Round(rect.Min.X);
        var top = (int)MathF.Round(rect.Min.Y);
        var width = (int)MathF.Round(rect.Max.X) - left;
        var height = (int)MathF.Round(rect.Max.Y) - top;
        _isClipEmpty = width <= 0 || height <= 0;
        if (!_isClipEmpty)
        {
            _recording.Clip((left, top, width, height));
        }
    }

    public void Draw(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BlendMode blend)
    {
        if (!_isClipEmpty && !indices.IsEmpty)
        {
            _recording.Draw(texture, vertices, indices, blend, premultiply: blend == BlendMode.Multiply);
        }
    }

    public void Present()
    {
        if (_mustDraw || !_recording.SameAs(_shown))
        {
            Replay(_recording);
            SDL_RenderPresent(Renderer);
            PicturesDrawn++;
            _mustDraw = false;
        }

        (_shown, _recording) = (_recording, _shown);
        _recording.Reset();
        if (++_presentsSinceSweep >= PresentsBetweenSweeps)
        {
            _presentsSinceSweep = 0;
            FreeUnusedTextures();
        }
    }

    /// <summary>The last picture presented.</summary>
    public Image Capture()
    {
        // Drawn again, as a window's picture cannot be read back once it is shown.
        Replay(_shown);
        var read = SDL_RenderReadPixels(Renderer, null);
        if (read == null)
        {
            throw SdlException.Failed("The picture cannot be read");
        }

        try
        {
            return Surfaces.ToImage(read);
        }
        finally
        {
            SDL_DestroySurface(read);
        }
    }

    /// <summary>
    /// Presents a black picture with an unseen shape drawn in each blend mode, so that a graphics driver that builds its
    /// drawing programs on first use, as one without a graphics card does at some tens of milliseconds, builds them now,
    /// while the game is still starting, rather than in its first frame.
    /// </summary>
    public void WarmUp()
    {
        var clear = new Color(1, 1, 1, 0);
        ReadOnlySpan<Vertex> corners =
        [
            new(Vector2.Zero, clear, Vector2.Zero), new(new Vector2(16, 0), clear, Vector2.UnitX),
            new(new Vector2(16, 16), clear, Vector2.One), new(new Vector2(0, 16), clear, Vector2.UnitY),
        ];
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        Clear(Color.Black);
        foreach (var blend in (ReadOnlySpan<BlendMode>)[BlendMode.Alpha, BlendMode.Additive, BlendMode.Multiply])
        {
            Draw(_white, corners, order, blend);
        }

        Present();
    }

    /// <summary>Draws the next picture even if it is like the last, as when the system has spoilt the shown one.</summary>
    public void Invalidate() => _mustDraw = true;

    /// <summary>Uploads every texture again, as when the graphics device has lost them.</summary>
    public void ReloadTextures()
    {
        foreach (var texture in _textures)
        {
            texture.Free();
        }

        _mustDraw = true;
    }

    /// <summary>Frees the copies of textures that have been collected or drawn by another device since.</summary>
    public void FreeUnusedTextures()
    {
        for (var i = _textures.Count - 1; i >= 0; i--)
        {
            if (!_textures[i].IsInUse)
            {
                _textures[i].Free();
                _textures[i] = _textures[^1];
                _textures.RemoveAt(_textures.Count - 1);
            }
        }
    }

    public void Dispose()
    {
        if (Renderer == null)
        {
            return;
        }

        foreach (var texture in _textures)
        {
            texture.Free();
        }

        _textures.Clear();
        _recording.Reset();
        _shown.Reset();
        SDL_DestroyRenderer(Renderer);
        Renderer = null;
        OnDisposed();
    }

    /// <summary>Frees what the renderer drew on, after the renderer.</summary>
    protected virtual void OnDisposed()
    {
    }

    private void Replay(FrameRecording recording)
    {
        for (var i = 0; i < recording.Count; i++)
        {
            ref readonly var command = ref recording[i];
            switch (command.Kind)
            {
                case FrameRecording.CommandKind.Clear:
                    // Clearing ignores the clip rectangle.
                    SDL_SetRenderClipRect(Renderer, null);
                    SDL_SetRenderDrawColorFloat(Renderer, command.Color.R, command.Color.G, command.Color.B, command.Color.A);
                    SDL_RenderClear(Renderer);
                    break;
                case FrameRecording.CommandKind.Clip:
                    var clip = new SDL_Rect { x = command.Clip.X, y = command.Clip.Y, w = command.Clip.Width, h = command.Clip.Height };
                    SDL_SetRenderClipRect(Renderer, command.IsClipped ? &clip : null);
                    break;
                case FrameRecording.CommandKind.Draw:
                    Draw(command, recording.Vertices(command), recording.Indices(command));
                    break;
            }
        }
    }

    private void Draw(in FrameRecording.Command command, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var handle = Prepare(command.Texture ?? _white);
        if (handle == null)
        {
            return;
        }

        SDL_SetTextureBlendMode(handle, command.Blend switch
        {
            BlendMode.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
            BlendMode.Multiply => SDL_BlendMode.SDL_BLENDMODE_MUL,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
        });

        bool drawn;
        fixed (Vertex* corners = vertices)
        fixed (int* order = indices)
        {
            drawn = SDL_RenderGeometry(Renderer, handle, (SDL_Vertex*)corners, vertices.Length, order, indices.Length);
        }

        if (!drawn && !_hasReportedDrawFailure)
        {
            _hasReportedDrawFailure = true;
            Log.Error($"Drawing failed: {SDL_GetError()}");
        }
    }

    private SDL_Texture* Prepare(Texture texture)
    {
        if (texture.DeviceData is not DeviceTexture copy || copy.Device != this)
        {
            copy = new DeviceTexture(this, texture);
            texture.DeviceData = copy;
            _textures.Add(copy);
        }

        return copy.Prepare(Renderer, texture);
    }
}
