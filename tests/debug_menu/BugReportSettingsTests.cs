#if DEBUG
using NQDebugMenu;

namespace Vorlane.Tests;

/// <summary>The poster's settings, which a developer keeps in the data folder.</summary>
public sealed class BugReportSettingsTests : IDisposable
{
    private const string Token = "test-123456789012-1234567890123-abcdefghijklmnopqrstuvwx";

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_settings_are_read_from_the_data_folder_and_none_without_a_file()
    {
        Assert.Null(BugReportSettings.Load(_app.Data.Path));

        Write($$"""
            // A developer's own.
            { "baseAddress": "https://chat.example.com/api/", "accessToken": "{{Token}}", "channels": "C0BUGREPORTS", "userName": "観測所" }
            """);

        Assert.Equal(new BugReportSettings
        {
            BaseAddress = "https://chat.example.com/api",
            AccessToken = Token,
            Channels = "C0BUGREPORTS",
            UserName = "観測所",
        }, BugReportSettings.Load(_app.Data.Path));
        Assert.Empty(_app.LogLines);
    }

    [Theory]
    [InlineData($$"""{ "baseAddress": "ftp://chat.example.com", "accessToken": "{{Token}}", "channels": "C0" }""")]
    [InlineData($$"""{ "baseAddress": "https://chat.example.com", "accessToken": "{{Token}}" }""")]
    [InlineData($$"""{ "baseAddress": "http://chat.example.com", "accessToken": "{{Token}}", "channels": "C0" }""")]
    [InlineData($$"""{ "baseAddress": "https://chat.example.com", "accessToken": "", "channels": "C0" }""")]
    [InlineData($$"""{ "baseAddress": "https://chat.example.com", "token": "{{Token}}", "accessToken": "{{Token}}", "channels": "C0" }""")]
    [InlineData($$"""{ "baseAddress": "https://chat.example.com", "accessToken": "{{Token}}", "channels": 12 }""")]
    public void Settings_that_cannot_be_used_count_as_none_and_are_told_of_without_the_token(string json)
    {
        Write(json);

        Assert.Null(BugReportSettings.Load(_app.Data.Path));
        var warning = Assert.Single(_app.LogLines);
        Assert.StartsWith("The bug report settings in ", warning);
        Assert.DoesNotContain(Token, warning);
    }

    private void Write(string json) => File.WriteAllText(Path.Join(_app.Data.Path, BugReportSettings.FileName), json);
}
#endif
