using System.Globalization;
using NQ.UI;

namespace TileMapGame;

/// <summary>
/// How far the player has come in a part, as a graph of the story's nodes with the share of those unlocked. Opened in play
/// for the save being played, it marks where the play stands and scrolls there; opened from home for the record of every
/// game, it starts at the top and offers the parts to choose from.
/// </summary>
public sealed class StoryGraphPopup : BasePopup
{
    public const string PercentFormat = "進捗率:{0}%";

    private int _saveId;

    public required ScrollView _scrollRect { get; init; }

    public required StoryPanelFieldView _view { get; init; }

    public required Label _percent { get; init; }

    public required PartDropDownVM _partDropdownVM { get; init; }

    /// <summary>
    /// Builds the graph for a save slot, or for the story-map record with the part chooser; the opener then shows the popup.
    /// </summary>
    public void Init(int saveId)
    {
        Init();
        _saveId = saveId;
        var isStoryMap = saveId == SaveDataService.STORY_MAP_SAVE_DATA_ID;
        var partId = isStoryMap ? StoryGraphService.I.GetLastPlayPartId() : StoryGraphService.I.GetPartId(saveId);
        ShowStoryGraph(partId);
        _partDropdownVM.Node.SetActive(isStoryMap);
        if (isStoryMap)
        {
            InitDropdown(partId);
        }
    }

    private void ShowStoryGraph(int partId)
    {
        _view.Show(_saveId, partId);
        ShowProgress();
    }

    private void ShowProgress()
    {
        _percent.Text = string.Format(CultureInfo.InvariantCulture, PercentFormat, _view.GetPercent());
        _scrollRect.NormalizedPosition = _view.GetNormalizedPosition();
    }

    // The chooser starts at the part shown, or at the first part offered when that one is not among them; choosing
    // subscribes at once, so the graph is built again for the part it starts at.
    private void InitDropdown(int initPartId)
    {
        var model = new PartDropDownModel(ChapterService.I.GetPartsInStoryGraph().FindIndex(part => part.PartId == initPartId));
        model.CurrentIndex.Subscribe(this, static (index, popup) => popup.OnSelect(index)).AddTo(this);
        _partDropdownVM.Run(_partDropdownVM.Init(model));
    }

    /// <summary>Shows the part at that place of the chooser; with no part offered there, an empty field.</summary>
    private void OnSelect(int index)
    {
        var parts = ChapterService.I.GetPartsInStoryGraph();
        _view.Hide();
        if ((uint)index < (uint)parts.Count)
        {
            ShowStoryGraph(parts[index].PartId);
        }
        else
        {
            ShowProgress();
        }
    }
}
