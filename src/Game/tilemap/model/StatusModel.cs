using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The state of one play and its pause rules. Every sequence, panel or screen that holds play pauses it and resumes it
/// once; play runs again only when the last of them has let go, so nothing resumes play under something still open.
/// Once a play has ended (game over, game clear, or ended without either, as a bonus-mode clear or the leaving of the
/// scene) no pause, resume or start brings it back; only a restart after a death reopens it.
/// </summary>
public sealed class StatusModel
{
    private readonly ReactiveProperty<State> _state = new(Config.State.None);
    private int _holds;

    /// <summary>The play state; only Play lets the stage and the player move.</summary>
    public ReadOnlyReactiveProperty<State> State => _state;

    /// <summary>The play has ended; the sequence that is running stops and nothing turns the state back into Play.</summary>
    public bool IsEnded { get; private set; }

    public bool IsPlaying => _state.Value == Config.State.Play;

    /// <summary>Sequences, panels or screens that hold play paused at the moment.</summary>
    public int Holds => _holds;

    public bool IsState(State state) => _state.Value == state;

    /// <summary>Sets the state whatever it was; a game over or game clear ends the play.</summary>
    public void ChangeState(State state)
    {
        if (state is Config.State.GameOver or Config.State.GameClear)
        {
            IsEnded = true;
        }

        _state.Value = state;
    }

    /// <summary>
    /// Starts or restarts play, unless the play ended on the way (a start script may already end it). While something
    /// still holds play, it stays paused until the last hold is let go.
    /// </summary>
    public void Play()
    {
        if (!IsEnded)
        {
            _state.Value = _holds > 0 ? Config.State.Pause : Config.State.Play;
        }
    }

    /// <summary>Holds play for a sequence or a screen, which lets go with <see cref="UnPause"/>; an ended play keeps its state.</summary>
    public void Pause()
    {
        if (!IsEnded)
        {
            _holds++;
            _state.Value = Config.State.Pause;
        }
    }

    /// <summary>Lets go of one hold; the last turns Pause back into Play. Every other state is left alone.</summary>
    public void UnPause()
    {
        if (IsEnded)
        {
            return;
        }

        _holds = Math.Max(0, _holds - 1);
        if (_holds == 0 && _state.Value == Config.State.Pause)
        {
            _state.Value = Config.State.Play;
        }
    }

    /// <summary>
    /// Ends the play without a game over or game clear: play stays paused from here on. A game over or game clear keeps its
    /// state.
    /// </summary>
    public void End()
    {
        if (!IsEnded)
        {
            _state.Value = Config.State.Pause;
            IsEnded = true;
        }
    }

    /// <summary>
    /// Reopens a play that ended in a game over, paused until the restart closes with <see cref="Play"/>. The holds of the
    /// sequences that the death cut short are dropped with it.
    /// </summary>
    public void Reopen()
    {
        IsEnded = false;
        _holds = 0;
        _state.Value = Config.State.Pause;
    }
}
