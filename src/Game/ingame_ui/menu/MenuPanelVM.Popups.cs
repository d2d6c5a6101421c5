using Tamsel;

namespace TileMapGame;

/// <summary>The screens the menu's buttons open over it, each taking the native advertisement's input away while it is up.</summary>
public sealed partial class MenuPanelVM
{
    /// <summary>Asks whether to leave for the home screen; yes leaves at once, without closing the panel first.</summary>
    public void ShowRetirePopup()
    {
        _nativeAd.SetInput(false);
        if (NQPopupManager.I.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return;
        }

        popup.Init(WordService.GetWord("popup_ingame_retire_title"), WordService.GetWord("popup_ingame_retire_desc"),
            WordService.GetWord("popup_ingame_retire_yes"), WordService.GetWord("popup_ingame_retire_no"));
        popup.YesEvent += () =>
        {
            _prop.Dispose();
            _nativeAd.Hide();
            _prop.OnRetire?.Invoke();
        };
        popup.NoEvent += () => _nativeAd.SetInput(true);
        popup.BgPanelEvent += () => _nativeAd.SetInput(true);
        popup.Show();
    }

    /// <summary>Shows how far the save being played has come; the menu stays open under it and does not wait.</summary>
    public void ShowStoryGraphPopup()
    {
        _nativeAd.SetInput(false);
        if (SaveDataService.I.CurrentPlayingData is not { } save
            || NQPopupManager.I.Create<StoryGraphPopup>(Popup.StoryGraph) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return;
        }

        popup.Init(save.SaveId);
        popup.CloseEvent += () => _nativeAd.SetInput(true);
        popup.Show();
    }

    /// <summary>
    /// Saves the play into the slot the player picks. The save count shows the new figure as soon as the list has gone; a
    /// save that fails ends the play with the error panel, and only a save that went through may be followed by the review
    /// prompt.
    /// </summary>
    public Routine ShowSaveListPopup()
    {
        _nativeAd.SetInput(false);
        var snapshot = _prop.TakePlayData();
        if (snapshot is null || NQPopupManager.I.Create<SaveListPopup>(Popup.SaveList) is not { } popup)
        {
            _nativeAd.SetInput(true);
            yield break;
        }

        var isChosen = false;
        var isSaved = false;
        popup.Init(true, saveId =>
        {
            snapshot = snapshot with { SaveId = saveId };
            isChosen = true;
            isSaved = SaveDataService.I.Save(snapshot);
        });
        popup.OnHide.Subscribe(this, static (_, panel) =>
        {
            panel._nativeAd.SetInput(true);
            panel._prop.SetSaveCount();
        });
        popup.Show();
        yield return popup.Wait();
        if (!isChosen)
        {
            yield break;
        }

        if (!isSaved)
        {
            _nativeAd.SetInput(false);
            SaveDataService.I.Unload();
            NQGlobalUI.I.Error.ShowError(GlobalErrorCode.InGameFlagSaveError);
            yield break;
        }

        if (_prop.OnReview is { } review)
        {
            yield return review();
        }
    }

    /// <summary>Opens the list of held items; a tap on one opens its detail.</summary>
    public void ShowToolListPopup()
    {
        _nativeAd.SetInput(false);
        if (NQPopupManager.I.Create<ToolListPopup>(Popup.ToolList) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return;
        }

        _toolListPopup = popup;
        popup.CloseEvent += () => _nativeAd.SetInput(true);
        popup.BgPanelEvent += () => _nativeAd.SetInput(true);
        popup.OnHide.Subscribe(_ =>
        {
            if (_toolListPopup == popup)
            {
                _toolListPopup = null;
            }
        });
        popup.Init(ShowToolDetailPopup);
        popup.Show();
    }

    /// <summary>Takes the item list away, when it is open.</summary>
    public void HideToolLisrPopup()
    {
        _toolListPopup?.Hide();
        _toolListPopup = null;
    }

    /// <summary>
    /// Shows an item's detail. Using the item, or its detail, is kept in the model for the play to run once the menu has
    /// closed, and closes the list and the menu.
    /// </summary>
    public void ShowToolDetailPopup(ToolListData data)
    {
        if (ToolService.I.GetTool(data.ToolId) is not { } tool)
        {
            return;
        }

        var detail = ToolService.I.GetToolDetail(data.ToolId);
        if (NQPopupManager.I.Create<ToolDetailPopup>(Popup.ToolDetail) is not { } popup)
        {
            return;
        }

        popup.YesEvent += () =>
        {
            _prop.UseTool = tool;
            CloseForUse();
        };
        if (detail is not null)
        {
            popup.TouchEvent = () =>
            {
                _prop.UseToolDetail = detail;
                CloseForUse();
            };
        }

        popup.Init(tool, detail);
        popup.Show();
    }

    /// <summary>Opens the skin shop; the badges show what was bought once it has gone.</summary>
    public void GoShop()
    {
        if (CreateBadgedPopup<ShopPopup>(Popup.Shop) is { } popup)
        {
            popup.Init();
            popup.Show();
        }
    }

    /// <summary>Opens the skin lottery; the badges show what was drawn once it has gone.</summary>
    public void GoGacha()
    {
        if (CreateBadgedPopup<GachaPopup>(Popup.Gacha) is { } popup)
        {
            popup.Init();
            popup.Show();
        }
    }

    /// <summary>Opens the skin list; a character skin chosen there shows on the player at once.</summary>
    public void GoSkin()
    {
        if (CreateBadgedPopup<SkinListPopup>(Popup.SkinList) is not { } popup)
        {
            return;
        }

        popup.Init();
        popup.OnChangeCharaSkin = static () => StageController.Existing?.LoadCharaSkin();
        popup.Show();
    }

    /// <summary>
    /// Makes a popup that changes what the badges count, with the native advertisement's input off until it has gone and
    /// the badges looked at again then, whether its close button or a tap beside it closed it.
    /// </summary>
    private T? CreateBadgedPopup<T>(Popup kind) where T : BasePopup
    {
        _nativeAd.SetInput(false);
        if (NQPopupManager.I.Create<T>(kind) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return null;
        }

        popup.OnHide.Subscribe(this, static (_, panel) =>
        {
            panel._nativeAd.SetInput(true);
            panel.SetBadge();
        });
        return popup;
    }

    private void CloseForUse()
    {
        HideToolLisrPopup();
        Run(Hide());
    }
}
