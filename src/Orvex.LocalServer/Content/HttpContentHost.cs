/*
 * Serves the files that a ContentServer finds to HTTP callers who present the bearer key. The
 * constructor builds and starts the application and then reads the bound address into Root, so a
 * constructed host is already listening. Each request runs through Answer, which checks the key
 * before it looks at the method or the path. Disposing the host disposes the application.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Orvex.LocalServer;

/// <summary>Puts a <see cref="ContentServer"/> on a free loopback port.</summary>
internal sealed class HttpContentHost : IDisposable
{
    private readonly WebApplication _application;

    public HttpContentHost(ContentServer content, string key)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system pick a free port, so Root can be read only after Start has bound
        // it.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        _application = builder.Build();
        // The header must equal this whole value, scheme included: for the key "abc" it has to
        // read "Bearer abc".
        var authorization = Encoding.UTF8.GetBytes($"Bearer {key}");
        _application.Run(context => Answer(context, content, authorization));
        _application.Start();
        Root = new Uri(_application.Urls.Single());
    }

    public Uri Root { get; }

    public void Dispose() => ((IDisposable)_application).Dispose();

    private static async Task Answer(HttpContext context, ContentServer content, byte[] authorization)
    {
        // Compared in constant time, so that how long a refusal takes tells nothing of the key.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(context.Request.Headers.Authorization.ToString()), authorization))
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        }
        else if (HttpMethods.IsGet(context.Request.Method) && content.Find(context.Request.Path.Value ?? "") is { } file)
        {
            context.Response.ContentLength = file.Length;
            await context.Response.Body.WriteAsync(file);
        }
        else
        {
            // A content server that is not running finds nothing, so it answers like an unknown
            // path or a method other than GET.
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    /// <summary>Leaves Ctrl+C and termination signals to the game; the default lifetime would swallow them.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
