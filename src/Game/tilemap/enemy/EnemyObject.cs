using NQ.Database;

namespace TileMapGame;

/// <summary>A monster on the map.</summary>
public class EnemyObject : MoveObject
{
    /// <summary>The monster's master row.</summary>
    public EnemyDTO Data => throw new NotImplementedException();

    /// <summary>The searcher row of a monster that searches; none for a plain monster.</summary>
    public EnemySearcherDTO? SearcherData => throw new NotImplementedException();
}
