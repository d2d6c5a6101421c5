namespace Vorlane;

/// <summary>Stand-in for an audio channel until the channels are merged: plays a built-in clip once on a kept source.</summary>
internal sealed class NQAudio
{
    private AudioSource? _src;

    /// <summary>Plays the clip at the path once; a missing clip plays nothing.</summary>
    public void PlayOneShot(string path, float rate = 1, LoadType loadType = LoadType.BuildIn)
    {
        if (Resources.Load<AudioClip>(path) is not { } clip)
        {
            return;
        }

        if (_src is not { IsDestroyed: false })
        {
            _src = Scenes.Kept.AddChild(new Node("SE")).Add(new AudioSource());
        }

        _src.Clip = clip;
        _src.Loop = false;
        _src.Volume = rate;
        _src.Play();
    }
}
