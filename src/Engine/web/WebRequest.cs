/*
 * Runs one HTTP exchange on a background task while its owner polls for the outcome. The
 * constructor starts Fetch at once; the transfer updates counters and timestamps that the
 * properties read through Volatile, without a lock. The outcome is _response, which End sets once:
 * the finished transfer, a passed limit or Dispose, whichever comes first. The time limits are
 * tested only when IsDone is read, so a caller must keep polling, as Completion does.
 */
namespace Vorlane.Engine;

/// <summary>One transfer. Disposing it abandons the transfer.</summary>
/// <example><code>
/// using var request = Web.Get(url, limits);
/// yield return request.Completion();
/// Use(request.Response);
/// </code></example>
public sealed class WebRequest : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly TimeProvider _clock = App.Clock;
    private readonly WebLimits _limits;
    private readonly long _startedAt;
    private long _progressAt;
    private long _receivedBytes;
    private long _replyLength = -1;
    private long _sentBytes;
    /// <summary>
    /// Negative while a body is still unmeasured, and 0 when there is nothing to send.
    /// </summary>
    private long _bodyLength;
    private WebResponse? _response;

    internal WebRequest(HttpClient client, HttpMethod method, string url, HttpContent? body, WebLimits limits)
    {
        _limits = limits;
        // Both times start here, so waiting for a connection counts towards Stall as well as
        // Total.
        _startedAt = _progressAt = _clock.GetTimestamp();
        // Wrapped before the task starts, so that UploadProgress does not read as 1 while a body
        // waits to be sent.
        var content = body is null ? null : new CountedBody(body, this);
        // Fetch turns its exceptions into a response, so a failed transfer also reaches End.
        Transfer = Task.Run(async () => End(await Fetch(client, method, url, content)));
    }

    public bool IsDone
    {
        get
        {
            if (_clock.GetElapsedTime(_startedAt) > _limits.Total || _clock.GetElapsedTime(Volatile.Read(ref _progressAt)) > _limits.Stall)
            {
                // This stores a response, so a request that times out reads as done in this same
                // call.
                Abandon("The request timed out.");
            }

            return Volatile.Read(ref _response) is not null;
        }
    }

    public long ReceivedBytes => Volatile.Read(ref _receivedBytes);

    /// <summary>How much of the body has been sent, from 0 to 1; 1 for a request without a body.</summary>
    public float UploadProgress
    {
        get
        {
            var length = Volatile.Read(ref _bodyLength);
            // With 16384 of 40000 bytes sent this gives about 0.41.
            return length switch
            {
                < 0 => 0,
                0 => 1,
                _ => Math.Min(1, (float)Volatile.Read(ref _sentBytes) / length),
            };
        }
    }

    /// <summary>How much of the reply has arrived, from 0 to 1: 0 while its length is unknown, and 1 once the transfer has ended.</summary>
    public float DownloadProgress
    {
        get
        {
            if (Volatile.Read(ref _response) is not null)
            {
                return 1;
            }

            var length = Volatile.Read(ref _replyLength);
            return length <= 0 ? 0 : Math.Min(1, (float)ReceivedBytes / length);
        }
    }

    public WebResponse Response => Volatile.Read(ref _response) ?? throw new InvalidOperationException("The transfer has not ended.");

    internal Task Transfer { get; }

    /// <summary>Waits until <see cref="Response"/> can be read. That is never in the frame of the call, however fast the server.</summary>
    public Routine Completion()
    {
        do
        {
            yield return null;
        }
        while (!IsDone);
    }

    public void Dispose() => Abandon("The request was abandoned.");

    private void Abandon(string reason)
    {
        // The reason is stored before cancelling, because the cancellation makes Fetch produce an
        // error of its own, which would otherwise be able to take the place of this one.
        End(WebResponse.NetworkError(reason));
        _cancel.Cancel();
    }

    /// <summary>
    /// Only the first response is kept, so disposing a finished request leaves its result readable.
    /// </summary>
    private void End(WebResponse response) => Interlocked.CompareExchange(ref _response, response, null);

    /// <summary>The body has been measured, and none of it sent yet.</summary>
    internal void NoteBodyLength(long length) => Volatile.Write(ref _bodyLength, length);

    internal void NoteSent(long bytes)
    {
        Volatile.Write(ref _sentBytes, bytes);
        // Sending counts as progress too, so a long upload does not run into the Stall limit while
        // pieces keep going out.
        Volatile.Write(ref _progressAt, _clock.GetTimestamp());
    }

    private async Task<WebResponse> Fetch(HttpClient client, HttpMethod method, string url, HttpContent? sending)
    {
        try
        {
            using var message = new HttpRequestMessage(method, url) { Content = sending };
            // Returns once the headers are in, which lets ReadBody count the reply and cut it off
            // as it arrives.
            using var reply = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, _cancel.Token);
            Volatile.Write(ref _replyLength, reply.Content.Headers.ContentLength ?? -1);
            await using var stream = await reply.Content.ReadAsStreamAsync(_cancel.Token);
            var body = await ReadBody(stream);
            var status = (int)reply.StatusCode;
            // A status such as 404 keeps its body and also carries the error text "HTTP 404".
            return new WebResponse(status, body, status >= 400 ? $"HTTP {status}" : null);
        }
        catch (Exception exception)
        {
            return WebResponse.NetworkError(exception.Message);
        }
        finally
        {
            // Needed for a message that could not be made, for example from a malformed address,
            // and so never took over the content.
            sending?.Dispose();
        }
    }

    private async Task<byte[]> ReadBody(Stream stream)
    {
        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        int count;
        do
        {
            // Noted before each read, so the first pass marks the arrival of the headers, and a
            // read that hangs leaves the time standing until Stall is exceeded.
            Volatile.Write(ref _progressAt, _clock.GetTimestamp());
            Volatile.Write(ref _receivedBytes, body.Length);
            count = await stream.ReadAsync(buffer, _cancel.Token);
            body.Write(buffer, 0, count);
            // Tested after the write: a reply of exactly MaxBytes passes, and memory holds at most
            // one buffer more than that.
            if (body.Length > _limits.MaxBytes)
            {
                throw new InvalidDataException($"The reply is longer than {_limits.MaxBytes} bytes.");
            }
        }
        while (count > 0);

        return body.ToArray();
    }
}
