namespace TileMapGame;

/// <summary>How far the player has come in each part, as a graph of the story's nodes.</summary>
public class StoryGraphPopup : BasePopup
{
    public void Init(int saveId) => throw new NotImplementedException();
}
