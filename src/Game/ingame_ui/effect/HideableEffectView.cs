using System.Globalization;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The cut-in of a hiding place: its door closes, three seconds of suspense pass, and it opens on nothing, on the
/// monster's hand, or on the monster in its skin.
/// </summary>
public sealed class HideableEffectView : SimpleAnimationView
{
    public const string EnemyImagePath = "Sprites/Effect/Screen/Enemy/Enemy_{0:00}";

    private const float Suspense = 3;

    public Picture? _img { get; init; }

    public Routine PlayAlive() => PlayThrough(HIDEABLE_ANIM.OPEN);

    public Routine PlayDeadWithHand() => PlayThrough(HIDEABLE_ANIM.OPEN_DEATH_HAND);

    public Routine PlayDead(int skinId)
    {
        SetImg(skinId);
        return PlayThrough(HIDEABLE_ANIM.OPEN_DEATH);
    }

    public void SetImg(int skinId)
    {
        if (_img is null)
        {
            return;
        }

        var path = string.Format(CultureInfo.InvariantCulture, EnemyImagePath, skinId);
        _img.Sprite = GL.LoadSprite(path, GL.GetLoadType(path));

        // A picture that is not there would show as a blank card.
        _img.Enabled = _img.Sprite is not null;
    }

    private Routine PlayThrough(string opening)
    {
        yield return Play(HIDEABLE_ANIM.CLOSE);
        yield return Wait.Seconds(Suspense);
        yield return Play(opening);
    }
}
