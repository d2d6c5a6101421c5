using NQ.Database;

namespace Vorlane;

/// <summary>
/// The in-game record that belongs to the player rather than to a save: the new-skin badge, the slot played last and the
/// one-time rewards of the two special play modes.
/// </summary>
public sealed class PlayerInGameService : Singleton<PlayerInGameService>
{
    public bool HasNewSkin => Row.HasNewSkin;

    public bool IsGetPomeruModeReeard => Row.IsGetPomeruModeReeard;

    public int LastPlaySaveDataId => Row.LastPlaySaveDataId;

    private static PlayerIngameDTO Row => GM.M.Player.PlayerIngame.Data!;

    public void SetHasNewSkin(bool val)
    {
        Row.HasNewSkin = val;
        GM.M.Player.PlayerIngame.SaveAll();
    }

    public void SetLastPlaySaveDataId(int saveId)
    {
        Row.LastPlaySaveDataId = saveId;
        GM.M.Player.PlayerIngame.SaveAll();
    }

    /// <summary>The first clear of the Pomeru-mode part gives its monster skin, once, also to a player who owns it already.</summary>
    public bool GetPomeruModeReeard(int partId)
    {
        if (partId != (int)ParamService.GetParam("pomeru_mode_part_id") || Row.IsGetPomeruModeReeard)
        {
            return false;
        }

        SQLiteHelper.I.Batch(() =>
        {
            EnemyService.I.UnlockSkin((int)ParamService.GetParam("pomeru_mode_clear_reward_enemy_skin_id"));
            Row.IsGetPomeruModeReeard = true;
            return GM.M.Player.PlayerIngame.SaveAll();
        });
        return true;
    }

    /// <summary>A clear of the Gabbo-mode part gives its monster skin whenever the player does not own it yet.</summary>
    public bool GetGabboModeReward(int partId)
    {
        if (partId != (int)ParamService.GetParam("gabbo_mode_part_id"))
        {
            return false;
        }

        var skinId = (int)ParamService.GetParam("gabbo_mode_clear_reward_enemy_skin_id");
        if (EnemyService.I.IsUnlock(skinId))
        {
            return false;
        }

        EnemyService.I.UnlockSkin(skinId);
        return true;
    }
}
