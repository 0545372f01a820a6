using Engine.Hosting;
using Engine.UI;
using Game.Core.Values;
using Game.Platform;
using Game.StartUp.SignIn;

namespace Game.Tests.Fixtures;

/// <summary>
/// One fresh headless run for a test: a run context of its own drawing chance from a fixed seed, a headless host
/// whose world takes that run over, the world's log lines, and what the <see cref="Builder"/> was asked for, each
/// registered in the run as the game registers it. Worlds share nothing, so test classes run side by side.
/// </summary>
internal sealed partial class TestWorld : IDisposable
{
    /// <summary>The seed of every world not given another, so a test replays the same draws on every run.</summary>
    public const ulong DefaultSeed = 7;

    private readonly List<IDisposable> _owned = [];
    private List<string>? _journal;

    private TestWorld(int width, int height, StartUpSettings? startUp, ulong seed)
    {
        Context = GameContext.Begin();
        if (startUp is not null) Context.Provide(startUp);
        Host = new HeadlessHost(width, height);
        // The new world takes the run begun on this thread over at its first lookup: make that lookup now, so the
        // next world made on this thread starts a run of its own.
        if (GameContext.Current != Context) throw new InvalidOperationException("The host's world did not take its run over.");
        GameRandom.UseSeed(seed);
        Host.World.Logged += e => Logs.Add(e.Message);
        Ui = new UiDriver(Host);
    }

    /// <summary>A builder for a world with nothing but the run, the seed and the host unless asked.</summary>
    public static Builder Create() => new();

    /// <summary>The run this world plays.</summary>
    public GameContext Context { get; }

    /// <summary>The run's game events.</summary>
    public GameEvents Events => Context.Events;

    public HeadlessHost Host { get; }

    /// <summary>Clicks, drags and types into the world's screens.</summary>
    public UiDriver Ui { get; }

    /// <summary>Every line the world logged, in order.</summary>
    public List<string> Logs { get; } = [];

    /// <summary>The progress reports the journalling stand-ins got, in order (<see cref="ProgressJournal"/>).</summary>
    public List<string> Journal => Asked(_journal, nameof(Builder.WithJournal));

    /// <summary>Closes the backend and deletes the folders this world made; shared ones are left to their owner.</summary>
    public void Dispose()
    {
        for (var i = _owned.Count - 1; i >= 0; i--) _owned[i].Dispose();
        _owned.Clear();
    }

    private T Own<T>(T part) where T : IDisposable
    {
        _owned.Add(part);
        return part;
    }

    private static T Asked<T>(T? part, string builderCall) where T : class =>
        part ?? throw new InvalidOperationException($"This world was built without {builderCall}.");
}
