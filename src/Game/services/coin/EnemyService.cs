using NQ.Database;

namespace Vorlane;

/// <summary>The monsters, and the monster skins that the player owns and has chosen for the monsters without a fixed skin.</summary>
public sealed class EnemyService : Singleton<EnemyService>
{
    /// <summary>The skin that every player owns and has chosen until choosing another.</summary>
    public int DefaultSkinId { get; private set; }

    public IReadOnlyList<EnemyDTO> Enemies => GM.M.InGame.Enemy.Datas;

    public IReadOnlyList<EnemySkinDTO> EnemySkins => GM.M.InGame.EnemySkin.Datas;

    public IReadOnlyList<EnemySearcherDTO> EnemySearchers => GM.M.InGame.EnemySearcher.Datas;

    public IReadOnlyList<PlayerEnemySkinDTO> PlayerEnemySkins => GM.M.Player.PlayerEnemySkin.Datas;

    private static PlayerIngameDTO Ingame => GM.M.Player.PlayerIngame.Data!;

    /// <summary>Gives the player the default skin when the chosen one is missing from the master, or none is chosen.</summary>
    public void Init()
    {
        DefaultSkinId = (int)ParamService.GetParam("enemy_default_skin_id");
        if (GetSelfEnemySkin() is null)
        {
            UnlockSkin(DefaultSkinId);
            SetSelfEnemySkin(DefaultSkinId);
        }
    }

    public EnemySkinDTO? GetSelfEnemySkin() => GetEnemySkin(Ingame.EnemySkinId);

    public void SetSelfEnemySkin(int skinId)
    {
        Ingame.EnemySkinId = skinId;
        GM.M.Player.PlayerIngame.SaveAll();
    }

    /// <summary>Owns the skin, raises the new-skin badge unless it is the default skin, and reports the unlock.</summary>
    public void UnlockSkin(int skinId)
    {
        SQLiteHelper.I.Batch(() =>
        {
            (GetPlayerSkin(skinId) ?? CreatePlayerEnemySkin(skinId)).Unlock = true;
            GM.M.Player.PlayerEnemySkin.SaveAll();
            PlayerInGameService.I.SetHasNewSkin(skinId != DefaultSkinId);
            return true;
        });
        AnalyticsService.I.SendUnlockSkin(SkinType.Enemy, skinId);
    }

    public bool IsUnlock(int skinId) => GetPlayerSkin(skinId) is { Unlock: true };

    /// <summary>The skin is in the master and not yet owned.</summary>
    public bool CanUnlock(int skinId) => GetEnemySkin(skinId) is not null && !IsUnlock(skinId);

    /// <summary>The owned skins in the order they were first unlocked; a skin gone from the master is left out.</summary>
    public IEnumerable<EnemySkinDTO> GetUnlockSkins()
    {
        foreach (var owned in PlayerEnemySkins)
        {
            if (GetEnemySkin(owned.EnemySkinId) is { } skin)
            {
                yield return skin;
            }
        }
    }

    public EnemySkinDTO? GetEnemySkin(int skinId) => EnemySkins.FirstOrDefault(row => row.SkinId == skinId);

    public PlayerEnemySkinDTO? GetPlayerSkin(int skinId) => PlayerEnemySkins.FirstOrDefault(row => row.EnemySkinId == skinId);

    /// <summary>Adds a row for the skin to the cache, not yet owned and not saved.</summary>
    public PlayerEnemySkinDTO CreatePlayerEnemySkin(int skinId)
    {
        var table = GM.M.Player.PlayerEnemySkin;
        var row = new PlayerEnemySkinDTO { Id = table.CreateIndex(), EnemySkinId = skinId };
        table.Add(row);
        return row;
    }

    public EnemyDTO? GetEnemy(int enemyId) => Enemies.FirstOrDefault(row => row.EnemyId == enemyId);

    /// <summary>The skin the monster wears: its fixed one, or the player's chosen skin for a monster whose skin id is 0.</summary>
    public EnemySkinDTO? GetCurrentEnemySkin(int enemyId) => GetEnemy(enemyId) switch
    {
        null => null,
        { SkinId: 0 } => GetSelfEnemySkin(),
        var enemy => GetEnemySkin(enemy.SkinId),
    };

    /// <summary>
    /// Whether the monster wears the default skin, its own or, for a monster that wears the chosen skin, the chosen one;
    /// false for a monster without a row.
    /// </summary>
    public bool IsDefaultSkin(int enemyId) => GetCurrentEnemySkin(enemyId) is { } skin && skin.SkinId == DefaultSkinId;

    /// <summary>The death that the monster causes; -1 for a monster without a row.</summary>
    public int GetDeadId(int enemyId) => GetEnemy(enemyId)?.DeadId ?? -1;

    public bool IsSearcherEnemy(int enemyId) => EnemySearchers.Any(row => row.EnemyId == enemyId);
}
