using NQ.Database;

namespace TileMapGame;

/// <summary>A monster that stands or patrols with a sight in front of it, and chases once it sees the player.</summary>
public sealed class SearcherEnemyObject : EnemyObject
{
    /// <summary>The searcher row; none for a searcher template without one, which then acts as a plain monster.</summary>
    public EnemySearcherDTO? SearcherData { get; private set; }

    /// <summary>The sight is on.</summary>
    public bool IsSearching => throw new NotImplementedException();

    public void Init(int objId, Vector2 pos, EnemyDTO entity, Action<SearcherEnemyObject> foundPlayerCB) => throw new NotImplementedException();

    public void ChaseStart() => throw new NotImplementedException();
}
