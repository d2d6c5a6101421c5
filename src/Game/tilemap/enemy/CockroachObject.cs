using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A small creature that a walking player squashes.</summary>
public sealed class CockroachObject : NPCObject
{
    public void Init(int objId, Vector2 pos, MoveAIType moveType, float speed) => throw new NotImplementedException();
}
