using NQ.Database;

namespace TileMapGame.Config;

/// <summary>One tool of the save being played: whether the player holds it, how many, and whether its detail has been seen.</summary>
public sealed class ToolData
{
    /// <summary>A tool got now. It counts 0 until <see cref="Add"/> follows, which the tool service does at once.</summary>
    public ToolData(int toolId)
    {
        ToolId = toolId;
        IsOwn = true;
        GetTime = NQTimeUtil.GetNow();
    }

    /// <summary>A tool as the save slot stored it.</summary>
    public ToolData(PlayerGameToolDTO dto)
    {
        ToolId = dto.ToolId;
        IsOwn = dto.IsOwn;
        IsCheckDetail = dto.IsCheckDetail;
        GetTime = dto.GetTime;
        Count = dto.Count;
    }

    public int ToolId { get; }

    public bool IsOwn { get; set; }

    /// <summary>The player has opened the tool's detail since getting it.</summary>
    public bool IsCheckDetail { get; set; }

    /// <summary>Game-clock seconds when the tool was got.</summary>
    public long GetTime { get; set; }

    public int Count { get; set; }

    /// <summary>One more, unless the count has reached <paramref name="maxCount"/>.</summary>
    public void Add(int maxCount)
    {
        if (Count < maxCount)
        {
            Count++;
        }

        IsOwn = Count > 0;
    }

    /// <summary>One fewer; the last one taken, the tool is no longer held and its detail counts as unseen.</summary>
    /// <returns>False, with nothing changed, when the player holds none.</returns>
    public bool Remove()
    {
        if (!IsOwn || Count <= 0)
        {
            return false;
        }

        Count--;
        if (Count == 0)
        {
            IsOwn = false;
            IsCheckDetail = false;
        }

        return true;
    }
}
