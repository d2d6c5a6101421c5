#if DEBUG
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Net.Http.Headers;

namespace Vorlane.Tests;

/// <summary>
/// A stand-in for the chat service's upload method, over HTTP on loopback: it keeps each upload's form parts as they
/// arrived, in order, and answers as the test says.
/// </summary>
public sealed class ChatServer : IDisposable
{
    private readonly WebApplication _server;
    private readonly List<ChatUpload> _uploads = [];

    public ChatServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        _server = builder.Build();
        _server.UseRouting();
        _server.MapPost("/api/files.upload", Receive);
        _server.StartAsync().GetAwaiter().GetResult();
    }

    /// <summary>The base address of the web methods.</summary>
    public string Address => _server.Urls.Single() + "/api";

    /// <summary>The status and the body of the answer to each upload, by its number from 0.</summary>
    public Func<int, (int Status, string Body)> Answer { get; set; } = static _ => (200, """{"ok":true}""");

    /// <summary>When set, an upload is answered only once this has completed.</summary>
    public TaskCompletionSource? Hold { get; set; }

    public IReadOnlyList<ChatUpload> Uploads
    {
        get
        {
            lock (_uploads)
            {
                return [.. _uploads];
            }
        }
    }

    public void Dispose() => _server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private async Task Receive(HttpContext context)
    {
        var boundary = HeaderUtilities.RemoveQuotes(MediaTypeHeaderValue.Parse(context.Request.ContentType).Boundary).Value!;
        var reader = new MultipartReader(boundary, context.Request.Body);
        var parts = new List<ChatFormPart>();
        while (await reader.ReadNextSectionAsync() is { } section)
        {
            var disposition = ContentDispositionHeaderValue.Parse(section.ContentDisposition);
            using var bytes = new MemoryStream();
            await section.Body.CopyToAsync(bytes);
            var fileName = disposition.FileNameStar.HasValue ? disposition.FileNameStar.Value : disposition.FileName.Value;
            parts.Add(new ChatFormPart(HeaderUtilities.RemoveQuotes(disposition.Name).Value!, HeaderUtilities.RemoveQuotes(fileName).Value,
                section.ContentType, bytes.ToArray()));
        }

        int number;
        lock (_uploads)
        {
            number = _uploads.Count;
            _uploads.Add(new ChatUpload(parts));
        }

        if (Hold is { } hold)
        {
            await hold.Task;
        }

        var (status, body) = Answer(number);
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.Body.WriteAsync(Encoding.UTF8.GetBytes(body));
    }
}

/// <summary>One upload as the chat service received it.</summary>
public sealed record ChatUpload(IReadOnlyList<ChatFormPart> Parts)
{
    public IEnumerable<string> Names => Parts.Select(part => part.Name);

    public ChatFormPart this[string name] => Parts.Single(part => part.Name == name);
}

/// <summary>A part of an upload's form: a field, or a file with its name.</summary>
public sealed record ChatFormPart(string Name, string? FileName, string? ContentType, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
#endif
