namespace Vorlane;

/// <summary>
/// The keywords of the parameter and word tables that the game reads, so that the content check can tell an author which
/// ones the master data lacks. A keyword the game reads must be listed here; one that it can do without is optional.
/// </summary>
public static class MasterKeywords
{
    /// <summary>Parameter keywords, those of the ending and rescue families spelled out.</summary>
    public static readonly IReadOnlyList<string> Parameters =
    [
        "admob_banner_ad_enabled", "admob_native_ad_enabled", "admob_rectangle_ad_enabled", "pomeru_mode_part_id", "gabbo_mode_part_id",
        "haruki_mode_part_id", "pomeru_mode_clear_reward_enemy_skin_id", "gabbo_mode_clear_reward_enemy_skin_id",
        "outgame_gacha_enemy_skin_coin", "random_enemy_appear_step", "share_reward_coin", "ingame_cant_use_tool_text_id",
        "ingame_cant_open_box_text_id", "video_ad_interval_sec", "interstitial_ad_interval_sec", "interstitial_ad_rate",
        "video_ad_force_success_enabled", "vorlane0_unlock_part_id", "se_volume", "bgm_volume", "player_name_max_length",
        "can_review_Android", "after_update_can_review_Android", "main_scenario_last_section_id", "enemy_default_skin_id",
        "player_default_skin_id", "use_asset_bundle", "yuzuha_part_id", "ingame_level_flag_id", "ingame_section_clear_count_flag_id",
        "ingame_rescue_flg", "ingame_rescue_flg_chara_02", "ingame_rescue_flg_chara_03", "ingame_rescue_flg_chara_04",
        "suggest_easy_death_cnt", "ingame_ed_none_map_id", "ingame_ed_none_player_pos_x", "ingame_ed_none_player_pos_y",
        "ingame_ed_normal_map_id", "ingame_ed_normal_player_pos_x", "ingame_ed_normal_player_pos_y", "ingame_ed_true_map_id",
        "ingame_ed_true_player_pos_x", "ingame_ed_true_player_pos_y", "ingame_ed_timeout_map_id", "ingame_ed_timeout_player_pos_x",
        "ingame_ed_timeout_player_pos_y", "ingame_player_walk_speed", "ingame_player_carry_rate", "ingame_player_rescan_interval",
        "ingame_hideable_object_hide_time", "random_enemy_dead_id", "random_enemy_haruki_dead_id", "graveyard_boss_enemy_id_01",
        "graveyard_boss_enemy_id_02", "graveyard_boss_enemy_id_03", "kaname_boss_enemy_id_01", "kaname_boss_enemy_id_02",
        "kaname_boss_enemy_id_03", "kaname_boss_enemy_id_04", "multiple_enemy_id_01", "multiple_enemy_id_02", "multiple_enemy_id_03",
        "enemy_chase_spawn_delay_min", "enemy_chase_spawn_delay_max", "ingame_mine_boss_battle_id", "ingame_graveyard_boss_battle_id",
        "ingame_last_boss_battle_id", "non_display_enemy_skin_id", "pomeru_mode_chapter_id", "gabbo_mode_chapter_id",
        "ingame_reward_shika", "outgame_bonus_mode_part_id", "outgame_bonus_mode_chapter_id", "savedata_loading_time",
    ];

    /// <summary>Word keywords, those of the save list's families spelled out.</summary>
    public static readonly IReadOnlyList<string> Words =
    [
        "popup_confirm_abdl_title", "popup_confirm_abdl_desc", "popup_confirm_abdl_yes", "popup_confirm_first_abdl_title",
        "popup_confirm_first_abdl_desc", "popup_complete_abdl_title", "popup_complete_abdl_desc", "popup_complete_abdl_yes",
        "share_text", "push_channel_title", "push_channel_desc", "chara_name", "popup_section_select_title",
        "popup_section_select_warning_title", "popup_section_select_warning_desc", "popup_confirm_section_select_desc",
        "popup_confirm_section_select_warning_yes", "popup_confirm_section_select_warning_no", "popup_ingame_retire_title",
        "popup_ingame_retire_desc", "popup_ingame_retire_yes", "popup_ingame_retire_no", "popup_ingame_save_title",
        "popup_ingame_load_title", "popup_ingame_confirm_save_desc", "popup_ingame_confirm_save_yes", "popup_ingame_confirm_save_no",
        "popup_ingame_confirm_load_desc", "popup_ingame_confirm_load_yes", "popup_ingame_confirm_load_no",
        "popup_ingame_loading_save_desc", "popup_ingame_loading_load_desc", "pomeru_mode_player_names", "gabbo_mode_player_names",
        "app_ad_url_android", "review_url_android", "terms_url", "licence_url", "policy_url", "regal_url", "popup_compensate_yes",
        "popup_pomeru_mode_clear_reward_title", "popup_pomeru_mode_clear_reward_desc", "popup_gabbo_mode_clear_reward_title",
        "popup_gabbo_mode_clear_reward_desc", "popup_level_change_appeal_title", "popup_level_change_appeal_desc",
        "popup_confirm_show_hint_desc", "popup_confirm_show_hint_yes", "popup_confirm_show_hint_no", "popup_show_hint_error_desc",
        "popup_show_hint_error_yes", "popup_reward_shika_desc", "popup_reward_shika_yes", "popup_reward_shika_no",
        "popup_reward_shika_success_desc", "popup_reward_shika_success_yes", "popup_reward_video_ad_error_desc",
        "popup_reward_video_ad_error_yes", "popup_review_title", "popup_review_desc", "popup_review_yes", "popup_review_no",
        "popup_level_select_title", "popup_confirm_level_select_yes", "popup_confirm_level_select_no",
        "popup_bonus_mode_boss_battle_unlock_title", "popup_bonus_mode_boss_battle_unlock_desc",
        "popup_bonus_mode_boss_battle_unlock_yes", "popup_bonus_mode_boss_battle_unlock_no",
        "popup_bonus_mode_boss_battle_unlock_success_desc", "popup_bonus_mode_boss_battle_unlock_fail_desc",
        "popup_bonus_mode_boss_battle_unlock_fail_desc_cion_lack", "popoup_gacha_result_title", "scene_gacha_total_coin_label_text",
        "scene_gacha_price_label_text", "popup_player_name_title", "popup_player_name_yes", "popup_player_name_warning",
        "popup_service_terms_title", "popup_service_terms_desc", "popup_service_terms_yes", "popup_service_terms_no",
        "popup_service_terms_terms",
    ];
}
