using System.Globalization;

namespace Vorlane;

/// <summary>
/// The one way in which failures reach the player: a panel over everything, the closed fade included, with a fixed title,
/// text and button for each kind of error, and one action for the button. One error is shown at a time; another that
/// comes while one is shown is dropped, with its action.
/// </summary>
public sealed class NQErrorManager : Component
{
    private Action? _onYes;

    public required ErrorPanel _panel { get; init; }

    /// <summary>
    /// The store page that the forced update opens, read when that error is shown: the version master's link, which the game
    /// root supplies once the master data is there.
    /// </summary>
    public Func<string>? StoreLink { get; set; }

    /// <summary>Deletes every downloaded content pack, before a download error returns to the title; the content storage supplies it.</summary>
    public Action? DeleteStorage { get; set; }

    /// <summary>Whether an error is on screen.</summary>
    public bool IsShowing => _panel.Node.ActiveSelf;

    /// <summary>A network error with its number on the last line; the button returns to the title.</summary>
    public void ShowError(int errorId = 0) =>
        ShowErrorPanel(GlobalWord.NetworkErrorTitle, Numbered(GlobalWord.NetworkErrorDesc, errorId), GlobalWord.NetworkErrorYes);

    /// <summary>Something the game needs could not be loaded; the button returns to the title.</summary>
    public void ShowResourceError() =>
        ShowErrorPanel(GlobalWord.ResourceLoadErrorTitle, GlobalWord.ResourceLoadErrorDesc, GlobalWord.ResourceLoadErrorYes);

    /// <summary>This version may no longer run. The button opens the store page, and the panel stays for the rest of the run.</summary>
    public void ShowAppVersionError()
    {
        var link = StoreLink?.Invoke() ?? "";
        ShowErrorPanel(GlobalWord.ForceUpdateTitle, GlobalWord.ForceUpdateDesc, GlobalWord.ForceUpdateYes, () => NQBrowser.OpenURL(link));
    }

    /// <summary>Newer master data is there; the button goes back to the title, where it is loaded.</summary>
    public void ShowMasterUpdateError() => ShowErrorPanel(GlobalWord.PopupGameVersionUpdateTitle, GlobalWord.PopupGameVersionUpdateDesc,
        GlobalWord.PopupGameVersionUpdateYes, Reboot);

    /// <summary>A content download failed; the button deletes the downloaded packs, which may be broken, and returns to the title.</summary>
    public void ShowAssetBundleDLError(int errorId) => ShowErrorPanel(GlobalWord.AssetBundleDLErrorTitle,
        Numbered(GlobalWord.AssetBundleDLErrorDesc, errorId), GlobalWord.AssetBundleDLErrorYes, DeleteAndGoBoot);

    protected override void OnCreate() =>
        _panel.YesBtn.OnClick.Subscribe(this, static (_, manager) => manager._onYes?.Invoke()).AddTo(this);

    private static string Numbered(string text, int errorId) => string.Format(CultureInfo.InvariantCulture, text, errorId);

    private void ShowErrorPanel(string title, string desc, string yes, Action? onYes = null)
    {
        if (IsShowing)
        {
            return;
        }

        _panel.Init(title, desc, yes);
        _onYes = onYes ?? GoBoot;
        _panel.Node.SetActive(true);
    }

    /// <summary>Back to the title without any popup of the scene left, behind the fade; the manager outlasts the change.</summary>
    private void GoBoot()
    {
        NQGlobalUI.I.Popup.RemoveAll();
        Run(GS.I.Go(SceneName.Boot, isForce: true));
        _panel.Node.SetActive(false);
    }

    // As the game root's reboot does: back to the title behind the fade, leaving the popups to the scene change.
    private void Reboot()
    {
        Run(GS.I.Go(SceneName.Boot));
        _panel.Node.SetActive(false);
    }

    private void DeleteAndGoBoot()
    {
        DeleteStorage?.Invoke();
        GoBoot();
    }
}
