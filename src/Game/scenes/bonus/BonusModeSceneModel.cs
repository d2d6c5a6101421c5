using TileMapGame.Config;

namespace Tamsel.BonusMode;

/// <summary>
/// The bonus mode's fixed start for every battle, read once at each scene start: the part and chapter of the master
/// parameters, the Normal level and the protagonist's name, whatever was played before.
/// </summary>
public sealed class BonusModeSceneModel : MVVM2.SceneModel
{
    public const string BonusPlayerName = "れんじ";

    public override SceneName Name => SceneName.BonusMode;

    public int PartId { get; } = (int)ParamService.GetParam("outgame_bonus_mode_part_id");

    public int ChapterId { get; } = (int)ParamService.GetParam("outgame_bonus_mode_chapter_id");

    public Level Level => Level.Normal;

    public string PlayerName => BonusPlayerName;
}
