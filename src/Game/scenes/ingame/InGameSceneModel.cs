using NQ.Database;

namespace Tamsel;

/// <summary>What one play starts from, read anew from the services on each access: the save being played and the bonus battle, if any.</summary>
public sealed class InGameSceneModel : MVVM2.SceneModel
{
    public override SceneName Name => SceneName.InGame;

    /// <summary>No music of its own: the scene start fades the out-game music out, and each map starts its own.</summary>
    public override string BGM => "";

    public PlayerGameSaveDataDTO? SaveData => SaveDataService.I.CurrentPlayingData;

    public bool IsBonusMode => BonusModeService.I.IsPlayBonusBossBattle;

    public int BossBattleId => BonusModeService.I.BonusBossBattle?.BossBattleId ?? 0;
}
