using NQ.Database;

namespace Vorlane;

/// <summary>
/// The death counters. A counter belongs to a play-through: each new game makes one and every slot saved from that game
/// names it, so deaths counted after the last save remain when an older slot of the game is loaded.
/// </summary>
public sealed class DeathCountService : Singleton<DeathCountService>
{
    public IReadOnlyList<PlayerGameDeathCountDTO> PlayerDeathCounts => Table.Cache;

    private static PlayerGameDeathCountDAO Table => GM.M.Player.PlayerGameDeathCount;

    /// <summary>Makes and writes a counter at 0.</summary>
    /// <returns>The counter's id; 0, with no counter made, when it cannot be written.</returns>
    public int CreatePlayerDeathCount()
    {
        var id = Table.CreateIndex();
        var counter = new PlayerGameDeathCountDTO { Id = id, DeathCountId = id };
        Table.Add(counter);
        if (!Table.SaveAll())
        {
            Table.Cache.Remove(counter);
            return 0;
        }

        return id;
    }

    /// <summary>Counts a death; an id without a counter is ignored.</summary>
    public void AddDeathCount(int deathCountId)
    {
        if (Find(deathCountId) is { } counter)
        {
            counter.Count++;
            Table.SaveAll();
        }
    }

    /// <summary>The deaths counted; 0 without a counter.</summary>
    public int GetPlayerDeathCount(int deathCountId) => Find(deathCountId)?.Count ?? 0;

    private static PlayerGameDeathCountDTO? Find(int deathCountId) => Table.Cache.Find(row => row.DeathCountId == deathCountId);
}
