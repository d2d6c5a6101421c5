namespace Vorlane.Engine;

public abstract partial class Tween
{
    private bool IsControllable => IsActive && Parent is null;

    /// <summary>Plays forwards from where it stands. A completed tween stays complete; <see cref="Restart"/> replays it.</summary>
    public void Play()
    {
        if (IsControllable)
        {
            _isBackwards = false;
            IsPlaying = !IsComplete;
        }
    }

    /// <summary>Plays back towards the start of its first pass, where it stops without completing.</summary>
    public void PlayBackwards()
    {
        if (IsControllable)
        {
            _isBackwards = true;
            IsPlaying = _position > 0;
        }
    }

    public void Pause()
    {
        if (IsControllable)
        {
            IsPlaying = false;
        }
    }

    /// <summary>Shows the start again and plays from there, waiting out the delay again unless told not to.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsControllable)
        {
            return;
        }

        if (HasStarted)
        {
            RenderStart();
        }

        _position = 0;
        _isBackwards = false;
        if (includeDelay)
        {
            _delayElapsed = 0;
        }

        IsComplete = false;
        IsPlaying = true;
    }

    /// <summary>Jumps to the end and completes, as if it had run there. An endless tween goes to the end of its present pass.</summary>
    public void Complete()
    {
        if (!IsControllable)
        {
            return;
        }

        _delayElapsed = Delay;
        _isBackwards = false;
        if (Loops >= 0 || _duration <= 0)
        {
            MoveTo(Total, isForward: true);
            return;
        }

        MoveTo(Math.Max(1, Math.Ceiling(_position / _duration)) * _duration, isForward: true);
        if (IsActive)
        {
            Finish();
        }
    }

    /// <summary>Ends it where it stands, or at its end when <paramref name="complete"/> is set. Its waiters go on.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        IsPlaying = false;
        OnKilled();
    }
}
