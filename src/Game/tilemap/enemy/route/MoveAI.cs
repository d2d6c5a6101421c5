namespace TileMapGame;

/// <summary>Decides which way an idle NPC or monster steps next; it never moves anything itself.</summary>
public abstract class MoveAI
{
    protected MoveObject _obj = null!;

    /// <summary>The direction of the next step toward or around the target (in play, the player).</summary>
    public abstract Direction GetMoveDir(MapObject target);

    public void SetData(MoveObject obj) => _obj = obj;
}
