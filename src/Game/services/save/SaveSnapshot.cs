using NQ.Database;

namespace Vorlane;

/// <summary>
/// The player tables that a slot's save writes, as they stood before it: the save rows, flags, tools, party, sections,
/// hint states and death counters. A save that cannot be written puts them back, so that memory again matches the file.
/// </summary>
public sealed class SaveSnapshot
{
    private readonly Action[] _restores;

    public SaveSnapshot()
    {
        var player = GM.M.Player;
        _restores =
        [
            new CacheSnapshot<PlayerGameSaveDataDTO>(player.PlayerGameSaveData).Restore,
            new CacheSnapshot<PlayerGameFlagDTO>(player.PlayerGameFlag).Restore,
            new CacheSnapshot<PlayerGameToolDTO>(player.PlayerGameTool).Restore,
            new CacheSnapshot<PlayerGamePartyDTO>(player.PlayerGameParty).Restore,
            new CacheSnapshot<PlayerSectionDTO>(player.PlayerSection).Restore,
            new CacheSnapshot<PlayerGameHintDTO>(player.PlayerGameHint).Restore,
            new CacheSnapshot<PlayerGameDeathCountDTO>(player.PlayerGameDeathCount).Restore,
        ];
    }

    public void Restore()
    {
        foreach (var restore in _restores)
        {
            restore();
        }
    }
}
