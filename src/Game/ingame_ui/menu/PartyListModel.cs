namespace TileMapGame;

/// <summary>
/// The party of the save being played, by character id. In a part whose player types a name, the part's own character goes
/// by the typed name.
/// </summary>
public sealed class PartyListModel : MVVM2.ScrollList.ListModel<PartyCellData>
{
    public PartyListModel(Action<PartyCellData>? onSelect) => Init(onSelect);

    // A member without a character row has nothing to show and is left out; one without a detail row shows no job.
    protected override List<PartyCellData> CreateList()
    {
        if (SaveDataService.I.CurrentPlayingData is not { } playing)
        {
            return [];
        }

        var defaultName = ChapterService.I.GetDefaultPlayerName(playing.PartId);
        var usePlayerName = ChapterService.I.UsePlayerName(playing.PartId);
        var ids = new List<int>(PartyService.I.CurrentPartyCharaIds);
        ids.Sort();
        var cells = new List<PartyCellData>(ids.Count);
        foreach (var id in ids)
        {
            if (TextService.I.GetChara(id) is not { } chara)
            {
                continue;
            }

            var name = usePlayerName && chara.Name == defaultName ? playing.PlayerName : chara.Name;
            cells.Add(new PartyCellData(id, name, TextService.I.GetCharaDetail(id)?.Job ?? ""));
        }

        return cells;
    }
}
