namespace NQ.Database;

/// <summary>
/// What the player owns and has seen outside any save: the currency, chosen skins, sharing rewards and story-graph count.
/// </summary>
public sealed class PlayerIngameDTO : PlayerBaseDTO
{
    [Key] public int Id;

    /// <summary>The balance of 紫貨.</summary>
    [Column("coin")] public int Coin;

    [Column("chara_skin_id")] public int CharaSkinId;
    [Column("enemy_skin_id")] public int EnemySkinId;

    // Game-clock seconds of the last sharing reward, by occasion of sharing.
    [Column("last_share_ingame_reward_time")] public long LastShareIngameRewardTime;
    [Column("last_share_gameover_reward_time")] public long LastShareGameoverRewardTime;
    [Column("last_share_gacha_reward_time")] public long LastShareGachaRewardTime;
    [Column("last_share_clear_reward_time")] public long LastShareClearRewardTime;

    [Column("playing_save_data_id")] public int PlayingSaveDataId;

    /// <summary>A newly unlocked skin has not been looked at yet.</summary>
    [Column("has_new_skin")] public bool HasNewSkin;

    /// <summary>The released story-graph nodes when the graph was last opened.</summary>
    [Column("unlock_story_graph_node_count")] public int UnlockStoryGraphNodeCount;

    /// <summary>The reward of the first special play mode has been taken.</summary>
    [Column("is_get_pomeru_mode_reeard")] public bool IsGetPomeruModeReeard;

    /// <summary>The slot last played.</summary>
    [Column("last_play_save_data_id")] public int LastPlaySaveDataId;
}

public sealed class PlayerIngameDAO() : PlayerBaseDAO<PlayerIngameDTO>("player_ingame", isSingleRow: true);
