using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// How far the story has come across every game: a node of the story graph is unlocked once its flag has reached its
/// phase in any game, as the flags' story-graph record keeps it. Counts the unlocked nodes for the home screen's badge and
/// chooses the part whose graph a slot shows. Holds nothing: each answer is read from the record afresh.
/// </summary>
public sealed class StoryGraphService : Singleton<StoryGraphService>
{
    public const int DEFAULT_PART_ID = 1;

    /// <summary>New nodes have been unlocked since the graph was last opened from the home screen.</summary>
    public bool HasUpdateStoryGraph => GetUnlockStoryGraphNodeCount() != Row.UnlockStoryGraphNodeCount;

    private static PlayerIngameDTO Row => GM.M.Player.PlayerIngame.Data!;

    /// <summary>Takes in the nodes unlocked so far, which clears the badge; when the graph is opened from the home screen.</summary>
    public void UpdateStoryGraphNodeCount()
    {
        Row.UnlockStoryGraphNodeCount = GetUnlockStoryGraphNodeCount();
        GM.M.Player.PlayerIngame.SaveAll();
    }

    /// <summary>The part whose graph the slot shows: its own when the part has a graph, otherwise the main one.</summary>
    public int GetPartId(int saveId) =>
        SaveDataService.I.GetPlayerSaveData(saveId) is { } save
        && ChapterService.I.GetPart(save.PartId) is { IsDisplayStoryGraph: 1 } part
            ? part.PartId
            : DEFAULT_PART_ID;

    public int GetLastPlayPartId() => GetPartId(PlayerInGameService.I.LastPlaySaveDataId);

    private static bool IsUnlockNode(StoryMapSecondDTO dto) =>
        FlagService.I.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, dto.FlagId, dto.FlagPhase, FLAG_CND.MORE);

    /// <summary>The unlocked nodes of every part's graph.</summary>
    private static int GetUnlockStoryGraphNodeCount()
    {
        var count = 0;
        foreach (var node in GM.M.InGame.StoryMapSecond.Datas)
        {
            if (IsUnlockNode(node))
            {
                count++;
            }
        }

        return count;
    }
}
