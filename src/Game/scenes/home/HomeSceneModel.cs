namespace NQ.Home;

/// <summary>The home screen's state: whether it takes input yet, its badges, and the names that open the special modes.</summary>
public sealed class HomeSceneModel : MVVM2.SceneModel
{
    private readonly ReactiveProperty<bool> _isInput = new(false);

    public override SceneName Name => SceneName.Home;

    public ReadOnlyReactiveProperty<bool> IsInput => _isInput;

    public bool ShouldShowStoryGraphBadge => StoryGraphService.I.HasUpdateStoryGraph;

    public bool ShouldShowShopBadge => ShopService.I.ExistBuyableByCoin();

    public bool ShouldShowGachaBadge => GachaService.I.GetNeedCoin() == 0;

    public bool ShouldShowMaskBadge => PlayerInGameService.I.HasNewSkin;

    public int PomeruModePartId => Param("pomeru_mode_part_id");

    public int PomeruModeChapterId => Param("pomeru_mode_chapter_id");

    public int GabboModePartId => Param("gabbo_mode_part_id");

    public int GabboModeChapterId => Param("gabbo_mode_chapter_id");

    public void EnableInput(bool enable) => _isInput.Value = enable;

    public static bool IsPomeruMode(string? playerName) => IsListed("pomeru_mode_player_names", playerName);

    /// <summary>The Gabbo mode is played from downloaded content, so it waits for the first download.</summary>
    public static bool IsGabboMode(string? playerName) =>
        !(GM.M.UseAssetBundle && !PlayerService.I.IsFirstAssetBundleDLComplete) && IsListed("gabbo_mode_player_names", playerName);

    public static void SetLastPlaySaveDataId(int saveId) => PlayerInGameService.I.SetLastPlaySaveDataId(saveId);

    // The names are compared as typed: an entry with blanks around it matches only a name with the same blanks.
    private static bool IsListed(string wordKey, string? playerName) =>
        !string.IsNullOrEmpty(playerName) && Array.IndexOf(NQUtil.Comma2StrArray(WordService.GetWord(wordKey)), playerName) >= 0;

    private static int Param(string keyword) => (int)ParamService.GetParam(keyword);
}
