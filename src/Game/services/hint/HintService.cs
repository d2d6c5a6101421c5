using NQ.Database;

namespace Vorlane;

/// <summary>
/// The hint state of each slot: the hint the story last pointed to and how many of its phases the player has seen. A
/// hint's phases are its master rows in table order. Changes are written at once.
/// </summary>
public sealed class HintService : Singleton<HintService>
{
    public IReadOnlyList<HintDTO> Hints => GM.M.InGame.Hint.Cache;

    public IReadOnlyList<PlayerGameHintDTO> PlayerGameHints => Table.Cache;

    private static PlayerGameHintDAO Table => GM.M.Player.PlayerGameHint;

    private static PlayerGameSaveDataDTO? Playing => SaveDataService.I.CurrentPlayingData;

    /// <summary>The phase of the playing slot's hint that the popup shows; none without a game or for a hint without rows.</summary>
    public HintDTO? GetCurrentHint() => GetCurrentPlayerHint() is { } state ? GetHint(state.HintId, state.CurrentPhase) : null;

    /// <summary>The playing slot's hint state, made when missing; none without a game.</summary>
    public PlayerGameHintDTO? GetCurrentPlayerHint() => Playing is { } playing ? GetPlayerHint(playing.SaveId) : null;

    /// <summary>Whether a phase of the playing slot's hint is still hidden.</summary>
    public bool HasNext() => GetCurrentPlayerHint() is { } state && state.CurrentPhase < GetTotalPhase(state.HintId);

    /// <summary>Reveals the next phase of the playing slot's hint, once the current one has been shown.</summary>
    /// <returns>Whether a phase is still hidden afterwards.</returns>
    public bool NextHintPhase()
    {
        if (GetCurrentPlayerHint() is not { } state)
        {
            return false;
        }

        var total = GetTotalPhase(state.HintId);
        state.CurrentPhase = Math.Min(state.CurrentPhase + 1, total);
        Table.SaveAll();
        return state.CurrentPhase < total;
    }

    /// <summary>
    /// Points a slot to a hint, from its first phase, and takes the playing game's deaths as the count from which the
    /// easy level is suggested. Pointing to the hint already set keeps the phases revealed.
    /// </summary>
    public void SetHintId(int hintId, int saveId)
    {
        var state = GetPlayerHint(saveId);
        if (state.HintId == hintId)
        {
            return;
        }

        (state.HintId, state.CurrentPhase, state.DeathCountAtUpdate) = (hintId, 0, PlayingDeathCount());
        Table.SaveAll();
    }

    /// <summary>Gives a slot the hint state of another.</summary>
    /// <returns>Whether the state was written.</returns>
    public bool Overwrite(int currentSaveId, int newSaveId)
    {
        var current = GetPlayerHint(currentSaveId);
        var state = GetPlayerHint(newSaveId);
        (state.HintId, state.CurrentPhase, state.DeathCountAtUpdate) = (current.HintId, current.CurrentPhase, current.DeathCountAtUpdate);
        return Table.SaveAll();
    }

    /// <summary>Sets a slot back to no hint, as a new game in it begins.</summary>
    /// <returns>Whether the state was written.</returns>
    public bool ResetHint(int saveId)
    {
        var state = GetPlayerHint(saveId);
        (state.HintId, state.CurrentPhase, state.DeathCountAtUpdate) = (0, 0, 0);
        return Table.SaveAll();
    }

    // The phase counts from 0 and is held to the last row, which stays shown once every phase is revealed.
    private static HintDTO? GetHint(int hintId, int phase)
    {
        var rows = GM.M.InGame.Hint.Cache.FindAll(row => row.HintId == hintId);
        return rows.Count == 0 ? null : rows[Math.Clamp(phase, 0, rows.Count - 1)];
    }

    private static int GetTotalPhase(int hintId) => GM.M.InGame.Hint.Cache.Count(row => row.HintId == hintId);

    private static PlayerGameHintDTO GetPlayerHint(int saveId) => Table.Cache.Find(row => row.SaveId == saveId) ?? CreatePlayerHint(saveId);

    // A new state is written with the next write of the table.
    private static PlayerGameHintDTO CreatePlayerHint(int saveId)
    {
        var state = new PlayerGameHintDTO { Id = Table.CreateIndex(), SaveId = saveId, DeathCountAtUpdate = PlayingDeathCount() };
        Table.Add(state);
        return state;
    }

    private static int PlayingDeathCount() => DeathCountService.I.GetPlayerDeathCount(Playing?.DeathCountId ?? 0);
}
