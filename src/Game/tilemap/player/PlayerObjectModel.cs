using System.Globalization;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The state of the player character that outlives a single step and that other parts read: input, character and skin,
/// steps, what the player carries, speeds, the state that picks map events, the last direction asked for, and scan pacing.
/// Observers hear only real changes.
/// </summary>
public sealed class PlayerObjectModel
{
    private readonly ReactiveProperty<bool> _isInput = new(true);
    private bool _isInputForceChange;
    private readonly ReactiveProperty<string> _skinPrefabName = new("");
    private readonly ReactiveProperty<int> _step = new(0);
    private readonly ReactiveProperty<Equipment> _equipment = new(Config.Equipment.None);

    // No scan has ended yet, so the first one may start at once.
    private float _lastScanTime = float.NegativeInfinity;
    private readonly float _rescanInterval;

    public PlayerObjectModel(PlayerGameSaveDataDTO saveData, StatusModel status, EnemyControllerModel enemy)
    {
        SaveData = saveData;
        Status = status;
        Enemy = enemy;
        CharaId = saveData.CharaId;
        _step.Value = saveData.StepCount;
        Speed = ParamService.GetParam("ingame_player_walk_speed");
        CarryRate = ParamService.GetParam("ingame_player_carry_rate");
        _rescanInterval = ParamService.GetParam("ingame_player_rescan_interval");
        SetSkin();
        Equip((Equipment)saveData.Equipment);
    }

    public PlayerGameSaveDataDTO SaveData { get; }

    public StatusModel Status { get; }

    public EnemyControllerModel Enemy { get; }

    /// <summary>The player accepts input.</summary>
    public ReadOnlyReactiveProperty<bool> IsInput => _isInput;

    public int CharaId { get; private set; }

    /// <summary>The name of the skin template the character is drawn from.</summary>
    public ReadOnlyReactiveProperty<string> SkinPrefabName => _skinPrefabName;

    /// <summary>Steps walked in this save.</summary>
    public ReadOnlyReactiveProperty<int> Step => _step;

    public ReadOnlyReactiveProperty<Equipment> Equipment => _equipment;

    public bool IsEquip => _equipment.Value != Config.Equipment.None;

    /// <summary>Walking speed in tiles per second.</summary>
    public float Speed { get; }

    /// <summary>Factor on the speed while pushing.</summary>
    public float CarryRate { get; }

    /// <summary>The state that picks map events.</summary>
    public PlayerState PlayerState { get; private set; } = PlayerState.None;

    /// <summary>The direction last asked of the player, None when none.</summary>
    public Direction InputDir { get; private set; } = Direction.None;

    public bool IsScaning { get; private set; }

    /// <summary>
    /// Switches input. Once a forced change has been made, only forced changes count, so the play state no longer switches
    /// input the stage has taken over.
    /// </summary>
    public void SetInput(bool enable, bool force)
    {
        if (force)
        {
            _isInputForceChange = true;
        }
        else if (_isInputForceChange)
        {
            return;
        }

        _isInput.Value = enable;
    }

    /// <summary>Plays another character, drawn from its own template until <see cref="SetSkin"/> picks the worn skin.</summary>
    public void SetChara(int charaId)
    {
        CharaId = charaId;
        _skinPrefabName.Value = string.Format(CultureInfo.InvariantCulture, "Chara_{0:00}", charaId);
    }

    public void SetSkin() => _skinPrefabName.Value = CharaService.I.GetCharaPrefabName(CharaId);

    public void AddStep() => _step.Value++;

    public void Equip(Equipment eq) => _equipment.Value = eq;

    /// <summary>The view set for what the player carries; every equipment shares the plain one.</summary>
    public PlayerAnimType GetAnimTypeByEquip() => PlayerAnimType.None;

    public void SetPlayerState(PlayerState state) => PlayerState = state;

    public void SetInputDir(Direction dir) => InputDir = dir;

    /// <summary>Starts a scan unless the last one ended less than the rescan interval ago.</summary>
    public bool CanScan()
    {
        if ((float)Frame.Time - _lastScanTime < _rescanInterval)
        {
            return false;
        }

        IsScaning = true;
        return true;
    }

    public void CancelScan()
    {
        IsScaning = false;
        _lastScanTime = (float)Frame.Time;
    }
}
