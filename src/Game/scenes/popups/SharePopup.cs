using TileMapGame.Config;

namespace Tamsel;

/// <summary>Shares a screenshot, with a reward once a day.</summary>
public class SharePopup : BasePopup
{
    public void Init(Sprite sprite, ShareType type) => throw new NotImplementedException();
}
