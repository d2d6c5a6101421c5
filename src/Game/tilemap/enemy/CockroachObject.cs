using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A small creature that a walking player squashes.</summary>
public sealed class CockroachObject : NPCObject, ITriggerHandler
{
    private const string SquashSE = GlobalConst.ResourceData.SePath + "ti8";
    private const float SquashRate = 0.5f;

    public void Init(int objId, Vector2 pos, MoveAIType moveType, float speed)
    {
        _speed = speed;
        _objId = objId;
        SetPosition(new Vector3(pos.X, pos.Y, 0));
        PlayWalkStop();
        SetMoveType(moveType);
    }

    /// <summary>Only a player on the move squashes it; one standing still lets it be.</summary>
    void ITriggerHandler.OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Get<PlayerCharaObject>() is { IsMoving: true })
        {
            GA.I.SE.PlayOneShot(SquashSE, SquashRate, LoadType.AssetBundle);
            StageController.I.RemoveNPC(ObjectId);
        }
    }
}
