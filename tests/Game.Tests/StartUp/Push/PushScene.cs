using Backend.Client;
using Backend.Services;
using Engine.Core;
using Engine.Hosting;
using Game.Platform;
using Game.StartUp.Push;
using Game.StartUp.Settings;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Push;

/// <summary>The push manager in a test world over the real local backend, the push stand-in and a temporary data folder.</summary>
internal sealed class PushScene : IDisposable
{
    public PushScene(string operatingSystem = "Android OS 13 / API-33 (LOCAL)")
    {
        World = TestWorld.Create().WithDataFolder().WithLocalBackend().Build();
        Messaging = new LocalPushMessaging { OperatingSystem = operatingSystem };
        new GameObject("MainThreadQueue").AddComponent<MainThreadQueue>();
        Push = new GameObject("PushManager").AddComponent<PushManager>();
        Push.Messaging = Messaging;
        Host.Step();
    }

    public TestWorld World { get; }
    public HeadlessHost Host => World.Host;
    public LocalPushMessaging Messaging { get; }
    public PushManager Push { get; }
    public BackendClient Client => World.Backend.Client;
    public List<string> Logs => World.Logs;

    public string? TokenFile =>
        File.Exists(AppPaths.Current!.Shared(SetUpSettingManager.TokenFile))
            ? File.ReadAllText(AppPaths.Current!.Shared(SetUpSettingManager.TokenFile))
            : null;

    /// <summary>Waits for the token request's background work, then lets the main thread and the backend answer.</summary>
    public void SettleRegistration()
    {
        Assert.True(Messaging.LastTokenRequest.Wait(TimeSpan.FromSeconds(20)), "the token request did not finish");
        Host.Step(2);
        World.Backend.Settle();
    }

    public void Dispose() => World.Dispose();
}
