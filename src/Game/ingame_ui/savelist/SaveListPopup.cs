using System.Globalization;

namespace TileMapGame;

/// <summary>
/// The save slots as a scrolling list, to save into or to load from. A chosen slot is confirmed first; on yes the caller's
/// callback gets the slot's id and the saving or loading gauge shows, whose closing closes the list too. The list itself
/// neither saves nor loads.
/// </summary>
public sealed class SaveListPopup : BasePopup
{
    private bool _saveMode;
    private Action<int>? _onSelect;
    private List<SaveListItemData> _dataList = [];

    /// <summary>What is taken away while the gauge shows.</summary>
    public required Node _ListObj { get; init; }

    public required SaveListScroller _listScroller { get; init; }

    /// <summary>The slots as listed, in order.</summary>
    public IReadOnlyList<SaveListItemData> DataList => _dataList;

    private string Mode => _saveMode ? "save" : "load";

    /// <summary>
    /// Lists the player's slots. Saving may go into any used slot or into the first empty one, so that the slots fill in
    /// order; loading takes used slots only.
    /// </summary>
    public void Init(bool isSaveMode, Action<int>? onSelect)
    {
        Init();
        _saveMode = isSaveMode;
        _onSelect = onSelect;
        _dataList = [];
        var isEmptyOffered = false;
        foreach (var row in SaveDataService.I.SaveDataList)
        {
            var data = SaveListItemData.From(row);
            if (isSaveMode && !data.IsUsed && !isEmptyOffered)
            {
                data = data with { Enable = true };
                isEmptyOffered = true;
            }

            _dataList.Add(data);
        }

        _listScroller.SetDataList(_dataList, ShowConfirmPopup);
        _title?.Text = WordService.GetWord("popup_ingame_" + Mode + "_title");
    }

    /// <summary>Asks whether to save into, or load, the slot at that place of the list.</summary>
    public void ShowConfirmPopup(int index)
    {
        if (index < 0 || index >= _dataList.Count
            || NQPopupManager.I.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            return;
        }

        var saveId = _dataList[index].SaveId;
        var prefix = "popup_ingame_confirm_" + Mode;
        var desc = string.Format(CultureInfo.InvariantCulture, WordService.GetWord(prefix + "_desc"), saveId);
        popup.Init("", desc, WordService.GetWord(prefix + "_yes"), WordService.GetWord(prefix + "_no"));
        popup.HideCloseBtn();
        popup.YesEvent += () =>
        {
            _onSelect?.Invoke(saveId);
            ShowSaveLoadingPopup();
        };
        popup.Show();
    }

    /// <summary>Takes the list away and shows the gauge; the gauge's closing closes the list.</summary>
    public void ShowSaveLoadingPopup()
    {
        _ListObj.SetActive(false);
        if (NQPopupManager.I.Create<SaveLoadingPopup>(Popup.SaveLoading) is not { } popup)
        {
            Hide();
            return;
        }

        popup.Init(WordService.GetWord("popup_ingame_loading_" + Mode + "_desc"));
        popup.CloseEvent += () => Hide();
        popup.Show();
    }
}
