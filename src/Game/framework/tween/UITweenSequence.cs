using static kirefu.TweenComponent.UITweenComponent;

namespace kirefu.TweenComponent;

/// <summary>
/// Chains the tweens of several tween components into one timeline, built when the object is created. The components
/// must have built their tweens by then, so the sequence comes after them: later on the same object, or on a later object.
/// </summary>
public class UITweenSequence : Component
{
    /// <summary>One step of the chain.</summary>
    /// <param name="AddType">0: put <paramref name="DelayTime"/> seconds before everything so far, then append the tween;
    /// 1: join the step placed last; anything else adds nothing.</param>
    public sealed record SequenceParam(UITweenComponent? Tween, int AddType, float DelayTime);

    public Sequence? BuiltSequence { get; set; }

    public IReadOnlyList<SequenceParam> _sequenceDataList { get; init; } = [];

    /// <summary>How the whole timeline repeats.</summary>
    public PlayStyleType _playStyle { get; init; }

    /// <summary>Builds the sequence without starting it.</summary>
    public bool _disableAuto { get; init; }

    /// <summary>Raised each time the sequence completes; never for the endless styles.</summary>
    public Action? OnComplete { get; set; }

    /// <inheritdoc cref="UITweenComponent.Play"/>
    public void Play(bool isReverse)
    {
        if (isReverse)
        {
            BuiltSequence?.PlayBackwards();
        }
        else
        {
            BuiltSequence?.Play();
        }
    }

    public void Pause() => BuiltSequence?.Pause();

    /// <inheritdoc cref="UITweenComponent.Restart"/>
    public void Restart(bool isReverse)
    {
        if (BuiltSequence is not { } sequence)
        {
            return;
        }

        if (isReverse)
        {
            sequence.Complete();
            sequence.PlayBackwards();
        }
        else
        {
            sequence.Restart();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSequence();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BuiltSequence?.Kill();
    }

    private void SetSequence()
    {
        BuiltSequence?.Kill();
        var sequence = BuiltSequence = Tweens.Sequence();
        foreach (var param in _sequenceDataList)
        {
            SetSequenceByParam(param);
        }

        var (loops, kind) = LoopParam(_playStyle);
        sequence.WithLoops(loops, kind)
            .KeepAfterCompletion()
            .OnComplete(() => OnComplete?.Invoke())
            .LinkTo(Node);
        if (_disableAuto)
        {
            sequence.Pause();
        }
        else
        {
            sequence.Play();
        }
    }

    private void SetSequenceByParam(SequenceParam param)
    {
        if (param.Tween is not { Node.ActiveSelf: true, BuiltTween: { } tween })
        {
            return;
        }

        switch (param.AddType)
        {
            case 0:
                BuiltSequence!.PrependInterval(param.DelayTime).Append(tween);
                break;
            case 1:
                BuiltSequence!.Join(tween);
                break;
        }
    }
}
