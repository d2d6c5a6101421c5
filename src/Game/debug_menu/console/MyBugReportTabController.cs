namespace NQDebugMenu;

/// <summary>
/// The console's report tab. It makes the report sheet in its container when first shown, and each time it is shown
/// takes a picture of the game with the console out of the way, unless a report is still on its way. A report that is
/// sent goes to a new poster, whose progress and outcome the sheet shows; without the settings in the data folder the
/// sheet says that reporting is not set up and sends nothing.
/// </summary>
public sealed class MyBugReportTabController : Component
{
    public const string NotSetUpText = "報告の送り先が、\nまだ決められていない。\nデータフォルダに\n" + BugReportSettings.FileName + " を置けば\n送れるようになる。";
    public const string ReadyText = "この画面を写しておいた。\n何が起きたかを書いて、送ろう。";
    public const string NoScreenshotText = "画面は写せなかった。\n何が起きたかを書いて、送ろう。";
    public const string SendingText = "送っている……";
    public const string SentText = "報告を送った。\nありがとう。";
    public const string FailedText = "送れなかった。\n";

    /// <summary>As much of a failure's reason as the sheet has room for; the log has the whole of it.</summary>
    private const int ShownReasonLength = 60;

    /// <summary>Where the sheet is made.</summary>
    public required Widget Container { get; init; }

    public required Template BugReportSheetPrefab { get; init; }

    private DebugConsole? _console;
    private BugReportSheet? _sheet;
    private BugReportSettings? _settings;
    private byte[]? _screenshot;
    private Texture? _screenshotTexture;
    private MyBugReportApi? _api;
    private bool _isOutcomeShown;

    /// <summary>The sheet, once the tab has been shown.</summary>
    public BugReportSheet? Sheet => _sheet;

    private bool IsSending => _api is { IsComplete: false };

    /// <summary>Shows the sheet with a new picture of the game beneath the console, unless a report is on its way.</summary>
    public void Show(DebugConsole console)
    {
        _console = console;
        if (_sheet is null)
        {
            _sheet = BugReportSheetPrefab.Instantiate(Container).Require<BugReportSheet>();
            _sheet.OnSubmit.Subscribe(_ => Submit()).AddTo(this);
        }

        if (IsSending)
        {
            return;
        }

        _settings = BugReportSettings.Load(App.DataFolder);
        TakeScreenshot(console);
        _sheet.ShowProgress(0);
        _sheet.ShowStatus(_settings is null ? NotSetUpText : _screenshot is null ? NoScreenshotText : ReadyText, _settings is not null);
    }

    protected override void OnUpdate()
    {
        if (_api is not { } api || _sheet is null || _isOutcomeShown)
        {
            return;
        }

        _sheet.ShowProgress(api.Progress);
        if (!api.IsComplete)
        {
            return;
        }

        _isOutcomeShown = true;
        _sheet.ShowStatus(api.WasSuccessful ? SentText : FailedText + Shortened(api.ErrorMessage), canSubmit: true);
        if (api.WasSuccessful)
        {
            _sheet.ClearDescription();
        }
        else
        {
            _sheet.ShowProgress(0);
        }
    }

    private void Submit()
    {
        if (_settings is not { } settings || IsSending || _sheet is null || _console is null)
        {
            return;
        }

        var report = new BugReport
        {
            UserDescription = _sheet.Description,
            Email = _sheet.Email,
            ScreenshotData = _screenshot,
            SystemInformation = SystemInfo.Gather(),
            ConsoleLog = ConsoleEntry.FromHistory(),
        };
        _api = new MyBugReportApi(report, settings);
        _isOutcomeShown = false;
        _sheet.ShowStatus(SendingText, canSubmit: false);

        // On the console's own object, which stays active, so that closing the console does not stop the sending.
        _console.Run(_api.Submit());
    }

    private static string Shortened(string reason) =>
        reason.Length <= ShownReasonLength ? reason : string.Concat(reason.AsSpan(0, ShownReasonLength - 1), "…");

    // Drawn at once with the console off the screen, so that neither the console nor a frame's delay gets into the picture.
    private void TakeScreenshot(DebugConsole console)
    {
        _screenshot = null;
        Image? image = null;
        if (DeviceServices.Current.Screen is { } screen)
        {
            console.SetShown(false);
            try
            {
                Graphics.Render(screen);
                image = screen.Capture();
                _screenshot = Png.Encode(image);
            }
            catch (Exception exception)
            {
                Log.Warn($"No picture of the screen could be taken for the report: {exception.Message}");
            }
            finally
            {
                console.SetShown(true);
            }
        }

        if (image is null || _screenshot is null)
        {
            _sheet!.ShowScreenshot(null);
            return;
        }

        if (_screenshotTexture is null)
        {
            _screenshotTexture = new Texture(image, TextureFilter.Linear, "BugReportScreenshot");
        }
        else
        {
            _screenshotTexture.Replace(image);
        }

        _sheet!.ShowScreenshot(new Sprite(_screenshotTexture, new Rect(0, 0, image.Width, image.Height), Vector2.Zero, 1, _screenshotTexture.Name));
    }
}
