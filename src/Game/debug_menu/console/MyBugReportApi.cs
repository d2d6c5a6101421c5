using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace NQDebugMenu;

/// <summary>
/// Sends a problem report to the team's chat channel as two file uploads through the chat service's web method: the
/// screenshot with the description as its comment, then the whole report as a text file. A poster sends one report at a
/// time; its caller watches <see cref="Progress"/>, <see cref="IsComplete"/>, <see cref="WasSuccessful"/> and
/// <see cref="ErrorMessage"/>.
/// </summary>
public sealed class MyBugReportApi(BugReport report, BugReportSettings settings)
{
    public const string UploadEndPoint = "/files.upload";

    public const string AlreadySending = "BugReportApi is already sending a bug report";

    public const string UnknownState = "Completion State Unknown";

    public const string ErrorLogPrefix = "Bug Reporter Error: ";

    private const string Abandoned = "The report was abandoned before it was sent.";

    private const int ErrorTextLength = 200;

    private static readonly WebLimits Limits = new() { Stall = TimeSpan.FromSeconds(30), MaxBytes = 1 << 20 };

    // The uploads of a report, in the order they are sent.
    private static readonly Func<MyBugReportApi, MultipartFormDataContent>[] textFileUploadMethods =
        [static api => api.ScreenshotForm(), static api => api.TextFileForm()];

    private readonly BugReport _bugReport = report;
    private int _logId;
    private bool _isBusy;
    private WebRequest? _www;

    public bool IsComplete { get; private set; }

    public bool WasSuccessful { get; private set; }

    /// <summary>Why the last submission failed; empty while it runs and after a success.</summary>
    public string ErrorMessage { get; private set; } = "";

    /// <summary>How far the upload in flight has come, from 0 to 1; 0 before the first.</summary>
    public float Progress => _www is { } request ? Math.Clamp(request.DownloadProgress + request.UploadProgress, 0, 1) : 0;

    /// <summary>
    /// Sends the report. A submission asked for while one runs is refused, with an error in the log, and leaves the running
    /// one alone.
    /// </summary>
    public Routine Submit()
    {
        if (_isBusy)
        {
            Log.Error(AlreadySending);
            yield break;
        }

        _isBusy = true;
        IsComplete = false;
        WasSuccessful = false;
        _www = null;
        ErrorMessage = "";
        _logId = Rng.Index(int.MaxValue);
        try
        {
            yield return PostTextFile();
        }
        finally
        {
            // Only a routine stopped before its end comes here still busy.
            if (_isBusy)
            {
                SetCompletionState(false, Abandoned);
            }
        }
    }

    private Routine PostTextFile()
    {
        var url = settings.BaseAddress + UploadEndPoint;
        foreach (var build in textFileUploadMethods)
        {
            MultipartFormDataContent form;
            try
            {
                form = build(this);
            }
            catch (Exception exception)
            {
                SetCompletionState(false, exception.Message);
                yield break;
            }

            using var request = Web.Post(url, form, Limits);
            _www = request;
            yield return request.Completion();
            if (FailureOf(request.Response) is { } failure)
            {
                SetCompletionState(false, failure);
                yield break;
            }
        }

        SetCompletionState(true, "");
    }

    private MultipartFormDataContent ScreenshotForm()
    {
        var title = string.Create(CultureInfo.InvariantCulture, $"ScreenShot ({_logId})");
        var file = new ByteArrayContent(_bugReport.ScreenshotData ?? []);
        file.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        return new MultipartFormDataContent
        {
            { Field(settings.AccessToken), "token" },
            { Field(settings.Channels), "channels" },
            { Field(settings.UserName), "username" },
            { Field(title), "title" },
            { file, "file", title + ".png" },
            { Field(_bugReport.UserDescription), "initial_comment" },
        };
    }

    private MultipartFormDataContent TextFileForm()
    {
        var title = string.Create(CultureInfo.InvariantCulture, $"BugReport ({_logId})");
        var file = new ByteArrayContent(Encoding.UTF8.GetBytes(BugReportText.Write(_bugReport, _logId)));

        // The media type as the chat service has always been sent it, which is no registered one, so unchecked.
        file.Headers.TryAddWithoutValidation("Content-Type", "text");
        return new MultipartFormDataContent
        {
            { Field(settings.AccessToken), "token" },
            { Field(settings.Channels), "channels" },
            { Field(title), "title" },
            { file, "file", title + ".txt" },
        };
    }

    private static StringContent Field(string value) => new(value, Encoding.UTF8);

    /// <summary>What went wrong with an upload, or null when the chat service took it.</summary>
    private static string? FailureOf(WebResponse response) => response switch
    {
        { Status: 0 } => response.Error ?? UnknownState,
        { Status: not 200 } => ErrorOf(response.Body) ?? $"HTTP {response.Status}",

        // The service answers a refused upload with 200 as well, and says so in the body.
        _ when IsRefusal(response.Body) => ErrorOf(response.Body) ?? "The chat service refused the upload.",
        _ => null,
    };

    private static bool IsRefusal(byte[] body)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            return json.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("ok", out var ok) &&
                ok.ValueKind == JsonValueKind.False;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The error that the body names, or the start of the body when it is no answer of the service's; null when empty.</summary>
    private static string? ErrorOf(byte[] body)
    {
        try
        {
            using var json = JsonDocument.Parse(body);
            if (json.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty("error", out var error))
            {
                return error.ValueKind == JsonValueKind.String ? error.GetString() : error.GetRawText();
            }
        }
        catch (JsonException)
        {
            // Not the service's own answer, such as a proxy's page: its text says what happened.
        }

        var text = Encoding.UTF8.GetString(body).Trim();
        return text.Length == 0 ? null : text[..Math.Min(text.Length, ErrorTextLength)];
    }

    // A server may echo what it was sent, so the token is taken out of whatever is told.
    private void SetCompletionState(bool wasSuccessful, string errorMessage)
    {
        _bugReport.ScreenshotData = null;
        ErrorMessage = settings.AccessToken.Length > 0 ? errorMessage.Replace(settings.AccessToken, "[token]", StringComparison.Ordinal) : errorMessage;
        WasSuccessful = wasSuccessful;
        IsComplete = true;
        _isBusy = false;
        if (!wasSuccessful)
        {
            Log.Error(ErrorLogPrefix + ErrorMessage);
        }
    }
}
