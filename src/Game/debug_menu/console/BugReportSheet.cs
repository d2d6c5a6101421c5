namespace NQDebugMenu;

/// <summary>
/// The report sheet: the picture of the screen that goes with the report, the description and the e-mail address, the
/// send button, and the progress and outcome of the sending.
/// </summary>
public sealed class BugReportSheet : Component
{
    public required Picture _screenshot { get; init; }

    public required Label _status { get; init; }

    public required TextField _description { get; init; }

    public required TextField _email { get; init; }

    public required Button _submitBtn { get; init; }

    public required Picture _progress { get; init; }

    public string Description => _description.Text;

    public string Email => _email.Text;

    public Observable<Unit> OnSubmit => _submitBtn.OnClick;

    /// <summary>Shows the picture of the screen; none leaves its box empty.</summary>
    public void ShowScreenshot(Sprite? sprite)
    {
        _screenshot.Sprite = sprite;
        _screenshot.Color = sprite is null ? Color.Clear : Color.White;
    }

    /// <summary>Says where the report stands, and whether it can be sent now.</summary>
    public void ShowStatus(string text, bool canSubmit)
    {
        _status.Text = text;
        _submitBtn.Interactable = canSubmit;
    }

    public void ShowProgress(float progress) => _progress.FillAmount = progress;

    /// <summary>Empties the description once its report has gone; the address is kept for the next.</summary>
    public void ClearDescription() => _description.Text = "";
}
