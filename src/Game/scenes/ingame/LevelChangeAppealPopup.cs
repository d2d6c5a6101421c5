namespace Tamsel;

/// <summary>
/// Offers the easy level after many deaths. The player picks an answer among its toggles and closes the popup; only the
/// toggle named "Easy" changes anything.
/// </summary>
public sealed class LevelChangeAppealPopup : BasePopup
{
    /// <summary>The name of the toggle that takes the offer.</summary>
    public const string EasyToggle = "Easy";

    private Action? _onSelectEasy;

    public required ToggleGroup _toggleGroup { get; init; }

    public void Init(Action? onSelectEasy)
    {
        Init();
        _title?.Text = WordService.GetWord("popup_level_change_appeal_title");
        _description?.Text = WordService.GetWord("popup_level_change_appeal_desc");
        _onSelectEasy = onSelectEasy;
        CloseEvent += ChangeLevel;
    }

    private void ChangeLevel()
    {
        if (_toggleGroup.Active is { } chosen && chosen.Node.Name == EasyToggle)
        {
            _onSelectEasy?.Invoke();
        }
    }
}
