namespace Vorlane;

/// <summary>The general message popup: a title, a text, and a close button, a yes button, or yes and no.</summary>
public class CommonPopup : BasePopup
{
    /// <summary>A title and a text with only the close button; an empty title leaves out the title line.</summary>
    public void Init(string title, string desc)
    {
        Init();
        if (_title is not null)
        {
            var hasTitle = !string.IsNullOrEmpty(title);
            _title.Node.SetActive(hasTitle);
            _title.Text = hasTitle ? title : "";
        }

        _description?.Text = desc;
        Shown(_yesBtn, false);
        Shown(_noBtn, false);
        Shown(_closeBtn, true);
    }

    /// <summary>Also the yes button with its text; the close button stays.</summary>
    public void Init(string title, string desc, string yes)
    {
        Init(title, desc);
        _yesTxt?.Text = yes;
        Shown(_yesBtn, true);
        Shown(_noBtn, false);
    }

    /// <summary>The yes and no buttons with their texts, and no close button.</summary>
    public void Init(string title, string desc, string yes, string no)
    {
        Init(title, desc, yes);
        _noTxt?.Text = no;
        Shown(_yesBtn, true);
        Shown(_noBtn, true);
        Shown(_closeBtn, false);
    }

    public void HideCloseBtn() => Shown(_closeBtn, false);

    private static void Shown(Button? button, bool isShown) => button?.Node.SetActive(isShown);
}
