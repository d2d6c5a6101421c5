using NQ.Database;
using NQ.Time;

namespace TileMapGame;

/// <summary>
/// The in-game menu, shared by the menu's opener and its panel: the figures of the save being played, read afresh at each
/// opening, the party, and what the player chose to use from the item list.
/// </summary>
public sealed class MenuModel : MVVM2.Model
{
    private const float PlayTimeInterval = 1;

    private readonly ReactiveProperty<int> _stepCount = new(0);
    private readonly ReactiveProperty<int> _saveCount = new(0);
    private readonly ReactiveProperty<int> _deadCount = new(0);
    private readonly ReactiveProperty<long> _playTime = new(0);
    private readonly IntervalTimer _timer = new();

    public MenuModel() => PartyList = new PartyListModel(null);

    public ReadOnlyReactiveProperty<int> StepCount => _stepCount;

    public ReadOnlyReactiveProperty<int> SaveCount => _saveCount;

    public ReadOnlyReactiveProperty<int> DeadCount => _deadCount;

    /// <summary>Seconds played in the save being played, this session's included.</summary>
    public ReadOnlyReactiveProperty<long> PlayTime => _playTime;

    public PartyListModel PartyList { get; }

    /// <summary>The leave for the home screen, set by the in-game interface.</summary>
    public Action? OnRetire { get; set; }

    /// <summary>
    /// The review prompt that may follow a save, set by the in-game scene. Nothing is asked without it.
    /// </summary>
    public Func<Routine>? OnReview { get; set; }

    /// <summary>Where the play stands, to be saved; the in-game conductor's by default, none without one.</summary>
    public Func<PlayData?> TakePlayData { get; set; } = static () => TileMapGameController.Existing?.PlayData;

    /// <summary>The tool chosen to be used as a whole; none unless chosen in this opening.</summary>
    public ToolDTO? UseTool { get; set; }

    /// <summary>The tool detail chosen to be used; none unless chosen in this opening.</summary>
    public ToolDetailDTO? UseToolDetail { get; set; }

    /// <summary>The menu is open: from the loading of its values until it closes.</summary>
    public bool IsShow { get; private set; }

    /// <summary>The badge of the shop: a coin item can be bought now.</summary>
    public bool ShouldShowShopBadge => ShopService.I.ExistBuyableByCoin();

    /// <summary>The badge of the lottery: the balance pays a draw.</summary>
    public bool ShouldShowGachaBadge => GachaService.I.GetNeedCoin() == 0;

    /// <summary>The badge of the skins: a new skin has not been looked at.</summary>
    public bool ShouldShowSkinBadge => PlayerInGameService.I.HasNewSkin;

    /// <summary>Reads every figure afresh, forgets an earlier choice of tool, and counts the play time up each second.</summary>
    public void Load()
    {
        SetSaveCount();
        SetStepCount();
        SetDeathCount();
        SetPlayTime();
        PartyList.Load();
        UseTool = null;
        UseToolDetail = null;
        _timer.Start(PlayTimeInterval, SetPlayTime);
        IsShow = true;
    }

    public void SetSaveCount()
    {
        if (SaveDataService.I.CurrentPlayingData is { } playing)
        {
            _saveCount.Value = playing.SaveCount;
        }
    }

    public void SetStepCount()
    {
        if (StageController.Existing is { } stage)
        {
            _stepCount.Value = stage.Player.Step;
        }
    }

    public void SetDeathCount()
    {
        if (SaveDataService.I.CurrentPlayingData is { } playing)
        {
            _deadCount.Value = DeathCountService.I.GetPlayerDeathCount(playing.DeathCountId);
        }
    }

    public void SetPlayTime()
    {
        if (SaveDataService.I.CurrentPlayingData is { } playing)
        {
            _playTime.Value = playing.TotalPlayTime + GameTimeService.I.GetPlayTime();
        }
    }

    /// <summary>Stops the play-time count; the menu is closed.</summary>
    public void Dispose()
    {
        _timer.Stop();
        IsShow = false;
    }
}
