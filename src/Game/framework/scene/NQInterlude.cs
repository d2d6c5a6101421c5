namespace Vorlane;

/// <summary>
/// The full-screen fade of the global interface, which hides the screen while one scene goes and the next is built. It is
/// closed (shown, opaque), open (hidden, inactive) or fading, and takes every tap while it is shown.
/// </summary>
/// <remarks>
/// There is no queue of fades: a fade asked for while another plays ends at once, so a second scene change during the fade
/// of a first one loads without waiting. Opening is the exception: asked for while the screen is closing, it waits for the
/// close to end and then opens, so that the screen does not stay closed.
/// </remarks>
public sealed class NQInterlude : Component
{
    private Tween? _tween;
    private bool _isClosing;
    private int _requests;

    /// <summary>The panel: its opacity, and its object, which is active while the fade is shown.</summary>
    public required CanvasGroup _interlude { get; init; }

    /// <summary>The picture whose colour the panel shows.</summary>
    public required Picture _img { get; init; }

    /// <summary>Seconds of a fade.</summary>
    public float _fadeTime { get; init; } = 0.6f;

    /// <summary>A fade plays.</summary>
    public bool IsPlaying => _tween is { IsActive: true, IsPlaying: true };

    private Node Panel => _interlude.Node;

    /// <summary>Closes the fade, over the fade time or at once when forced.</summary>
    public Routine Show(bool force = false)
    {
        _requests++;
        if (force)
        {
            StopFade();
            Panel.SetActive(true);
            _interlude.Alpha = 1;
            yield break;
        }

        if (IsPlaying)
        {
            yield break;
        }

        Panel.SetActive(true);
        yield return Fade(1, isClosing: true).WaitForCompletion();
    }

    /// <summary>Opens the fade, over the fade time or at once when forced, and leaves the panel inactive.</summary>
    public Routine Hide(bool force = false)
    {
        var request = ++_requests;
        if (force)
        {
            StopFade();
            _interlude.Alpha = 0;
            Panel.SetActive(false);
            yield break;
        }

        while (IsPlaying && _isClosing)
        {
            yield return null;
        }

        // Anything asked for while this waited, a forced close among them, stands.
        if (IsPlaying || request != _requests)
        {
            yield break;
        }

        var fade = Fade(0, isClosing: false).OnComplete(() => Panel.SetActive(false));
        yield return fade.WaitForCompletion();
    }

    public void SetColor(Color color) => _img.Color = color;

    private ValueTween<float> Fade(float alpha, bool isClosing)
    {
        var fade = _interlude.TweenAlpha(alpha, _fadeTime);
        _tween = fade;
        _isClosing = isClosing;

        // Whatever the game's setting for new tweens, a fade plays.
        fade.Play();
        return fade;
    }

    private void StopFade()
    {
        _tween?.Kill();
        _tween = null;
    }
}
