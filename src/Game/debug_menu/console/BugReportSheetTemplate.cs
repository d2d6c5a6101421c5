namespace NQDebugMenu;

/// <summary>
/// The report sheet's template: the picture of the screen beside the sheet's title and its word on where the report
/// stands, the description and the e-mail address, the progress of the sending, and the send button.
/// </summary>
public static class BugReportSheetTemplate
{
    public const string TitleText = "不具合報告";
    public const string DescriptionCaption = "起きたこと";
    public const string DescriptionHint = "どこで何をしたら、どうなったか";
    public const string EmailCaption = "メールアドレス（返事がほしいとき）";
    public const string EmailHint = "name@example.com";
    public const string SubmitText = "送信";

    /// <summary>The box that the picture of the screen fits into, of the screen's own shape.</summary>
    public static readonly Vector2 ScreenshotBox = new(160, 284);

    private const float DescriptionHeight = 232;
    private const int EmailLength = 254;

    public static Widget Build()
    {
        var screenshot = new Widget("Screenshot")
            .At(new Vector2(0, 1), ScreenshotBox)
            .With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var image);
        var aside = Theme.Column(Theme.Title(out _, TitleText), Theme.Body(out var status))
            .Fill(new Insets(Left: ScreenshotBox.X + ThemeSizes.Gap));
        var top = new Widget("Top") { Size = new Vector2(0, ScreenshotBox.Y) }.Containing(screenshot, aside);

        var description = Theme.TextInput(out var descriptionField, DescriptionHint);
        description.Size = new Vector2(0, DescriptionHeight);
        descriptionField.IsMultiLine = true;
        descriptionField.Align = TextAlign.TopLeft;
        descriptionField.Widget.Fill(Insets.Symmetric(ThemeSizes.Padding, ThemeSizes.Gap / 2));

        var sheet = Theme.Column(
            top,
            Theme.Note(out _, DescriptionCaption),
            description,
            Theme.Note(out _, EmailCaption),
            Theme.TextInput(out var email, EmailHint, maxLength: EmailLength),
            Theme.Progress(out var progress),
            Theme.Inline(Theme.PrimaryButton(out var submit, SubmitText)));
        sheet.Require<StackLayout>().Spacing = ThemeSizes.Gap;
        sheet.Named("BugReportSheet").Fill();
        status.Wrap = true;
        status.LineSpacing = ThemeSizes.MessageLineSpacing;
        return sheet.With(new BugReportSheet
        {
            _screenshot = image,
            _status = status,
            _description = descriptionField,
            _email = email,
            _submitBtn = submit,
            _progress = progress,
        });
    }
}
