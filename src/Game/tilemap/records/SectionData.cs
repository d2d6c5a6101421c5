namespace TileMapGame.Config;

/// <summary>One section of the chapter of the save being played, and whether it has been cleared.</summary>
public sealed class SectionData(int sectionId, bool isClear)
{
    public int SectionId { get; } = sectionId;

    public bool IsClear { get; set; } = isClear;
}
