using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The root model of one play: the save row being played, the play state, the models of the stage's parts and of the
/// in-game panels, and the rule that decides whether the footer bar may be shown. The conductor owns it for the play; a
/// restart keeps it.
/// </summary>
public sealed class TileMapGameModel
{
    private readonly ReactiveProperty<bool> _isFooterInput = new(false);
    private readonly int[] _randomEnemyDeadIds;

    public TileMapGameModel(PlayerGameSaveDataDTO data, bool isBonusMode)
    {
        SaveData = data;
        Status = new StatusModel();
        Enemy = new EnemyControllerModel();
        MapList = new MapListModel();
        Player = new PlayerObjectModel(data, Status, Enemy);
        FallDownEnemy = new FallDownEnemyModel();
        MsgPanel = new TextPanelModel();
        FlavorPanel = new TextPanelModel();
        SelectPanel = new SelectPanelModel();
        StoryPanel = new StoryPanelModel();
        ScanPanel = new ScanPanelModel();
        VideoPanel = new VideoPanelModel();
        Menu = new MenuModel();
        IsBonusMode = isBonusMode;
        HideableTime = ParamService.GetParam("ingame_hideable_object_hide_time");
        _randomEnemyDeadIds =
        [
            (int)ParamService.GetParam("random_enemy_dead_id"),
            (int)ParamService.GetParam("random_enemy_haruki_dead_id"),
        ];
        MsgPanel.Duration.Value = UI.PANEL_SHOW_DUR;
        FlavorPanel.Duration.Value = UI.PANEL_SHOW_DUR;
        SelectPanel.Duration.Value = UI.PANEL_SHOW_DUR;
        StoryPanel.Duration.Value = UI.PANEL_SHOW_DUR;
    }

    /// <summary>The save-slot row being played; read, not owned.</summary>
    public PlayerGameSaveDataDTO SaveData { get; }

    public StatusModel Status { get; }

    public MapListModel MapList { get; }

    public PlayerObjectModel Player { get; }

    public FallDownEnemyModel FallDownEnemy { get; }

    /// <summary>The monster presence, which the footer rule reads.</summary>
    public EnemyControllerModel Enemy { get; }

    public TextPanelModel MsgPanel { get; }

    public TextPanelModel FlavorPanel { get; }

    public SelectPanelModel SelectPanel { get; }

    public StoryPanelModel StoryPanel { get; }

    public ScanPanelModel ScanPanel { get; }

    public VideoPanelModel VideoPanel { get; }

    public MenuModel Menu { get; }

    /// <summary>The footer bar (menu, hint and share buttons) is shown.</summary>
    public ReadOnlyReactiveProperty<bool> IsFooterInput => _isFooterInput;

    /// <summary>This play is a bonus-mode boss battle.</summary>
    public bool IsBonusMode { get; }

    public bool IsBossBattle { get; private set; }

    /// <summary>The endless camera shake is running.</summary>
    public bool IsCameraShake { get; private set; }

    /// <summary>Seconds a hidden player stays in a hiding place before coming out by itself.</summary>
    public float HideableTime { get; }

    /// <summary>Starts play, or closes a restart; a play that ended on the way stays ended.</summary>
    public void Play() => Status.Play();

    public void Pause() => Status.Pause();

    public void UnPause() => Status.UnPause();

    /// <summary>Ends the play without a game over or game clear (a bonus-mode clear, the leaving of the scene).</summary>
    public void End() => Status.End();

    /// <summary>Reopens the play after a death, paused until the restart closes with <see cref="Play"/>.</summary>
    public void Restart() => Status.Reopen();

    /// <summary>
    /// Shows or hides the footer bar. Forced, it follows <paramref name="visible"/>; otherwise it is shown only while play
    /// runs undisturbed: no monster about, no countdown running, no boss battle, no bonus mode and no camera shake.
    /// </summary>
    public void SetFooterInput(bool visible, bool isForce)
    {
        _isFooterInput.Value = isForce ? visible : (visible
            && Status.IsPlaying
            && Enemy.State.CurrentValue == EnemyState.None
            && TimeController.Existing?.IsPlaying.CurrentValue != true
            && !IsBossBattle
            && !IsBonusMode
            && !IsCameraShake);
    }

    public void SetBossBattle(bool isBossBattle)
    {
        IsBossBattle = isBossBattle;
        SetFooterInput(!isBossBattle, false);
    }

    public void SetCameraShake(bool isCameraShake)
    {
        IsCameraShake = isCameraShake;
        SetFooterInput(!isCameraShake, false);
    }

    /// <summary>Whether the death is one of those by a randomly appearing monster, after which play restarts on the spot.</summary>
    public bool IsRandomEnemyDead(int deadId) => Array.IndexOf(_randomEnemyDeadIds, deadId) >= 0;

    /// <summary>Where the play stands: the stage's current map and the player's local position on it, with the player's state.</summary>
    public PlayData GetPlayData()
    {
        var stage = StageController.I;
        return new PlayData
        {
            SaveId = SaveData.SaveId,
            MapId = stage.Map.CurrentMap?.MapId ?? SaveData.MapId,
            Position = new Vector3(stage.Player.Node.Position, 0),
            Equipment = Player.Equipment.CurrentValue,
            Step = Player.Step.CurrentValue,
            CharaId = Player.CharaId,
        };
    }
}
