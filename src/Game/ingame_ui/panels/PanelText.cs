using NQ.Database;

namespace TileMapGame;

/// <summary>
/// Reads a story text for a panel. The playing save's name goes in where the text says "{player_name}", escaped, so that
/// a typed name shows as the player typed it and is never read as a tag of the text.
/// </summary>
public static class PanelText
{
    private const string PlayerNamePlaceholder = "{player_name}";

    public static TextDTO? Get(int textId)
    {
        if (TextService.I.Texts.FirstOrDefault(row => row.TextId == textId) is not { } text)
        {
            return null;
        }

        var desc = text.Desc;
        if (SaveDataService.I.CurrentPlayingData is { } playing)
        {
            desc = desc.Replace(PlayerNamePlaceholder, Markup.Escape(playing.PlayerName), StringComparison.Ordinal);
        }

        return new TextDTO { Id = text.Id, TextId = text.TextId, CharaId = text.CharaId, ThumbId = text.ThumbId, Desc = desc };
    }
}
