namespace Vorlane;

/// <summary>
/// Makes every popup from its built-in template under the popup layer of the global interface, and counts the popups that
/// are open. It keeps each popup made since the last <see cref="RemoveAll"/>, so that a return to the title can take them all.
/// </summary>
public sealed class NQPopupManager() : NQSingletonComponent<NQPopupManager>(isDontDestroy: true)
{
    private readonly Stack<Node> _displayedStack = new();

    /// <summary>The parent of every popup made.</summary>
    public required Widget _root { get; init; }

    /// <summary>A full-screen image that can hold a capture of the screen behind the popups; it takes no touches.</summary>
    public required Picture _capture { get; init; }

    /// <summary>The popups open; never below 0.</summary>
    public int PopupCount { get; private set; }

    /// <summary>
    /// Makes a popup of that kind, modal at once, and answers its popup class; <paramref name="blur"/> is carried for the
    /// callers and changes nothing. A missing template shows the resource error and answers null.
    /// </summary>
    public T? Create<T>(Popup type, bool blur = false) where T : BasePopup
    {
        var path = string.Join('/', GlobalConst.ResourceData.PopupPath, type.ToString() + "Popup");
        if (Resources.Load<Template>(path) is not { } template)
        {
            NQGlobalUI.I.Error.ShowResourceError();
            return null;
        }

        var made = template.Instantiate(_root);
        if (made.Get<T>() is not { } popup)
        {
            // A popup that cannot be reached cannot be closed either, and would hold the screen for good.
            Log.Error($"The template '{path}' holds no {typeof(T).Name}.");
            made.Destroy();
            return null;
        }

        IncreaseCount(made);
        return popup;
    }

    public void IncreaseCount(Node popup)
    {
        PopupCount++;
        _displayedStack.Push(popup);
    }

    /// <summary>Counts a popup gone: every popup's destruction step calls it.</summary>
    public void DecreaseCount()
    {
        PopupCount = Math.Max(0, PopupCount - 1);
        if (PopupCount == 0 && _capture.Sprite is not null)
        {
            _capture.Sprite = null;
            _capture.Enabled = false;
        }

        Resources.UnloadUnused();
    }

    /// <summary>Destroys every popup made since the last time, as before a return to the title.</summary>
    public void RemoveAll()
    {
        PopupCount = 0;
        while (_displayedStack.TryPop(out var popup))
        {
            popup.Destroy();
        }

        Resources.UnloadUnused();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _capture.RaycastTarget = false;
    }
}
