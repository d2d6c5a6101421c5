using NQ.Database;

namespace Vorlane;

/// <summary>The ways of dying that end a play: where a continued play restarts, and what the game-over popup shows.</summary>
public sealed class DeadService : Singleton<DeadService>
{
    public DeadDTO? GetDead(int deadId) => GM.M.InGame.Dead.Cache.Find(row => row.DeadId == deadId);

    /// <summary>The text and animation of a death; none when the death or its detail is missing.</summary>
    public DeadDetailDTO? GetDeadDetail(int deadId) =>
        GetDead(deadId) is { } dead ? GM.M.InGame.DeadDetail.Cache.Find(row => row.DeadDetailId == dead.DetailId) : null;
}
