using System.Globalization;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>What the save list shows of one slot.</summary>
public sealed record SaveListItemData
{
    private const string EmptyFileName = "ファイル{0}";
    private const string EmptyPlace = "使用していません";
    private const string EmptySaveTime = "-/-/-";
    private const string EmptyPlayTime = "-:-:-";
    private const string SpeedRateFormat = "{0}倍速";

    public required int SaveId { get; init; }

    public required string FileName { get; init; }

    public required string PlayerName { get; init; }

    public required string Place { get; init; }

    public required string SaveTime { get; init; }

    public required string PlayTime { get; init; }

    /// <summary>The level's name, for the parts whose player types a name; empty otherwise.</summary>
    public required string Level { get; init; }

    public required bool IsClear { get; init; }

    /// <summary>The slot holds a game.</summary>
    public required bool IsUsed { get; init; }

    /// <summary>The slot can be chosen.</summary>
    public bool Enable { get; init; }

    public required int ThumbId { get; init; }

    /// <summary>"2倍速" for a chapter that plays faster; empty otherwise.</summary>
    public required string SpeedRate { get; init; }

    /// <summary>
    /// A slot is used once it has been saved into, even when the save came before a second of play had passed; a slot never
    /// saved shows as empty, whatever else its row holds.
    /// </summary>
    public static bool IsSaved(PlayerGameSaveDataDTO row) => row.SaveCount > 0 || row.TotalPlayTime > 0;

    public static SaveListItemData From(PlayerGameSaveDataDTO row)
    {
        if (!IsSaved(row))
        {
            return new SaveListItemData
            {
                SaveId = row.SaveId,
                FileName = string.Format(CultureInfo.InvariantCulture, EmptyFileName, row.SaveId),
                PlayerName = row.PlayerName,
                Place = EmptyPlace,
                SaveTime = EmptySaveTime,
                PlayTime = EmptyPlayTime,
                Level = "",
                IsClear = row.IsClear,
                IsUsed = false,
                ThumbId = row.ThumbId,
                SpeedRate = "",
            };
        }

        return new SaveListItemData
        {
            SaveId = row.SaveId,
            FileName = row.FileName,
            PlayerName = row.PlayerName,
            Place = row.Desc,
            SaveTime = NQTimeUtil.GetTimeStrWithoutHour(row.PlayDate),
            PlayTime = GameTimeService.PlayTime2Str(row.TotalPlayTime),
            Level = ChapterService.I.UsePlayerName(row.PartId) ? LevelService.I.GetLevelName((Level)row.Level) : "",
            IsClear = row.IsClear,
            IsUsed = true,
            Enable = true,
            ThumbId = row.ThumbId,
            SpeedRate = SpeedRateOf(row.ChapterId),
        };
    }

    private static string SpeedRateOf(int chapterId) =>
        chapterId > 0 && ChapterService.I.GetChapter(chapterId) is { SpeedRate: > 1 } chapter
            ? string.Format(CultureInfo.InvariantCulture, SpeedRateFormat, chapter.SpeedRate)
            : "";
}
