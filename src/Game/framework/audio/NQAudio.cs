namespace Vorlane;

/// <summary>
/// One sound channel over the audio source on its object: a channel volume that the options set, clips by resource path,
/// and volume fades. The source plays at <see cref="Volume"/> times the rate that each play gives. The last fade stays
/// remembered after it has ended, so the first <see cref="Play"/> after any fade starts its clip from the beginning, even
/// the clip that was playing.
/// </summary>
public sealed class NQAudio : Component
{
    private AudioSource? _src;
    private Tween? _tween;

    /// <summary>From 0 to 1. Setting it changes no sound that is playing; the next play or fade uses it.</summary>
    public float Volume { get; set; } = 1;

    private AudioSource Source => _src ?? throw new InvalidOperationException("The channel is not in a scene yet.");

    /// <summary>Whether the source plays a clip; a paused one does not.</summary>
    public bool IsPlaying() => Source.IsPlaying && Source.Clip is not null;

    /// <summary>Whether the source plays the clip named by the file name of the path, whatever its folder.</summary>
    public bool IsPlaying(string name) =>
        IsPlaying() && name.AsSpan(name.LastIndexOf('/') + 1).SequenceEqual(Source.Clip!.Name);

    /// <summary>
    /// Ends a fade, forgetting its clip, and plays the clip from its start; true when it did. A clip of that name that is
    /// playing already plays on at the new volume, and the answer is false, as it is when there is no such clip.
    /// </summary>
    public bool Play(string path, bool isLoop = false, float rate = 1, LoadType loadType = LoadType.BuildIn)
    {
        if (_tween is not null)
        {
            Source.Clip = null;
            _tween.Kill();
            _tween = null;
        }

        Source.Volume = Volume * rate;
        if (IsPlaying(path) || GL.LoadAudioClip(path, loadType) is not { } clip)
        {
            return false;
        }

        Source.Clip = clip;
        Source.Loop = isLoop;
        Source.Play();
        return true;
    }

    /// <summary>Plays the clip once in place of whatever the channel plays. A running fade goes on.</summary>
    public void PlayOneShot(string path, float rate = 1, LoadType loadType = LoadType.BuildIn)
    {
        if (GL.LoadAudioClip(path, loadType) is not { } clip)
        {
            return;
        }

        Source.Clip = clip;
        Source.Volume = Volume * rate;
        Source.Loop = false;
        Source.Play();
    }

    /// <summary>Silences the channel and forgets its clip. A fade that was running ends with it, so nothing comes back later.</summary>
    public void Stop()
    {
        _tween?.Kill();
        Silence();
    }

    /// <summary>Holds the clip's place.</summary>
    public void Pause() => Source.Pause();

    public void UnPause() => Source.UnPause();

    public void ChangeVolume(float vol, float rate = 1)
    {
        Volume = vol;
        Source.Volume = vol * rate;
    }

    /// <summary>Starts the clip silent and raises it to <see cref="Volume"/> times the rate. Nothing changes when it plays already.</summary>
    public void FadeIn(string path, float time, bool isLoop = false, float rate = 1, LoadType loadType = LoadType.BuildIn)
    {
        if (IsPlaying(path))
        {
            return;
        }

        if (_tween is not null)
        {
            Source.Clip = null;
            _tween.Kill();
        }

        Play(path, isLoop, rate, loadType);
        Source.Volume = 0;
        Fade(Volume * rate, time, from: 0);
    }

    /// <summary>Lowers the volume to 0, then stops and forgets the clip.</summary>
    public void FadeOut(float time) => Fade(0, time, done: Silence);

    /// <summary>
    /// Fades from what plays to the clip: with nothing playing, fades it in; with that clip playing, brings its volume
    /// back over <paramref name="outTime"/> without restarting it; otherwise fades the other out, then this one in.
    /// </summary>
    public void CrossFade(string path, float outTime, float inTime, bool isLoop = false, float rate = 1, LoadType loadType = LoadType.BuildIn)
    {
        if (!IsPlaying())
        {
            FadeIn(path, inTime, isLoop, rate, loadType);
        }
        else if (IsPlaying(path))
        {
            Fade(Volume * rate, outTime);
        }
        else
        {
            Fade(0, outTime, done: () =>
            {
                Silence();
                FadeIn(path, inTime, isLoop, rate, loadType);
            });
        }
    }

    protected override void OnCreate() => _src = Node.Require<AudioSource>();

    /// <summary>Starts a fade of the source's volume in place of the one before, which then neither moves the volume nor stops the clip.</summary>
    private void Fade(float target, float time, float? from = null, Action? done = null)
    {
        _tween?.Kill();
        var tween = Tweens.To(() => Source.Volume, volume => Source.Volume = volume, target, time).LinkTo(Node);
        if (from is { } start)
        {
            tween.From(start);
        }

        if (done is not null)
        {
            tween.OnComplete(done);
        }

        _tween = tween;
    }

    private void Silence()
    {
        Source.Stop();
        Source.Clip = null;
    }
}
