namespace Vorlane;

/// <summary>The error panel's texts and its one button, which has neither tap sound nor throttle of its own.</summary>
public sealed class ErrorPanel : Component
{
    public required Label _title { get; init; }

    public required Label _description { get; init; }

    public required Label _yesBtnText { get; init; }

    public required Button _yesBtn { get; init; }

    public Button YesBtn => _yesBtn;

    public void Init(string title, string desc, string yes)
    {
        _title.Text = title;
        _description.Text = desc;
        _yesBtnText.Text = yes;
    }
}
