using NQ;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A node of the story graph: one row of the story's nodes, locked until its flag has reached its phase.</summary>
public sealed class StoryPanelNodeView : GraphNodeView
{
    /// <summary>The node's master row; set by <see cref="Init"/>.</summary>
    public StoryMapSecondDTO StoryMap { get; private set; } = null!;

    /// <summary>
    /// Shows the row's text, locked unless its flag has reached its phase: in the play of a save slot, or in the highest
    /// phases ever reached when the slot is the story-map record.
    /// </summary>
    public void Init(int saveId, StoryMapSecondDTO dto)
    {
        StoryMap = dto;
        SetText(dto.Desc);
        SetLockActive(!FlagService.I.CheckStoryGraphFlag(saveId, dto.FlagId, dto.FlagPhase, FLAG_CND.MORE));
    }

    /// <summary>
    /// Colours the node, and answers whether it is where the play stands: an open node of the deepest row reached, in the
    /// graph of a save slot. The record of every game marks none.
    /// </summary>
    public bool SetCurrentNodeColor(int saveId, int row)
    {
        var isCurrent = saveId != SaveDataService.STORY_MAP_SAVE_DATA_ID && StoryMap.Row == row && !GetLockActive();
        SetBgColor(isCurrent);
        return isCurrent;
    }

    public void Remove() => Node.Destroy();
}
