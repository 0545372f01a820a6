using System.Threading.RateLimiting;
using Backend.Client;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Backend.Http;

/// <summary>
/// Sign-ins by address: a server that players reach over the network would otherwise let anyone try passwords as
/// fast as it answers. A session's other calls count against the server's own request limit.
/// </summary>
public static class SignInLimit
{
    /// <summary>Sign-in calls one address may make within any minute, unless the host is told otherwise.</summary>
    public const int PerMinute = 30;

    private static readonly HashSet<string> SignInCalls = new(StringComparer.Ordinal)
    {
        nameof(IBackendServer.CustomLogin), nameof(IBackendServer.CustomSignUp), nameof(IBackendServer.AuthorizeFederation),
        nameof(IBackendServer.ExchangeAccessCode),
    };

    internal static void Configure(RateLimiterOptions options, int perMinute)
    {
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(http =>
            IsSignIn(http.Request.Path)
                ? RateLimitPartition.GetSlidingWindowLimiter(http.Connection.RemoteIpAddress?.ToString() ?? "", _ => new SlidingWindowRateLimiterOptions
                {
                    PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1), SegmentsPerWindow = 6, QueueLimit = 0,
                })
                : RateLimitPartition.GetNoLimiter(""));
        options.OnRejected = (context, _) => new ValueTask(ApiEndpoint.Write(context.HttpContext,
            BackendResult.Fail("403", ErrorCodes.TooManyRequests, "too many sign-ins from this address; try again in a minute")));
    }

    private static bool IsSignIn(PathString path) =>
        path.StartsWithSegments("/api", out var call) && SignInCalls.Contains(call.Value?.TrimStart('/') ?? "");
}
