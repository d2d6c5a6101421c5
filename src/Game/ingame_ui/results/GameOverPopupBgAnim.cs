using System.Globalization;

namespace TileMapGame;

/// <summary>The animated background of the game-over popup: the death scene, with the killer's picture.</summary>
public sealed class GameOverPopupBgAnim : SimpleAnimationView
{
    public Picture? _img { get; init; }

    /// <summary>Shows the picture of the killer's skin, or no picture without <paramref name="enableThumb"/>.</summary>
    public void SetImg(int skinId, bool enableThumb)
    {
        if (_img is null)
        {
            return;
        }

        if (!enableThumb)
        {
            _img.Enabled = false;
            return;
        }

        var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.EnemySkinL, skinId);
        _img.Sprite = GL.LoadSprite(path, GL.GetLoadType(path));

        // A skin drawn without its illustration leaves the scene bare rather than a white box over it.
        _img.Enabled = _img.Sprite is not null;
    }
}
