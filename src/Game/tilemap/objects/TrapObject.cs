namespace TileMapGame;

/// <summary>A trap cell: its box is a trigger that a step ending on it finds.</summary>
public partial class TrapObject : MapObject
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bc2D is not null)
        {
            _bc2D.IsTrigger = true;
        }
    }
}
