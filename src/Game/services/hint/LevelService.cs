using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The difficulty levels: which are unlocked in each part and chapter, how the playing level adjusts monster values, and
/// when to suggest switching to the easy level after repeated deaths.
/// </summary>
public sealed class LevelService : Singleton<LevelService>
{
    public const float APPEAR_MIN = 0;
    public const float APPEAR_MAX = 100;
    public const float SPEED_MIN = 1;
    public const float SPEED_MAX = 10;
    public const float INTERVAL_MIN = 5;
    public const float INTERVAL_MAX = 60;

    private const string SuggestEasyDeathCountKey = "suggest_easy_death_cnt";

    public IReadOnlyList<LevelDTO> Levels => GM.M.InGame.Level.Cache;

    public IReadOnlyList<PlayerLevelDTO> PlayerLevels => Table.Cache;

    private static PlayerLevelDAO Table => GM.M.Player.PlayerLevel;

    private static PlayerGameSaveDataDTO? Playing => SaveDataService.I.CurrentPlayingData;

    /// <summary>Whether the level exists and either needs no other level or that level has been cleared in the same part and chapter.</summary>
    public bool IsUnlock(int partId, int chapterId, Level level) =>
        GetLevel((int)level) is { } row
        && (row.UnlockLevel == 0 || GetPlayerLevel(partId, chapterId, row.UnlockLevel) is { IsClear: true });

    /// <summary>Records that the level has been cleared in the part and chapter.</summary>
    public void ClearLevel(int partId, int chapterId, Level level)
    {
        var row = GetPlayerLevel(partId, chapterId, (int)level);
        if (row is null)
        {
            row = new PlayerLevelDTO { Id = Table.CreateIndex(), PartId = partId, ChapterId = chapterId, Level = (int)level };
            Table.Add(row);
        }

        row.IsClear = true;
        Table.SaveAll();
    }

    public bool IsCurrentLevel(Level level) => Playing?.Level == (int)level;

    public string GetLevelName(Level level) => GetLevel((int)level)?.LevelName ?? "";

    /// <summary>A chance in percent adjusted by the playing level, within 0 and 100.</summary>
    public float GetEnemyAppear(float appear) => Adjust(appear, static row => row.AppearAdd, APPEAR_MIN, APPEAR_MAX);

    /// <summary>A monster's speed adjusted by the playing level, within 1 and 10.</summary>
    public float GetEnemySpeed(float speed) => Adjust(speed, static row => row.SpeedAdd, SPEED_MIN, SPEED_MAX);

    /// <summary>An interval adjusted by the playing level, within 5 and 60.</summary>
    public float GetEnemyInterval(float interval) => Adjust(interval, static row => row.IntervalAdd, INTERVAL_MIN, INTERVAL_MAX);

    /// <summary>
    /// Whether to offer the easy level: only on the normal level, once the game has died the set number of times since
    /// its hint last changed.
    /// </summary>
    public bool ShouldChangeEasy()
    {
        if (Playing is not { Level: (int)Level.Normal } playing || HintService.I.GetCurrentPlayerHint() is not { } hint)
        {
            return false;
        }

        var deaths = DeathCountService.I.GetPlayerDeathCount(playing.DeathCountId) - hint.DeathCountAtUpdate;
        return deaths >= (int)ParamService.GetParam(SuggestEasyDeathCountKey);
    }

    // Monsters ask for their values as they move, so the look-up allocates nothing.
    private static LevelDTO? GetLevel(int levelId)
    {
        foreach (var row in GM.M.InGame.Level.Cache)
        {
            if (row.LevelId == levelId)
            {
                return row;
            }
        }

        return null;
    }

    private static PlayerLevelDTO? GetPlayerLevel(int partId, int chapterId, int levelId) =>
        Table.Cache.Find(row => row.PartId == partId && row.ChapterId == chapterId && row.Level == levelId);

    private static LevelDTO? GetCurrentLevel() => Playing is { } playing ? GetLevel(playing.Level) : null;

    private static float Adjust(float value, Func<LevelDTO, float> add, float min, float max) =>
        GetCurrentLevel() is { } level ? Math.Clamp(value + add(level), min, max) : value;
}
