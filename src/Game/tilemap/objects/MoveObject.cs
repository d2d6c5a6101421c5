namespace TileMapGame;

/// <summary>Base of everything that walks from tile to tile.</summary>
public abstract partial class MoveObject : MapObject
{
    /// <summary>Sets the step speed, in cells per second before the chapter's rate.</summary>
    public void ChangeSpeed(float speed) => throw new NotImplementedException();
}
