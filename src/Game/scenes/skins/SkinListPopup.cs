namespace Tamsel;

/// <summary>
/// The skins the player owns, on a tab for the monsters' and a tab for the player character's, the one in use marked. A tap
/// on a skin asks whether to wear it; yes stores it and marks it. Opening the list counts every new skin as looked at.
/// </summary>
/// <remarks>The opener may set <see cref="OnChangeCharaSkin"/> and <see cref="OnChangeEnemySkin"/> before showing it.</remarks>
public sealed class SkinListPopup : BasePopup
{
    public const string ChangeDesc = "このスキンに変更しますか";
    public const string ChangeYes = "変更する";

    private SkinType _skinType = SkinType.Enemy;

    public required SkinListVM _skinList { get; init; }

    public required Toggle _enemyTabBtn { get; init; }

    public required Toggle _charaTabBtn { get; init; }

    public required Color _selectTextColor { get; init; }

    public required Color _unselectTextColor { get; init; }

    public required Label _enemyTapTxt { get; init; }

    public required Label _charaTapTxt { get; init; }

    /// <summary>Runs once the character skin in use has changed.</summary>
    public Action? OnChangeCharaSkin { get; set; }

    /// <summary>Runs with the skin id once the monster skin in use has changed.</summary>
    public Action<int>? OnChangeEnemySkin { get; set; }

    /// <summary>The tab shown.</summary>
    public SkinType SkinType => _skinType;

    /// <summary>The skins listed on the tab shown; none before <see cref="Init"/>.</summary>
    public SkinListModel? Model { get; private set; }

    public override void Init()
    {
        base.Init();
        InitList(_skinType);
        SetEvent();
        PlayerInGameService.I.SetHasNewSkin(false);
    }

    public void InitList(SkinType type)
    {
        Model = new SkinListModel(type, SelectSkin);
        _skinList.Run(_skinList.Init(Model));
    }

    /// <summary>Asks whether to wear the skin tapped; yes stores it, tells the opener, and lists the tab again.</summary>
    public void SelectSkin(SkinListData data)
    {
        if (MakeDetail(data) is not { } popup)
        {
            return;
        }

        popup.YesEvent += () => InitList(_skinType);
        popup.SetText(ChangeDesc, ChangeYes);
        popup.Show();
    }

    // The tabs and the close button sound their own taps.
    protected override bool PlaysHideSound => false;

    private SkinDetailPopup? MakeDetail(SkinListData data)
    {
        switch (data.Type)
        {
            case SkinType.Enemy when EnemyService.I.GetEnemySkin(data.SkinId) is { } enemy:
                if (NQPopupManager.I.Create<SkinDetailPopup>(Popup.SkinDetail) is not { } enemyDetail)
                {
                    return null;
                }

                enemyDetail.Init(enemy);
                enemyDetail.YesEvent += () =>
                {
                    EnemyService.I.SetSelfEnemySkin(enemy.SkinId);
                    OnChangeEnemySkin?.Invoke(enemy.SkinId);
                };
                return enemyDetail;
            case SkinType.Chara when CharaService.I.GetCharaSkin(data.SkinId) is { } chara:
                if (NQPopupManager.I.Create<SkinDetailPopup>(Popup.SkinDetail) is not { } charaDetail)
                {
                    return null;
                }

                charaDetail.Init(chara);
                charaDetail.YesEvent += () =>
                {
                    CharaService.I.SetSelfSkin(chara.SkinId);
                    OnChangeCharaSkin?.Invoke();
                };
                return charaDetail;
            default:
                // The list holds only skins of the master, so this one left the master while the list was open.
                Log.Warn($"The {data.Type} skin {data.SkinId} has no master row to show.");
                return null;
        }
    }

    private void SetEvent()
    {
        _enemyTabBtn.ValueChanged.Where(static isOn => isOn).Subscribe(this, static (_, popup) => popup.ShowTab(SkinType.Enemy)).AddTo(this);
        _charaTabBtn.ValueChanged.Where(static isOn => isOn).Subscribe(this, static (_, popup) => popup.ShowTab(SkinType.Chara)).AddTo(this);
    }

    private void ShowTab(SkinType type)
    {
        _skinType = type;
        InitList(type);
        _enemyTapTxt.Color = type == SkinType.Enemy ? _selectTextColor : _unselectTextColor;
        _charaTapTxt.Color = type == SkinType.Chara ? _selectTextColor : _unselectTextColor;
        GA.I.SE.PlayOneShot(GlobalConst.ResourceData.SeTap, 1, LoadType.BuildIn);
    }
}
