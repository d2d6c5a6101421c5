namespace TileMapGame;

/// <summary>The list of save slots, to save into or to load from.</summary>
public class SaveListPopup : BasePopup
{
    public void Init(bool isSave, Action<int> onSelect) => throw new NotImplementedException();
}
