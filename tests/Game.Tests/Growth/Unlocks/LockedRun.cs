using System.Text.Json.Nodes;
using Game.Data;
using Game.Growth.Unlocks;
using Game.StartUp.Loading;
using Game.Tests.Data;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Charts;

namespace Game.Tests.Growth.Unlocks;

/// <summary>
/// A run over the shipped charts whose saved rows (a new player's unless changed) are applied and whose content
/// locker then wakes, as the first field would wake it. <see cref="Restart"/> starts the next run over what was
/// recorded.
/// </summary>
internal sealed class LockedRun : IDisposable
{
    private readonly EnvironmentDataFolder _data = new();
    private readonly FakeUserDataClient _client = new();
    private JsonObject _rows = NewPlayer();

    public LockedRun() => NewWorld();

    public UDsL Store { get; private set; } = null!;

    public FakeBackendHost Host => _data.Host;

    public TestWorld World => _data.World;

    public ContentLocker? Locker => World.Context.TryRegistered<ContentLocker>();

    public void Dispose() => _data.Dispose();

    /// <summary>Changes the stored rows (when asked), applies them and wakes the locker.</summary>
    public void Start(Action<JsonObject>? change = null)
    {
        change?.Invoke(_rows);
        Assert.True(Apply(), string.Join("; ", Host.Popups));
        UserDataUpdater.WakeContentLocker();
    }

    /// <summary>The next start, over the rows with every recorded column in.</summary>
    public void Restart()
    {
        foreach (var table in UDsL.TableOrder)
            foreach (var (column, value) in Store.Pending(table))
                _rows[table.ToString()]![column] = value?.DeepClone();
        NewWorld();
        Start();
    }

    /// <summary>The "lock" array recorded since the start, or null.</summary>
    public int[]? RecordedLock() =>
        Store.Pending(ContentLockRow.Table)[ContentLockRow.Lock]?.AsArray().Select(n => (int)n!).ToArray();

    /// <summary>A stored "lock" of <paramref name="length"/> entries, 1 at <paramref name="open"/>.</summary>
    public static JsonArray LockOf(int length, params int[] open) =>
        new([.. Enumerable.Range(0, length).Select(i => (JsonNode?)JsonValue.Create(open.Contains(i) ? 1 : 0))]);

    private void NewWorld()
    {
        _data.Start(_data.Run().WithTitleScene());
        ChartLoaderFixtures.DispatchShipped();
    }

    private bool Apply()
    {
        _client.ReadReply = FakeUserDataClient.Rows(
            [.. UDsL.TableOrder.Select(t => new UDsLTables.Row(t, (JsonObject)_rows[t.ToString()]!.DeepClone()))]);
        Store = new UDsL(_client, Host, Host);
        UDsL.Register(Store);
        Store.CheckInitDatas(_ => { });
        return UserDataUpdater.LoadUserData("테스터");
    }

    private static JsonObject NewPlayer() => (JsonObject)JsonNode.Parse(File.ReadAllText(ChartLoaderFixtures.NewPlayerRows))!;
}
