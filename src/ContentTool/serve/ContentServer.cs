using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;

namespace Vorlane.ContentTool;

/// <summary>
/// A content server and game web server in one, for authors and tests: the built server tree as static files, and the
/// server time at "/api/fst". Files outside the tree are never served.
/// </summary>
public static class ContentServer
{
    public const string DefaultUrls = "http://127.0.0.1:5080";

    /// <param name="root">The built server tree.</param>
    /// <param name="time">Enciphers the time with the key store's values.</param>
    /// <param name="clock">The clock whose time the server tells.</param>
    /// <param name="urls">The addresses to listen on, separated by ";"; port 0 takes a free one.</param>
    /// <param name="requests">Where each request is told in a line; nothing is told without it.</param>
    public static WebApplication Create(string root, ServerTimeReply time, TimeProvider clock, string urls, TextWriter? requests = null)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = Path.GetFullPath(root) });
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.Services.AddRoutingCore();
        var app = builder.Build();
        if (requests is not null)
        {
            app.Use(async (context, next) =>
            {
                await next(context);
                requests.WriteLine($"{context.Request.Method} {context.Request.Path} {context.Response.StatusCode}");
            });
        }

        app.UseRouting();
        app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(Path.GetFullPath(root)),

            // Content packs have no extension.
            ServeUnknownFileTypes = true,
            DefaultContentType = "application/octet-stream",
        });
        app.MapGet(GlobalURL.ServerTimePath, () =>
            Results.Bytes(time.Make(clock.GetUtcNow().ToUnixTimeSeconds(), maintenance: false), "application/json"));
        return app;
    }
}
