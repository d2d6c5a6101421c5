namespace TileMapGame;

/// <summary>
/// The full-screen movie panel: a built-in movie shown behind a cover that fades in and out, looping while the model asks
/// for it.
/// </summary>
public sealed class VideoPanelVM : MVVM2.VM<VideoPanelVM, VideoPanelModel>
{
    private const float CoverFade = 0.3f;

    public required VideoPlayer _player { get; init; }

    /// <summary>The cover, which fades over the screen before the movie shows and again before it goes.</summary>
    public required CanvasGroup _overlay { get; init; }

    /// <summary>The object that draws the movie.</summary>
    public required Picture _video { get; init; }

    public bool IsReachLoopPoint => _prop.IsReachLoopPoint;

    public bool IsPlaying => _player.IsPlaying;

    public override Routine Init(VideoPanelModel prop)
    {
        yield return base.Init(prop);
        _player.IsLooping = true;
        _player.EndReached += OnLoopPointReached;
    }

    public void SetIsNextLoop(bool isLoop) => _prop.IsNextLoop = isLoop;

    /// <summary>Gives the player the built-in movie of that name; without one it keeps the clip it had.</summary>
    public void Load(string name)
    {
        if (GL.Load<VideoClip>(_prop.GetMoviePath(name), LoadType.BuildIn) is { } clip)
        {
            _player.Clip = clip;
        }
        else
        {
            Log.Warn($"The movie '{name}' does not exist; the panel keeps the one it had.");
        }
    }

    /// <summary>Covers the screen, uncovers it on the movie and ends when the movie plays.</summary>
    public Routine Show(string name)
    {
        Load(name);
        yield return Cover(1);
        _prop.IsReachLoopPoint = false;
        _video.Node.SetActive(true);
        _player.Play();
        ShowFrame();
        yield return Cover(0);
    }

    /// <summary>Covers the screen, stops the movie and uncovers the screen.</summary>
    public Routine Hide()
    {
        yield return Cover(1);
        _video.Node.SetActive(false);
        _player.Stop();
        yield return Cover(0);
        _overlay.Node.SetActive(false);
    }

    public void OnLoopPointReached(VideoPlayer player)
    {
        if (!_prop.IsNextLoop)
        {
            player.Stop();
        }

        _prop.IsReachLoopPoint = true;
    }

    protected override void OnCreate()
    {
        _overlay.Node.SetActive(false);
        _overlay.Alpha = 0;
        _video.Node.SetActive(false);
    }

    protected override void OnDestroy() => _player.EndReached -= OnLoopPointReached;

    private Routine Cover(float alpha)
    {
        _overlay.Node.SetActive(true);
        var fade = _overlay.TweenAlpha(alpha, CoverFade);
        fade.Play();
        yield return fade.WaitForCompletion();
    }

    // The player's texture takes the movie's size with its first frame, and the picture follows it.
    private void ShowFrame()
    {
        if (_player.Clip is not null && _video.Sprite?.Source.Size != _player.Texture.Size)
        {
            _video.Sprite = Sprite.Whole(_player.Texture);
        }
    }
}
