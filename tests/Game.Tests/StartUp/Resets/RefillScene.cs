using System.Text.Json.Nodes;
using Engine.Core;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Data;
using Game.Growth.Achievements;
using Game.StartUp.Connection;
using Game.StartUp.Resets;
using Game.Tests.Data;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.StartUp.Resets;

/// <summary>
/// A reset scheduler in a test world over a store whose Store row the test writes, with a server time the
/// test sets. Frames last a quarter of a second so minutes of play pass quickly.
/// </summary>
internal sealed class RefillScene
{
    public RefillScene(DateTime serverNow, JsonObject? storeRow = null, int refillHour = 5)
    {
        Client.ReadReply = FakeUserDataClient.Rows(UDsL.TableOrder
            .Select(t => new UDsLTables.Row(t, t == TableName.Store && storeRow != null ? storeRow : new JsonObject()))
            .ToArray());
        World = TestWorld.Create().WithFakeBackend(Client).Build();
        Archive = new RecordingArchive();
        World.Context.Provide<ArchiveGrowth>(Archive);
        Now = serverNow;
        Host.World.Time.TargetFrameRate = 4;
        new GameObject("StagePlanner").AddComponent<StagePlanner>().LoadsStartScene = false;
        Manager = NewManager(refillHour);
    }

    public TestWorld World { get; }
    public FakeUserDataClient Client { get; } = new();
    public UDsL Store => World.Store;
    public RecordingArchive Archive { get; }
    public HeadlessHost Host => World.Host;
    public RefillManager Manager { get; private set; }
    public DateTime Now { get; set; }
    public int ServerReads { get; private set; }

    /// <summary>A scheduler as a field scene makes it, started the way the reset initialiser does.</summary>
    public RefillManager NewManager(int refillHour = 5)
    {
        var manager = new GameObject("RefillManager").AddComponent<RefillManager>();
        manager.refillHour = refillHour;
        manager.ServerTime = () =>
        {
            ServerReads++;
            return Now;
        };
        Host.Step();
        manager.Init();
        return Manager = manager;
    }

    /// <summary>The Store column recorded for the next save, or null.</summary>
    public string? Recorded(string key) => Store.Pending(TableName.Store)[key]?.GetValue<string>();

    /// <summary>The Store keys recorded, in the order they were first recorded.</summary>
    public IEnumerable<string> RecordedKeys => Store.Pending(TableName.Store).Names;

    /// <summary>Sends what is recorded, so later records show on their own.</summary>
    public void Save() => Store.SyncSave();

    /// <summary>Moves the server clock and the engine's clock on together.</summary>
    public void Pass(TimeSpan span)
    {
        Now += span;
        Host.Advance(span.TotalSeconds);
    }

    public static JsonObject Row(string next, string week, string month) =>
        new() { [RefillManager.NEXTREFILL] = next, [RefillManager.NEXTWEEK] = week, [RefillManager.NEXTMONTH] = month };

    /// <summary>The achievement book, counting the minutes of play and the resets it is told.</summary>
    internal sealed class RecordingArchive : ArchiveGrowth
    {
        public ulong MinutesPlayed { get; private set; }

        public int DailyResets { get; private set; }

        public int WeeklyResets { get; private set; }

        public override void Refill() => DailyResets++;

        public override void RefillWeek() => WeeklyResets++;

        public override void Add(ArchiveType type, ulong count)
        {
            if (type == ArchiveType.Play) MinutesPlayed += count;
        }
    }
}
