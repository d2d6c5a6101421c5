namespace TileMapGame;

/// <summary>The animated background of the game-over popup: the death scene, with the killer's picture.</summary>
public sealed class GameOverPopupBgAnim : SimpleAnimationView
{
    public Picture? _img { get; init; }

    /// <summary>Shows the picture of the killer's skin, or no picture without <paramref name="enableThumb"/>.</summary>
    public void SetImg(int skinId, bool enableThumb) => throw new NotImplementedException();
}
