/*
 * Builds a running push registration world for one test and tears it down again. The constructor
 * fills a fresh game context, starts a headless host and adds the main-thread queue and the push
 * manager. A test then calls SettleRegistration to carry a token request through to the backend's
 * answer, and reads TokenFile, Logs or Client for the outcome.
 */
using Backend.Client;
using Backend.Services;
using Engine.Core;
using Engine.Hosting;
using Game.Platform;
using Game.StartUp.Push;
using Game.StartUp.Settings;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Push;

/// <summary>The push manager over the real local backend, the push stand-in and a temporary data folder.</summary>
internal sealed class PushScene : IDisposable
{
    private readonly LocalBackendFixture _backend = new();
    /// <summary>
    /// A new GUID gives each scene its own folder, so a token saved by one test cannot show up in
    /// another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "game-tests", Guid.NewGuid().ToString("N"));

    public PushScene(string operatingSystem = "Android OS 13 / API-33 (LOCAL)")
    {
        GameContext.Begin();
        GameContext.Current.Register(new AppPaths(_folder));
        GameContext.Current.Register<IBackendClient>(_backend.Client);
        Host = new HeadlessHost();
        Host.World.Logged += e => Logs.Add(e.Message);
        Messaging = new LocalPushMessaging { OperatingSystem = operatingSystem };
        new GameObject("MainThreadQueue").AddComponent<MainThreadQueue>();
        Push = new GameObject("PushManager").AddComponent<PushManager>();
        Push.Messaging = Messaging;
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public LocalPushMessaging Messaging { get; }
    public PushManager Push { get; }
    public BackendClient Client => _backend.Client;
    public List<string> Logs { get; } = [];

    public string? TokenFile =>
        File.Exists(AppPaths.Current!.Shared(SetUpSettingManager.TokenFile))
            ? File.ReadAllText(AppPaths.Current!.Shared(SetUpSettingManager.TokenFile))
            : null;

    /// <summary>Waits for the token request's background work, then lets the main thread and the backend answer.</summary>
    public void SettleRegistration()
    {
        // Fails the test after twenty seconds rather than letting a stuck request hang the run.
        Assert.True(Messaging.LastTokenRequest.Wait(TimeSpan.FromSeconds(20)), "the token request did not finish");
        Host.Step(2);
        _backend.Settle();
    }

    public void Dispose()
    {
        _backend.Dispose();
        try
        {
            // A folder that was never created also lands in the catch, because
            // DirectoryNotFoundException is an IOException.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
