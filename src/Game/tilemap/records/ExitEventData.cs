using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A touch of an exit: whether it lets the player through, and where to.</summary>
public sealed class ExitEventData(MapObjectDTO dto, ExitObject target, Direction dir, PlayerState state)
    : MapObjectEventData<ExitObject>(dto, target, dir, state)
{
    public bool IsUnlock { get; set; }

    public int NextMapId { get; set; }

    /// <summary>The exit of the next map where the player arrives; 0 or less: a given position.</summary>
    public int NextExitId { get; set; }

    /// <summary>The text shown while the exit is locked; 0 or less: none.</summary>
    public int LockTextId { get; set; }

    /// <summary>The current map's script run when the locked exit is touched.</summary>
    public int UnlockCmdId { get; set; }
}
