using System.Globalization;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>
/// The screen's effects over the play: the black cover around map changes and the ends of play, a coloured flash, and
/// the cut-ins of a hiding place, a boss's entrance and a section's opening. An effect whose template is missing is
/// logged and left out, and never leaves the screen covered for good.
/// </summary>
public sealed class UIEffectVM : EffectVM
{
    private const string BossAppearName = "BossAppear_{0:00}";
    private const float HideSuspense = 3;
    private const float BossFade = 1;
    private const float SectionFade = 0.8f;

    private Tween? _blackFade;
    private Tween? _flash;

    public required CanvasGroup _black { get; init; }

    public required Picture _flashImg { get; init; }

    /// <summary>The cover is on: fading, or black.</summary>
    public bool IsBlack => _black.Node.ActiveSelf;

    public float BlackAlpha => _black.Alpha;

    public Routine FadeInBlack(float dur, float delay)
    {
        _blackFade?.Kill();
        _black.Node.SetActive(true);
        _black.Alpha = 0;
        if (dur <= 0 && delay <= 0)
        {
            _black.Alpha = 1;
            yield break;
        }

        var fade = _black.TweenAlpha(1, dur).WithDelay(delay).WithEase(Ease.InSine);
        fade.Play();
        _blackFade = fade;
        yield return fade.WaitForCompletion();
        _black.Alpha = 1;
    }

    public Routine FadeOutBlack(float dur, float delay)
    {
        _blackFade?.Kill();
        _black.Node.SetActive(true);
        _black.Alpha = 1;
        var fade = _black.TweenAlpha(0, dur).WithDelay(delay).WithEase(Ease.OutSine);
        fade.Play();
        _blackFade = fade;
        yield return fade.WaitForCompletion();
        _black.Node.SetActive(false);
    }

    public void ShowBlack()
    {
        _blackFade?.Kill();
        _black.Node.SetActive(true);
        _black.Alpha = 1;
    }

    public void HideBlack()
    {
        _blackFade?.Kill();
        _black.Node.SetActive(false);
    }

    /// <summary>Raises the flash to the colour's opacity, holds it, and lowers it again.</summary>
    public Routine Flash(Color col, float inTime, float span, float outTime)
    {
        _flash?.Kill();
        _flashImg.Color = col with { A = 0 };
        _flashImg.Node.SetActive(true);
        var sequence = Tweens.Sequence()
            .Append(_flashImg.TweenColorAlpha(col.A, inTime))
            .AppendInterval(span)
            .Append(_flashImg.TweenColorAlpha(0, outTime));
        sequence.Play();
        _flash = sequence;
        yield return sequence.WaitForCompletion();

        // A flash that another has cut short leaves the image to that one.
        if (_flash == sequence)
        {
            _flash = null;
            _flashImg.Node.SetActive(false);
        }
    }

    /// <summary>
    /// The cut-in of the hiding place: without one for the kind, three seconds of black. The monster's default skin opens
    /// on its hand; another skin shows its own picture.
    /// </summary>
    public Routine PlayHideableAnim(HideableType type, int enemyId, bool isDeathAnim)
    {
        var view = UI_EFFECT.HIDEABLE.TryGetValue(type, out var name)
            ? CreatePrefab(name, LoadType.BuildIn)?.Get<HideableEffectView>()
            : null;
        if (view is null)
        {
            ShowBlack();
            yield return Wait.Seconds(HideSuspense);
            HideBlack();
            if (name is not null)
            {
                RemovePrefab(name);
            }

            yield break;
        }

        if (!isDeathAnim)
        {
            yield return view.PlayAlive();
        }
        else if (EnemyService.I.IsDefaultSkin(enemyId))
        {
            yield return view.PlayDeadWithHand();
        }
        else
        {
            yield return view.PlayDead(EnemyService.I.GetCurrentEnemySkin(enemyId)?.SkinId ?? 0);
        }

        RemovePrefab(name!);
    }

    /// <summary>The boss's entrance, entered with the screen black and left with it clear.</summary>
    public Routine PlayBossAppear(int bossBattleId)
    {
        var name = string.Format(CultureInfo.InvariantCulture, BossAppearName, bossBattleId);
        var view = CreatePrefab(name, LoadType.AssetBundle)?.Get<BossAppearEffectView>();
        if (view is null)
        {
            RemovePrefab(name);
            yield return FadeOutBlack(BossFade, 0);
            yield break;
        }

        view.Init();
        yield return FadeOutBlack(BossFade, 0);
        while (!view.IsComplete && !view.IsDestroyed)
        {
            yield return null;
        }

        yield return FadeInBlack(BossFade, 0);
        RemovePrefab(name);
        yield return FadeOutBlack(BossFade, 0);
    }

    /// <summary>A section's opening animation between black fades; the screen is black again when it ends.</summary>
    public Routine PlaySectionOP(string prefabName)
    {
        // A section without an opening of its own goes straight in, with nothing to look for.
        if (Convert.IsNone(prefabName))
        {
            yield break;
        }

        var anim = CreatePrefab(prefabName, LoadType.AssetBundle)?.Get<SimpleAnimationView>();
        if (anim is null)
        {
            RemovePrefab(prefabName);
            yield break;
        }

        yield return FadeOutBlack(SectionFade, 0);
        yield return anim.Play();
        yield return FadeInBlack(SectionFade, 0);
        RemovePrefab(prefabName);
    }
}
