using System.Globalization;
using NQ.Database;

namespace TileMapGame;

/// <summary>
/// Lets the player choose the section of the chapter to go on with, from buttons placed on the map of the station. A
/// chosen section is confirmed first; on yes the caller gets it and the popup closes. A cloud covers the map while the main
/// story's last section is still locked.
/// </summary>
public sealed class SectionSelectPopup : BasePopup
{
    private Action<SectionDTO>? _onSelect;

    public required Label _warningTitle { get; init; }

    public required Label _warningText { get; init; }

    /// <summary>Where the section buttons are placed, over the map.</summary>
    public required Node _btnRoot { get; init; }

    public required Node _cloud { get; init; }

    /// <summary>The buttons made for the chapter's sections, in the order of the rows.</summary>
    public IReadOnlyList<SectionSelectBtn> Buttons => [.. _btnRoot.GetBelow<SectionSelectBtn>()];

    /// <summary>Takes the callback that receives the chosen section.</summary>
    public void Init(Action<SectionDTO>? onSelect)
    {
        Init();
        _onSelect = onSelect;
        _title?.Text = WordService.GetWord("popup_section_select_title");
        _warningTitle.Text = WordService.GetWord("popup_section_select_warning_title");
        _warningText.Text = WordService.GetWord("popup_section_select_warning_desc");
        var save = SaveDataService.I.CurrentPlayingData;
        foreach (var section in SectionService.I.GetSectionsByChapterId(save?.ChapterId ?? 0))
        {
            CreateSectionBtn(section, save?.SaveId ?? 0);
        }

        _cloud.SetActive(!SectionService.I.IsUnlockLast());
    }

    public SectionSelectBtn? CreateSectionBtn(SectionDTO dto, int saveId)
    {
        if (GL.CreatePrefab<SectionSelectBtn>(GlobalConst.ResourceData.Prefab.SectionSelectBtn, _btnRoot, LoadType.BuildIn) is not { } button)
        {
            Log.Error($"The section {dto.SectionId} has no button: there is no template at {GlobalConst.ResourceData.Prefab.SectionSelectBtn}.");
            return null;
        }

        button.SetData(dto, saveId);
        button.OnClick.Subscribe((Popup: this, Section: dto), static (_, state) => state.Popup.ShowConfirmSectionSelectPopup(state.Section))
            .AddTo(this);
        return button;
    }

    /// <summary>Asks whether to go to the section; no leaves the map open for another choice.</summary>
    public void ShowConfirmSectionSelectPopup(SectionDTO dto)
    {
        if (NQPopupManager.I.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            return;
        }

        var desc = string.Format(CultureInfo.InvariantCulture, WordService.GetWord("popup_confirm_section_select_desc"), dto.Name);
        popup.Init("", desc, WordService.GetWord("popup_confirm_section_select_warning_yes"),
            WordService.GetWord("popup_confirm_section_select_warning_no"));
        popup.HideCloseBtn();
        popup.YesEvent += () => OnSelect(dto);
        popup.Show();
    }

    /// <summary>Hands the section over and closes.</summary>
    public void OnSelect(SectionDTO dto)
    {
        _onSelect?.Invoke(dto);
        Hide();
    }
}
