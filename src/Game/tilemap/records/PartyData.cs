namespace TileMapGame.Config;

/// <summary>One character of the party of the save being played.</summary>
public sealed class PartyData(int charaId, bool isJoin)
{
    public int CharaId { get; } = charaId;

    public bool IsJoin { get; private set; } = isJoin;

    public void Join() => IsJoin = true;

    public void Leave() => IsJoin = false;
}
