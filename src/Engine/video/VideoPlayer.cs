namespace Vorlane.Engine;

/// <summary>
/// Plays a movie into <see cref="Texture"/>, one frame of game time after another, so that what is shown depends on the
/// frames stepped and not on the machine. When looping, it goes back to <see cref="LoopStart"/> at the end.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? _clip;
    private double _time;
    private int _shown = -1;
    private bool _isPlaying;
    private bool _isPaused;

    /// <summary>Raised each time playing reaches the end of the clip, after it has gone back to the loop's start or stopped.</summary>
    public event Action<VideoPlayer>? EndReached;

    /// <summary>The movie to play. Changing it stops the player.</summary>
    public VideoClip? Clip
    {
        get => _clip;
        set
        {
            if (value != _clip)
            {
                Stop();
                _clip = value;
                _shown = -1;
            }
        }
    }

    /// <summary>Shows the current frame. It keeps the last frame shown while stopped.</summary>
    public Texture Texture { get; } = new(new Image(1, 1), TextureFilter.Linear, "Video");

    /// <summary>Whether playing goes on at <see cref="LoopStart"/> when it reaches the end, rather than stopping.</summary>
    public bool IsLooping { get; set; }

    /// <summary>Seconds into the clip where a loop goes on; outside the clip, its start.</summary>
    public double LoopStart { get; set; }

    public bool IsPlaying => _isPlaying && !_isPaused;

    public bool IsPaused => _isPlaying && _isPaused;

    /// <summary>Seconds into the clip.</summary>
    public double Time => _time;

    /// <summary>The index of the frame that the time falls in.</summary>
    public int FrameIndex => _clip is { } clip ? Math.Clamp((int)(_time * clip.FrameRate), 0, clip.FrameCount - 1) : 0;

    /// <summary>Plays from the start, or on from where <see cref="Pause"/> held it. The first frame shows at once.</summary>
    public void Play()
    {
        if (_clip is null)
        {
            return;
        }

        if (!_isPlaying)
        {
            _time = 0;
        }

        _isPlaying = true;
        _isPaused = false;
        ShowFrame();
    }

    public void Pause() => _isPaused = _isPlaying;

    /// <summary>Stops, so that the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        _isPlaying = false;
        _isPaused = false;
        _time = 0;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || _clip is not { } clip)
        {
            return;
        }

        _time += Frame.DeltaTime;
        if (_time < clip.Length)
        {
            ShowFrame();
            return;
        }

        if (IsLooping)
        {
            var start = LoopStart >= 0 && LoopStart < clip.Length ? LoopStart : 0;
            _time = start + (_time - clip.Length) % (clip.Length - start);
            ShowFrame();
        }
        else
        {
            _isPlaying = false;
            _time = 0;
        }

        if (EndReached is { } handlers)
        {
            Log.Guard(this, handlers);
        }
    }

    private void ShowFrame()
    {
        var index = FrameIndex;
        if (index != _shown && _clip is { } clip)
        {
            _shown = index;
            Texture.ShowJpeg(clip.GetFrame(index), clip.Width, clip.Height);
        }
    }
}
