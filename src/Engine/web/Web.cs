namespace Vorlane.Engine;

/// <summary>The web client. Transfers run in the background and are polled from the frame.</summary>
public static class Web
{
    /// <summary>Completes when the transfers now under way have ended.</summary>
    public static Task Idle => Task.WhenAll(ProcessState.Get<Session>().Requests.Select(request => request.Transfer));

    public static WebRequest Get(string url, WebLimits limits) => Start(HttpMethod.Get, url, null, limits);

    /// <summary>Sends the body to the address. The request owns the body from here on.</summary>
    public static WebRequest Post(string url, HttpContent body, WebLimits limits) => Start(HttpMethod.Post, url, body, limits);

    private static WebRequest Start(HttpMethod method, string url, HttpContent? body, WebLimits limits)
    {
        var session = ProcessState.Get<Session>();
        session.Requests.RemoveAll(request => request.Transfer.IsCompleted);
        var request = new WebRequest(session.Client, method, url, body, limits);
        session.Requests.Add(request);
        return request;
    }

    private sealed class Session : IDisposable
    {
        public HttpClient Client { get; } = new(App.Host.Http, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };

        public List<WebRequest> Requests { get; } = [];

        public void Dispose()
        {
            Requests.ForEach(request => request.Dispose());
            Client.Dispose();
        }
    }
}
