using NQ.Database;

namespace Vorlane;

/// <summary>Story texts with the player's typed name put in, and the characters' rows, names and details.</summary>
public sealed class TextService : Singleton<TextService>
{
    private const string PlayerNamePlaceholder = "{player_name}";

    public IReadOnlyList<TextDTO> Texts => GM.M.InGame.Text.Cache;

    public IReadOnlyList<CharaDTO> Charas => GM.M.InGame.Chara.Cache;

    public IReadOnlyList<CharaDetailDTO> CharaDetails => GM.M.InGame.CharaDetail.Cache;

    /// <summary>
    /// A copy of the text row with the playing save's name put in. The master row keeps its placeholder, so each call
    /// names the save being played at that moment.
    /// </summary>
    public TextDTO? GetText(int textId)
    {
        if (GM.M.InGame.Text.Cache.Find(row => row.TextId == textId) is not { } text)
        {
            return null;
        }

        return new TextDTO
        {
            Id = text.Id,
            TextId = text.TextId,
            CharaId = text.CharaId,
            ThumbId = text.ThumbId,
            Desc = GetReplacePlayerNameText(text.Desc),
        };
    }

    /// <summary>The text with every "{player_name}" replaced by the playing save's name; as it stands while no save is played.</summary>
    public string GetReplacePlayerNameText(string text) => SaveDataService.I.CurrentPlayingData is { } playing
        ? text.Replace(PlayerNamePlaceholder, playing.PlayerName, StringComparison.Ordinal)
        : text;

    public CharaDTO? GetChara(int charaId) => GM.M.InGame.Chara.Cache.Find(row => row.CharaId == charaId);

    /// <summary>
    /// The character's name: in a part played under a typed name, its own character bears that name; every other
    /// character, and every character outside play, its master name. The empty text for an unknown character.
    /// </summary>
    public string GetCharaName(int charaId)
    {
        if (SaveDataService.I.CurrentPlayingData is { } playing
            && GM.M.OutGame.Part.Cache.Find(part => part.PartId == playing.PartId) is { IsInputPlayerName: not 0 } part
            && part.CharaId == charaId)
        {
            return playing.PlayerName;
        }

        return GetChara(charaId)?.Name ?? "";
    }

    public CharaDetailDTO? GetCharaDetail(int charaId) => GM.M.InGame.CharaDetail.Cache.Find(row => row.CharaId == charaId);
}
