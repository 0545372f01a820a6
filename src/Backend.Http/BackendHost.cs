using Backend.Client;
using Backend.Client.Http;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Backend.Http;

/// <summary>
/// Serves a backend server to game clients over the network: its calls over HTTP ("POST /api/{call}"), its chat and
/// its realtime channel over WebSockets ("/chat", "/notify"). A request that fails inside the server is answered 500 with a message, the failure
/// goes to the log, and the host keeps serving.
/// </summary>
public sealed class BackendHost : IDisposable
{
    /// <summary>Where the server listens unless told otherwise: this machine only.</summary>
    public const string DefaultUrl = "http://127.0.0.1:5080";

    /// <summary>The error code of a request that failed inside the server.</summary>
    public const string ServerFailure = "ServerFailure";

    private readonly WebApplication _app;
    private bool _stopped;

    private BackendHost(WebApplication app, Uri address)
    {
        _app = app;
        Address = address;
    }

    /// <summary>The address the host listens on, with the port it was given when asked for port 0.</summary>
    public Uri Address { get; }

    /// <summary>
    /// Starts serving <paramref name="server"/> at <paramref name="url"/>; <paramref name="quiet"/> logs warnings only.
    /// One address may sign in <paramref name="signInsPerMinute"/> times a minute (a load test from one machine
    /// raises it).
    /// </summary>
    public static BackendHost Start(IBackendServer server, string url = DefaultUrl, bool quiet = false, int signInsPerMinute = SignInLimit.PerMinute)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls(url);
        // Past a call's own limit a body is still read (and dropped) up to this, so its sender gets the refusal.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = 8L * WireFormat.MaxBodyBytes);
        builder.Logging.SetMinimumLevel(quiet ? LogLevel.Warning : LogLevel.Information);
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        builder.Services.AddRateLimiter(options => SignInLimit.Configure(options, signInsPerMinute));
        var app = builder.Build();
        app.UseWebSockets();
        app.Use(Guard(app.Logger));
        app.UseRateLimiter();
        app.MapPost("/api/{call}", (HttpContext http, string call) => ApiEndpoint.Handle(http, server, call));
        app.Map("/chat", http => ChatSocket.Handle(http, server, app.Lifetime.ApplicationStopping));
        var realtime = new RealtimeHub(server);
        app.Map("/notify", http => RealtimeEndpoint.Handle(http, server, realtime, app.Lifetime.ApplicationStopping));
        app.MapFallback(ApiEndpoint.NotFound);
        app.StartAsync().GetAwaiter().GetResult();
        _ = realtime.Run(app.Lifetime.ApplicationStopping);
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new BackendHost(app, new Uri(bound.Replace("[::]", "127.0.0.1", StringComparison.Ordinal)));
    }

    /// <summary>Blocks until the host is told to stop (Ctrl+C, or a stop signal).</summary>
    public void WaitForShutdown() => _app.WaitForShutdown();

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_stopped) return;
        _stopped = true;
        _app.StopAsync(TimeSpan.FromSeconds(5)).GetAwaiter().GetResult();
        _app.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static Func<HttpContext, RequestDelegate, Task> Guard(ILogger log) => async (http, next) =>
    {
        try
        {
            await next(http);
        }
        catch (Exception e) when (!http.Response.HasStarted && e is not OperationCanceledException)
        {
            log.LogError(e, "{Method} {Path} failed", http.Request.Method, http.Request.Path);
            await ApiEndpoint.Write(http, BackendResult.Fail("500", ServerFailure, "the server failed to answer; the reason is in its log"));
        }
    };
}
