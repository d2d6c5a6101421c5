namespace NQ.Database;

/// <summary>
/// Everything the game remembers about the player: one table object per player table. At start-up the tables are prepared
/// in the file and then loaded, in this order, before any service runs.
/// </summary>
public sealed class PlayerModel : BaseModel
{
    private readonly PlayerTable[] _tables;

    public PlayerModel()
    {
        _tables =
        [
            Of(PlayerInfo),
            Of(PlayerAccount),
            Of(PlayerHash),
            Of(PlayerOption),
            Of(PlayerAd),
            Of(PlayerTreasureBox),
            Of(PlayerDataMigration),
            Of(PlayerAnnounce),
            Of(PlayerCompensate),
            Of(PlayerBonusBoss),
            Of(PlayerGroupData),
            Of(PlayerIngame),
            Of(PlayerGameSaveData),
            Of(PlayerGameFlag),
            Of(PlayerGameTool),
            Of(PlayerGameHint),
            Of(PlayerGameParty),
            Of(PlayerEnemySkin),
            Of(PlayerCharaSkin),
            Of(PlayerChapter),
            Of(PlayerSection),
            Of(PlayerLevel),
            Of(PlayerBossBattle),
            Of(PlayerEnding),
            Of(PlayerAnalyticsChapter),
            Of(PlayerGameDeathCount),
        ];
    }

    public PlayerInfoDAO PlayerInfo { get; } = new();

    public PlayerAccountDAO PlayerAccount { get; } = new();

    public PlayerHashDAO PlayerHash { get; } = new();

    public PlayerOptionDAO PlayerOption { get; } = new();

    public PlayerAdDAO PlayerAd { get; } = new();

    public PlayerTreasureBoxDAO PlayerTreasureBox { get; } = new();

    public PlayerDataMigrationDAO PlayerDataMigration { get; } = new();

    public PlayerAnnounceDAO PlayerAnnounce { get; } = new();

    public PlayerCompensateDAO PlayerCompensate { get; } = new();

    public PlayerBonusBossDAO PlayerBonusBoss { get; } = new();

    public PlayerGroupDataDAO PlayerGroupData { get; } = new();

    public PlayerIngameDAO PlayerIngame { get; } = new();

    public PlayerGameSaveDataDAO PlayerGameSaveData { get; } = new();

    public PlayerGameFlagDAO PlayerGameFlag { get; } = new();

    public PlayerGameToolDAO PlayerGameTool { get; } = new();

    public PlayerGameHintDAO PlayerGameHint { get; } = new();

    public PlayerGamePartyDAO PlayerGameParty { get; } = new();

    public PlayerEnemySkinDAO PlayerEnemySkin { get; } = new();

    public PlayerCharaSkinDAO PlayerCharaSkin { get; } = new();

    public PlayerChapterDAO PlayerChapter { get; } = new();

    public PlayerSectionDAO PlayerSection { get; } = new();

    public PlayerLevelDAO PlayerLevel { get; } = new();

    public PlayerBossBattleDAO PlayerBossBattle { get; } = new();

    public PlayerEndingDAO PlayerEnding { get; } = new();

    public PlayerAnalyticsChapterDAO PlayerAnalyticsChapter { get; } = new();

    public PlayerGameDeathCountDAO PlayerGameDeathCount { get; } = new();

    /// <summary>Creates every table or appends the columns it lacks, and gives each single-row table its row.</summary>
    public override bool Init()
    {
        var all = true;
        foreach (var table in _tables)
        {
            all &= table.Init();
        }

        return all;
    }

    /// <summary>Loads every table; false when one cannot be read, which leaves that table as it was.</summary>
    public override bool CacheFromDB()
    {
        var all = true;
        foreach (var table in _tables)
        {
            all &= table.Record2Cache();
        }

        return all;
    }

    /// <summary>
    /// Reads every table's declaration, which the first use of a table otherwise does, so that start-up can do it while
    /// the database key is still being derived.
    /// </summary>
    public void Declare()
    {
        foreach (var table in _tables)
        {
            table.Declare();
        }
    }

    private static PlayerTable Of<T>(PlayerBaseDAO<T> table) where T : PlayerBaseDTO, new() =>
        new(table.Init, table.Record2Cache, static () => _ = TableSchema<T>.Columns);

    /// <summary>What the model does with each table, whatever its row type.</summary>
    private readonly record struct PlayerTable(Func<bool> Init, Func<bool> Record2Cache, Action Declare);
}
