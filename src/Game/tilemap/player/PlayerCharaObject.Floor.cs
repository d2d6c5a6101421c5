namespace TileMapGame;

/// <summary>What the floor does to a step that ends on it: slippery floor slides the player on, and a trap may go off.</summary>
public sealed partial class PlayerCharaObject
{
    // Slides a tile at a time in the facing while the floor under the player is slippery and nothing blocks.
    private Routine Slip(SlipObject slip)
    {
        _ = slip;
        PlayWalkStop();
        var dir = Orientation;
        while (BoxUnder()?.Node.Get<SlipObject>() is not null && !ExistBlockingObject(dir, out _))
        {
            var end = Node.Position + MapGrid.Step(dir);
            while (!IsMinestDiff(Node.Position, end))
            {
                Node.Position = Motion.MoveTowards(Node.Position, end, Frame.DeltaTime / SlideSeconds);
                yield return null;
            }
        }
    }

    // The box under the player on any layer but the one ray casts pass over, where the player's own box lies.
    private BoxCollider? BoxUnder()
    {
        var here = Position;
        ExistObject(here, here + new Vector3(OwnCellProbe, 0), LayerMask.All.Without(MapGrid.IgnoreRaycastLayer), out var hit);
        return hit.Box;
    }

    private void TrapCheck(TrapObject? trap)
    {
        if (trap is null || TrapService.I.CreateTrapEventData(trap, Orientation, PlayerState, Step) is not { } data)
        {
            return;
        }

        PlayWalkStop();

        // Only a trap that goes off reaches the conductor, whose one-second gate would otherwise close on a quiet one.
        if (data.IsFire)
        {
            _onTrapEnter.OnNext(data);
        }
    }
}
