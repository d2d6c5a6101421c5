using System.Globalization;

namespace Vorlane;

/// <summary>
/// The player's name for a new game, typed into one line. A name that may not be used shows the warning and holds the yes
/// button back until the name is mended.
/// </summary>
public sealed class PlayerNameInputPopup : BasePopup
{
    public required TextField _input { get; init; }

    public required Label _warning { get; init; }

    /// <summary>Puts the typing into the field; a template may have none.</summary>
    public BaseButton? _penBtn { get; init; }

    public required Picture _img { get; init; }

    /// <summary>Kept for templates that show the typed text elsewhere; the popup leaves it unset.</summary>
    public Label? _inputText { get; init; }

    public void Init(Action<string> onSelect, string defaultName, int charaId)
    {
        var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.CharaThumb, charaId);
        _img.Sprite = GL.LoadSprite(path, GL.GetLoadType(path));
        _img.Color = _img.Sprite is null ? Color.Clear : Color.White;

        // Without a portrait its place is given up, so that the name's box does not float under an empty band.
        _img.Node.SetActive(_img.Sprite is not null);
        _input.Text = defaultName;
        Init(onSelect);
    }

    /// <summary>The texts and the events alone.</summary>
    public void Init(Action<string> onSelect)
    {
        Init();
        _title?.Text = WordService.GetWord("popup_player_name_title");
        _yesTxt?.Text = WordService.GetWord("popup_player_name_yes");
        _warning.Text = WordService.GetWord("popup_player_name_warning");
        _warning.Node.SetActive(false);
        _input.EndEdit.Subscribe(this, static (text, popup) => popup.Validate(text)).AddTo(this);
        _input.ValueChanged.Subscribe(this, static (text, popup) => popup.Validate(text)).AddTo(this);
        YesEvent = () =>
        {
            var name = _input.Text;
            if (Validate(name))
            {
                onSelect(name);
                Hide();
            }
            else
            {
                // The press is spent on a name that was refused; the next one counts once the name is mended.
                ReleaseOk();
            }
        };
        _penBtn?.OnClick.Subscribe(this, static (_, popup) => popup._input.Focus()).AddTo(this);
    }

    /// <summary>Whether the name may be used; the warning and the yes button follow the answer.</summary>
    public bool Validate(string name)
    {
        var isValid = PlayerOptionService.I.ValidatePlayerName(name);
        ToggleWarning(!isValid);
        return isValid;
    }

    public void ToggleWarning(bool isShow)
    {
        _warning.Node.SetActive(isShow);
        SetYesBtn(!isShow);
    }
}
