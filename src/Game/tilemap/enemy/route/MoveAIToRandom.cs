namespace TileMapGame;

/// <summary>Wanders in runs of five or six steps in one random direction.</summary>
public sealed class MoveAIToRandom : MoveAI
{
    public MoveAIToRandom(NPCObject obj, LayerMask blockingLayer) => throw new NotImplementedException();

    public override Direction GetMoveDir(MapObject target) => throw new NotImplementedException();
}
