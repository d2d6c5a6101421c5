/*
 * Wraps another HttpContent so that a WebRequest can follow the upload. The constructor takes over
 * the body's headers and marks its length as unknown; when the HTTP client serializes the content,
 * the body is read whole, measured, and written in pieces that are reported one by one. Disposing
 * the wrapper disposes the body.
 */
using System.Net;

namespace Vorlane.Engine;

/// <summary>A request's body that tells the request how much of it has been written to the network.</summary>
internal sealed class CountedBody : HttpContent
{
    private const int Chunk = 16 << 10;

    private readonly HttpContent _body;
    private readonly WebRequest _request;

    public CountedBody(HttpContent body, WebRequest request)
    {
        _body = body;
        _request = request;

        // Until the body is measured, the request has sent none of a length not yet known.
        request.NoteBodyLength(-1);
        foreach (var header in body.Headers.NonValidated)
        {
            // The length is left out because HttpContent gets it from TryComputeLength.
            if (!header.Key.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            {
                Headers.TryAddWithoutValidation(header.Key, header.Value);
            }
        }
    }

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        var bytes = await _body.ReadAsByteArrayAsync(cancellationToken);
        _request.NoteBodyLength(bytes.Length);
        for (var at = 0; at < bytes.Length; at += Chunk)
        {
            // A body of 40000 bytes goes out as 16384, 16384 and 7232, with a report after each
            // write.
            var count = Math.Min(Chunk, bytes.Length - at);
            await stream.WriteAsync(bytes.AsMemory(at, count), cancellationToken);
            _request.NoteSent(at + count);
        }
    }

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override bool TryComputeLength(out long length)
    {
        // Returning false tells HttpContent that the length is not known beforehand.
        length = _body.Headers.ContentLength ?? -1;
        return length >= 0;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _body.Dispose();
        }

        base.Dispose(disposing);
    }
}
