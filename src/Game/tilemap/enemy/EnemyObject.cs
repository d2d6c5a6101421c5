using NQ.Database;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>A monster: an NPC set up from its master row, whose touch ends the play.</summary>
public class EnemyObject : NPCObject
{
    /// <summary>The monster's master row; none until it has been started.</summary>
    public EnemyDTO? Data { get; protected set; }

    /// <summary>Takes the row: its speed on the playing level, the position in stop pose, and the row's way of moving.</summary>
    public virtual void Init(int objId, Vector2 pos, EnemyDTO entity)
    {
        _objId = objId;
        Data = entity;
        _speed = LevelService.I.GetEnemySpeed(entity.Speed);
        SetPosition(new Vector3(pos.X, pos.Y, 0));
        PlayWalkStop();
        SetMoveType(Convert.Str2MoveAIType(entity.MoveType));
    }

    public void Destroy() => Node.Destroy();
}
