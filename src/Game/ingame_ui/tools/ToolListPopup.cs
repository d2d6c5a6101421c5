namespace TileMapGame;

/// <summary>
/// The list of the items that the save being played holds, opened from the in-game menu. A tap on an item hands it to the
/// opener, which shows its detail; the list itself uses nothing.
/// </summary>
public sealed class ToolListPopup : BasePopup
{
    private const string NativeAdKey = "admob_native_ad_id";

    private Action<ToolListData>? _onSelect;

    public required ToolListVM _toolList { get; init; }

    public required AdmobNativeAdObject _nativeAd { get; init; }

    /// <summary>Shown over the list while nothing is held.</summary>
    public required Node _emptyNote { get; init; }

    /// <summary>The items listed, once <see cref="Init(Action{ToolListData})"/> has run.</summary>
    public ToolListModel? Model { get; private set; }

    /// <summary>Lists the held items; a tap on one calls <paramref name="onSelect"/> with it.</summary>
    public void Init(Action<ToolListData>? onSelect)
    {
        Init();
        _onSelect = onSelect;
        Model = new ToolListModel(Select);
        _emptyNote.SetActive(Model.Cells.Count == 0);
        _toolList.Run(_toolList.Init(Model));
    }

    public override void Show(Action? ShowCB = null)
    {
        base.Show(ShowCB);
        _nativeAd.Init(AdService.I.GetSdkId(NativeAdKey));
    }

    public override void Hide(Action? HideCB = null)
    {
        _nativeAd.Hide();
        base.Hide(HideCB);
    }

    public void Select(ToolListData data) => _onSelect?.Invoke(data);
}
