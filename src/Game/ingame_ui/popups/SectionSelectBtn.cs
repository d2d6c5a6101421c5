using NQ.Database;

namespace TileMapGame;

/// <summary>A section's button on the section map, with a mark for the section being played and one for a cleared section.</summary>
public sealed class SectionSelectBtn : BaseButton
{
    public required Node _currentIcon { get; init; }

    public required Node _clearIcon { get; init; }

    /// <summary>
    /// Shows the section as it stands in the game being played, placed on the map where the row says. Only a section that
    /// is open, not yet cleared and not the current one can be chosen.
    /// </summary>
    public void SetData(SectionDTO dto, int saveId)
    {
        var isCurrent = SaveDataService.I.IsCurrent(dto.SectionId);
        var isUnlocked = SectionService.I.IsUnlock(dto.SectionId);
        var isCleared = SectionService.I.IsClear(dto.SectionId);
        SetText(dto.Name);
        _currentIcon.SetActive(isCurrent);
        _clearIcon.SetActive(isCleared && !isCurrent);
        SetEnabled(!isCurrent && isUnlocked && !isCleared);
        var widget = (Widget)Node;
        widget.At(new Vector2(0.5f), widget.Size, new Vector2(dto.PosX, dto.PosY));
    }
}
