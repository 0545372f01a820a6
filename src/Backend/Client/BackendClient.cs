using System.Collections.Concurrent;
using Backend.Client.Http;

namespace Backend.Client;

/// <summary>
/// The client of a backend server: the embedded one in this process by default, or a shared one over HTTP when the
/// profile it is initialised with carries an address. Every request runs on one worker thread in order; synchronous
/// calls wait for theirs, asynchronous ones hand their result back through <see cref="Poll"/>.
/// </summary>
public sealed partial class BackendClient : IBackendClient
{
    private readonly IBackendServer _local;
    private readonly BackendClientOptions _options;
    private readonly RequestWorker _worker;
    private readonly RequestQueue _queue;
    private readonly ConcurrentQueue<Action> _replies = new();
    private volatile IBackendServer _server;
    private volatile SlidingWindowLimiter _limiter;
    private readonly ChartCache _charts;
    private volatile bool _initialized;
    private volatile string? _session;
    private volatile string? _nickname;

    /// <summary>
    /// A client of <paramref name="server"/> for the device whose data folder the options name; a profile with an
    /// address sends to that server instead.
    /// </summary>
    public BackendClient(IBackendServer server, BackendClientOptions options)
    {
        _local = server;
        _server = server;
        _options = options;
        DeviceId = DeviceToken.LoadOrCreate(options.DataFolder);
        _worker = new RequestWorker("backend-requests");
        _queue = new RequestQueue(this, _worker);
        _limiter = LimiterOf(server);
        _charts = new ChartCache(Path.Combine(options.DataFolder, "chart-cache"));
    }

    /// <inheritdoc/>
    public bool IsInitialized => _initialized;

    /// <inheritdoc/>
    public bool IsSignedIn => _session is not null;

    /// <inheritdoc/>
    public string? Nickname => _nickname;

    /// <inheritdoc/>
    public string DeviceId { get; }

    /// <inheritdoc/>
    public IRequestQueue SendQueue => _queue;

    /// <inheritdoc/>
    public ErrorPoll ErrorHandler { get; } = new();

    /// <inheritdoc/>
    public NotificationChannel Notification { get; } = new();

    /// <inheritdoc/>
    public ProfanityFilter Profanity { get; } = new();

    /// <inheritdoc/>
    public BackendResult Initialize(ServerProfile profile) => Call(() =>
    {
        UseServerOf(profile);
        var result = _server.VerifyProfile(profile.ClientAppId, profile.SignatureKey);
        _initialized = result.IsSuccess;
        return result;
    }, needsInit: false);

    /// <inheritdoc/>
    public void Poll()
    {
        while (_replies.TryDequeue(out var reply)) reply();
        PollNotifications();
        Notification.Poll();
    }

    /// <inheritdoc/>
    public void RunAsync(Func<IBackendClient, BackendResult> call, Action<BackendResult> callback)
    {
        if (!_worker.Post(() =>
            {
                var result = RequestWorker.Guard(() => call(this));
                _replies.Enqueue(() => callback(result));
            }))
        {
            _replies.Enqueue(() => callback(RequestWorker.ShutDown()));
        }
    }

    /// <summary>Waits until every request posted so far has run (their results then wait for <see cref="Poll"/>).</summary>
    public bool WaitUntilIdle(TimeSpan timeout) => _worker.WaitIdle(timeout);

    /// <inheritdoc/>
    public void Dispose()
    {
        _queue.Stop();
        _worker.Dispose();
        if (_server != _local && _server is IDisposable remote) remote.Dispose();
    }

    /// <summary>
    /// Sends to the profile's server from now on: the one this client was made with, or the shared server at the
    /// profile's address. A session of the other server means nothing here, so it is forgotten.
    /// </summary>
    private void UseServerOf(ServerProfile profile)
    {
        var current = _server;
        var wanted = string.IsNullOrEmpty(profile.Address) ? _local
            : current is HttpBackendServer http && http.Address == profile.Address ? current
            : HttpBackendServer.At(profile.Address);
        if (wanted == current) return;
        ForgetSession();
        _server = wanted;
        if (current != _local && current is IDisposable old) old.Dispose();
        _limiter = LimiterOf(wanted);
    }

    private static SlidingWindowLimiter LimiterOf(IBackendServer server)
    {
        var limit = server.RequestLimit;
        return new SlidingWindowLimiter(limit.MaxRequests, (long)limit.ClientWindow.TotalMilliseconds);
    }

    /// <summary>
    /// Runs a call on the worker: refused locally when the client is not initialised or sends too fast; any fatal
    /// condition in the result goes to the error poll. The request is counted on the worker just before the server
    /// gets it, so the client's count and the server's see the same moments in the same order.
    /// </summary>
    private BackendResult Call(Func<BackendResult> body, bool needsInit = true)
    {
        var result = needsInit && !_initialized
            ? BackendResult.Fail("400", ErrorCodes.NotInitialized, "the backend client is not initialised")
            : _worker.Invoke(() => _limiter.TryTake(_options.MonotonicMs())
                ? body()
                : BackendResult.Fail("403", ErrorCodes.TooManyRequestsLocal, "too many requests"), _options.RequestTimeout);
        ErrorHandler.Inspect(result);
        return result;
    }

    /// <summary>A call of the signed-in player, with the session the client holds.</summary>
    private BackendResult PlayerCall(Func<string?, BackendResult> body) => Call(() => body(_session));
}
