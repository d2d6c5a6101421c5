using NQ.Database;

namespace Vorlane;

/// <summary>The boss battles of the master, and which of them the player has cleared in the story.</summary>
public sealed class BossBattleService : Singleton<BossBattleService>
{
    public IReadOnlyList<BossBattleDTO> BossBattles => GM.M.InGame.BossBattle.Datas;

    public IReadOnlyList<BossBattlePhaseDTO> BossBattlePhases => GM.M.InGame.BossBattlePhase.Datas;

    public IReadOnlyList<PlayerBossBattleDTO> PlayerBossBattles => GM.M.Player.PlayerBossBattle.Datas;

    public BossBattleDTO? GetBossBattle(int bossBattleId) => BossBattles.FirstOrDefault(row => row.BossBattleId == bossBattleId);

    public PlayerBossBattleDTO? GetPlayerBossBattle(int bossBattleId) =>
        PlayerBossBattles.FirstOrDefault(row => row.BossBattleId == bossBattleId);

    /// <summary>Records the clear, creating the battle's row the first time.</summary>
    public void SetClear(int bossBattleId)
    {
        var table = GM.M.Player.PlayerBossBattle;
        if (GetPlayerBossBattle(bossBattleId) is not { } row)
        {
            row = new PlayerBossBattleDTO { Id = table.CreateIndex(), BossBattleId = bossBattleId };
            table.Add(row);
        }

        row.IsClear = true;
        table.SaveAll();
    }

    public bool IsClear(int bossBattleId) => GetPlayerBossBattle(bossBattleId) is { IsClear: true };
}
