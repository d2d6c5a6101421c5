using System.Globalization;
using NQ.Database;
using TileMapGame;

namespace Vorlane;

public sealed partial class SaveDataService
{
    private const string FileNameFormat = "ファイル{0}";
    private const string ResetCameraColor = "#ffffff00";

    /// <summary>
    /// Starts a new game of a part and chapter in slot 99. Any loaded game is unloaded first, and slot 99's flags, tools,
    /// party, sections and hint start clean, so that nothing of an earlier game carries over. The slot is stored whole
    /// or not at all.
    /// </summary>
    /// <returns>The playing row; none when slot 99 has no row, the part or chapter is unknown, or the slot cannot be written.</returns>
    public PlayerGameSaveDataDTO? CreateNewSaveData(int partId, int chapterId, string playerName, int level)
    {
        Unload();
        if (GetPlayerSaveData(TMP_SAVE_DATA_ID) is not { } row)
        {
            return null;
        }

        var part = GM.M.OutGame.Part.Cache.Find(master => master.PartId == partId);
        var chapter = GM.M.OutGame.Chapter.Cache.Find(master => master.ChapterId == chapterId);
        if (part is null || chapter is null)
        {
            // The start map, position and character come from these rows; a game without them would have nowhere to start.
            var missing = part is null ? "part" : "chapter";
            Log.Warn($"No new game starts for part {partId} and chapter {chapterId}: the master lacks the {missing}.");
            return null;
        }

        var snapshot = new SaveSnapshot();
        ResetPlayerSaveData(row);
        row.PartId = partId;
        row.ChapterId = chapterId;
        row.SectionId = 1;
        row.PlayerName = playerName;
        row.MapId = chapter.StartMapId;
        row.PlayerPosX = chapter.StartPosX;
        row.PlayerPosY = chapter.StartPosY;
        row.Level = level;
        row.ThumbId = part.CharaId;
        row.CharaId = part.CharaId;

        // Empty working lists, saved into the slot, reset every row that an earlier game left there.
        FlagService.I.Clear();
        ToolService.I.Clear();
        PartyService.I.Clear();
        SectionService.I.Clear();
        var isWritten = ExceSave(row, snapshot, () =>
            (row.DeathCountId = DeathCountService.I.CreatePlayerDeathCount()) > 0 && HintService.I.ResetHint(TMP_SAVE_DATA_ID), out _);
        if (!isWritten)
        {
            Unload();
            return null;
        }

        AnalyticsService.I.SendGameStart(chapterId);
        return CurrentPlayingData;
    }

    /// <summary>
    /// Saves the play into the slot it names, which then becomes the one being played. Saving into another slot gives it
    /// the playing slot's hint state. The slot is stored whole or not at all: when it cannot be written, the file and
    /// memory keep the previous save.
    /// </summary>
    /// <returns>
    /// False when no game is loaded, the slot has no row or the slot cannot be written; also when a working flag is
    /// unknown to the master, though everything else is then stored and loaded.
    /// </returns>
    public bool Save(PlayData playData)
    {
        if (CurrentPlayingData is not { } playing || GetPlayerSaveData(playData.SaveId) is not { } target)
        {
            return false;
        }

        var snapshot = new SaveSnapshot();
        Fill(target, playing, playData);
        var isOtherSlot = target.SaveId != playing.SaveId;
        var isWritten = ExceSave(target, snapshot, () => !isOtherSlot || HintService.I.Overwrite(playing.SaveId, target.SaveId),
            out var isComplete);
        return isWritten && isComplete;
    }

    /// <summary>
    /// Marks the playing game cleared. Only the clear is written into the slot's stored row; what else has changed in play
    /// waits for a save, so that the stored map, flags and section stay together.
    /// </summary>
    public void SetGameClear()
    {
        if (CurrentPlayingData is not { } playing)
        {
            return;
        }

        playing.IsClear = true;
        var stored = new PlayerGameSaveDataDAO();
        if (stored.Record2Cache() && stored.Cache.Find(row => row.Id == playing.Id) is { } row)
        {
            row.IsClear = true;
            stored.Save(row);
        }

        AnalyticsService.I.SendGameClear(playing.ChapterId);
    }

    /// <summary>A new slot's row, reset and written; none when the slot exists or cannot be written.</summary>
    private PlayerGameSaveDataDTO? CreatePlayerSaveData(int saveId)
    {
        if (GetPlayerSaveData(saveId) is not null)
        {
            return null;
        }

        var row = ResetPlayerSaveData(new PlayerGameSaveDataDTO { Id = Table.CreateIndex(), SaveId = saveId });
        Table.Add(row);
        if (!Table.Save(row))
        {
            Table.Cache.Remove(row);
            return null;
        }

        return row;
    }

    private static PlayerGameSaveDataDTO ResetPlayerSaveData(PlayerGameSaveDataDTO entity)
    {
        entity.FileName = string.Format(CultureInfo.InvariantCulture, FileNameFormat, entity.SaveId);
        entity.PlayerName = "";
        entity.Desc = "";
        entity.PlayDate = NQTimeUtil.GetNow();
        entity.TotalPlayTime = 0;
        entity.MapId = 0;
        entity.PlayerPosX = 0;
        entity.PlayerPosY = 0;
        entity.ThumbId = 0;
        entity.StepCount = 0;
        entity.SaveCount = 0;
        entity.IsClear = false;
        entity.Level = 0;
        entity.CameraColor = ResetCameraColor;
        entity.ChapterId = 0;
        entity.LastRandomEnemyAppearStepCount = 0;
        entity.DeathCountId = 0;
        return entity;
    }

    /// <summary>The target row of a save: where the play stands, and what the playing row carries.</summary>
    private static void Fill(PlayerGameSaveDataDTO target, PlayerGameSaveDataDTO playing, PlayData playData)
    {
        // The target may be the playing row itself, so every value is taken before any is written.
        var totalPlayTime = playing.TotalPlayTime + GameTimeService.I.GetPlayTime();
        var saveCount = playing.SaveCount + 1;
        var cameraColor = MapService.I.Stage is { } stage ? NQUtil.GetRGBAHexFromColor(stage.FilterColor) : playing.CameraColor;
        target.PlayerName = playing.PlayerName;
        target.ThumbId = playing.ThumbId;
        target.IsClear = playing.IsClear;
        target.Level = playing.Level;
        target.PartId = playing.PartId;
        target.ChapterId = playing.ChapterId;
        target.SectionId = playing.SectionId;
        target.LastRandomEnemyAppearStepCount = playing.LastRandomEnemyAppearStepCount;
        target.DeathCountId = playing.DeathCountId;
        target.Desc = MapService.I.GetMap(playData.MapId)?.Name ?? "";
        target.PlayDate = NQTimeUtil.GetNow();
        target.TotalPlayTime = totalPlayTime;
        target.MapId = playData.MapId;
        target.PlayerPosX = playData.Position.X;
        target.PlayerPosY = playData.Position.Y;
        target.StepCount = playData.Step;
        target.SaveCount = saveCount;
        target.Equipment = (int)playData.Equipment;
        target.CameraColor = cameraColor;
        target.CharaId = playData.CharaId;
    }

    /// <summary>
    /// Writes a slot in one transaction: what <paramref name="before"/> writes, the row, and the flags, tools, party and
    /// sections of the working lists; then loads it. When any write fails, none is kept and the caches go back to the snapshot.
    /// </summary>
    /// <param name="isComplete">Whether every working flag was stored.</param>
    /// <returns>Whether the slot was written.</returns>
    private bool ExceSave(PlayerGameSaveDataDTO dto, SaveSnapshot snapshot, Func<bool> before, out bool isComplete)
    {
        var isEveryFlagStored = false;
        var isWritten = SQLiteHelper.I.Batch(() => before()
            && Table.Save(dto)
            && FlagService.I.Save(dto.SaveId, dto.Level, out isEveryFlagStored)
            && ToolService.I.Save(dto.SaveId)
            && PartyService.I.Save(dto.SaveId)
            && SectionService.I.Save(dto.SaveId));
        isComplete = isEveryFlagStored;
        if (!isWritten)
        {
            snapshot.Restore();
            return false;
        }

        Load(dto.SaveId);
        return true;
    }
}
