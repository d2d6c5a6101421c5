using NQ.Database;

namespace TileMapGame;

/// <summary>Lets the player choose the section of the chapter to go on with.</summary>
public sealed class SectionSelectPopup : BasePopup
{
    /// <summary>Takes the callback that receives the chosen section.</summary>
    public void Init(Action<SectionDTO>? onSelect) => throw new NotImplementedException();
}
