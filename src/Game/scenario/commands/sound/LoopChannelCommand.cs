namespace CommandGame;

/// <summary>
/// Plays a looping clip on a channel, or stops the channel for a none-like name; a fade time above 0 cross-fades or fades
/// out instead, and the script does not wait for the fade.
/// </summary>
public abstract class LoopChannelCommand : InstantCommand
{
    protected abstract string Folder { get; }

    protected abstract NQAudio Channel { get; }

    protected override Action Read(Arguments args)
    {
        var rate = args.Number(2);
        var fade = args.Number(3);
        var stop = args.IsNone(1);
        var path = Folder + args.Text(1);
        return () => Play(stop, path, rate, fade);
    }

    private void Play(bool stop, string path, float rate, float fade)
    {
        var channel = Channel;
        if (stop)
        {
            if (fade > 0)
            {
                channel.FadeOut(fade);
            }
            else
            {
                channel.Stop();
            }

            return;
        }

        var loadType = GL.GetLoadType(path);
        if (fade > 0)
        {
            channel.CrossFade(path, fade, fade, true, rate, loadType);
        }
        else
        {
            channel.Play(path, true, rate, loadType);
        }
    }
}
