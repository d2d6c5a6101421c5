namespace Vorlane;

// Stand-in until the audio channels arrive; remove this folder then. It loads clips straight from the resource store.

/// <summary>One sound channel over the audio source on its object, with a channel volume and volume fades.</summary>
public sealed class NQAudio : Component
{
    private AudioSource _src = null!;
    private Tween? _tween;

    public float Volume { get; set; } = 1;

    public bool IsPlaying() => _src.IsPlaying && _src.Clip is not null;

    /// <summary>Whether the channel plays the clip named by the file-name part of the path.</summary>
    public bool IsPlaying(string name) => IsPlaying() && _src.Clip!.Name == name[(name.LastIndexOf('/') + 1)..];

    public bool Play(string path, bool isLoop = false, float rate = 1, LoadType loadType = LoadType.BuildIn)
    {
        if (_tween is not null)
        {
            _src.Clip = null;
            _tween.Kill();
            _tween = null;
        }

        _src.Volume = Volume * rate;
        if (IsPlaying(path) || Resources.Load<AudioClip>(path) is not { } clip)
        {
            return false;
        }

        _src.Clip = clip;
        _src.Loop = isLoop;
        _src.Play();
        return true;
    }

    public void FadeIn(string path, float time, bool isLoop = false, float rate = 1, LoadType loadType = LoadType.BuildIn)
    {
        if (IsPlaying(path))
        {
            return;
        }

        if (_tween is not null)
        {
            _src.Clip = null;
            _tween.Kill();
        }

        Play(path, isLoop, rate, loadType);
        _src.Volume = 0;
        _tween = Fade(Volume * rate, time);
    }

    public void FadeOut(float time) => _tween = Fade(0, time).OnComplete(() =>
    {
        _src.Stop();
        _src.Clip = null;
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        _src = Node.Require<AudioSource>();
    }

    private ValueTween<float> Fade(float target, float time)
    {
        var tween = Tweens.To(() => _src.Volume, volume => _src.Volume = volume, target, time).LinkTo(Node);
        tween.Play();
        return tween;
    }
}
