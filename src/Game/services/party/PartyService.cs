using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The characters travelling with the player. While a game is loaded the party lives in a working list, one entry per
/// character ever met in the game, joined or not, that reaches the slot's rows only when the slot is saved.
/// </summary>
public sealed class PartyService : Singleton<PartyService>
{
    private List<PartyData>? _partyDatas;

    /// <summary>The characters in the party, in the order they were first met.</summary>
    public IEnumerable<int> CurrentPartyCharaIds
    {
        get
        {
            foreach (var party in _partyDatas ?? [])
            {
                if (party.IsJoin)
                {
                    yield return party.CharaId;
                }
            }
        }
    }

    private static PlayerGamePartyDAO Table => GM.M.Player.PlayerGameParty;

    private static List<PlayerGamePartyDTO> PlayerParties => Table.Cache;

    /// <summary>The character joins; a character met for the first time gets its entry.</summary>
    public void AddParty(int charaId)
    {
        if (_partyDatas is null)
        {
            return;
        }

        var party = _partyDatas.Find(data => data.CharaId == charaId);
        if (party is null)
        {
            party = new PartyData(charaId, false);
            _partyDatas.Add(party);
        }

        party.Join();
    }

    /// <summary>The character leaves and keeps its entry; a character never met changes nothing.</summary>
    public void RemoveParty(int charaId) => _partyDatas?.Find(data => data.CharaId == charaId)?.Leave();

    /// <summary>The working list becomes the slot's stored party, in table order.</summary>
    public void Load(int saveId) =>
        _partyDatas = PlayerParties.FindAll(row => row.SaveId == saveId).ConvertAll(row => new PartyData(row.CharaId, row.IsJoin));

    /// <summary>Starts the working list of a new game, in which nobody has been met yet.</summary>
    public void Clear() => _partyDatas = [];

    public void Unload() => _partyDatas = null;

    /// <summary>
    /// Writes the working list into a slot: the slot's rows are reset, each entry is copied into its row, made when missing
    /// and only for a character of the master, and the whole table is written.
    /// </summary>
    /// <returns>Whether the rows were written; true when no game is loaded and there is nothing to write.</returns>
    public bool Save(int saveId)
    {
        if (_partyDatas is null)
        {
            return true;
        }

        foreach (var row in PlayerParties)
        {
            if (row.SaveId == saveId)
            {
                row.IsJoin = false;
            }
        }

        foreach (var party in _partyDatas)
        {
            if ((GetPlayerGameParty(party.CharaId, saveId) ?? CreatePlayerGameParty(party.CharaId, saveId)) is { } row)
            {
                row.IsJoin = party.IsJoin;
            }
        }

        return Table.SaveAll();
    }

    private static PlayerGamePartyDTO? GetPlayerGameParty(int charaId, int saveId) =>
        PlayerParties.Find(row => row.CharaId == charaId && row.SaveId == saveId);

    private static PlayerGamePartyDTO? CreatePlayerGameParty(int charaId, int saveId)
    {
        if (TextService.I.GetChara(charaId) is null)
        {
            return null;
        }

        var row = new PlayerGamePartyDTO { Id = Table.CreateIndex(), SaveId = saveId, CharaId = charaId };
        Table.Add(row);
        return row;
    }
}
