using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;
using Game.Core.Saving;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Data;

/// <summary>
/// The player-data store: every system records its changed saved columns here at once; nothing goes over the
/// network then. A save sends, for every table with recorded changes, one update of that table's row, all in one
/// transaction. At first sign-in it creates the player's rows, at every start it reads them for the loader.
/// </summary>
public sealed partial class UDsL : IPlayerDataRecorder
{
    /// <summary>The order in which tables are created, read and written.</summary>
    public static readonly IReadOnlyList<TableName> TableOrder =
    [
        TableName.Dungeon, TableName.BattlePass, TableName.Remains, TableName.Store, TableName.Growth,
        TableName.Growth2, TableName.ContentLock, TableName.SkillData, TableName.Equipment, TableName.Ability,
    ];

    private const string presentTableName = "Present";
    private const string presentcoloum = "Gift";

    private readonly IUserDataClient _client;
    private readonly IBackendHost _host;
    private readonly IPlayerDataPeers _peers;
    private readonly IMonotonicClock _clock;

    private readonly SortedDictionary<TableName, ColumnSet> _cachingDatas = new();
    private readonly bool[] bigdataSaveState = new bool[3];
    private readonly List<TableName> loadNumberic = [];
    private readonly Dictionary<TableName, string> loadTableDatas = new();
    private readonly List<TransactionEntry> transactionList = [];
    private int curNumber;
    private bool isSaving;
    private bool asyncSaving;
    private bool tableLoadCompleted;

    /// <summary>
    /// A store over the backend client, reporting through the connection manager; <paramref name="clock"/> times
    /// the pauses before a synchronous write is sent again (the system's monotonic clock unless given).
    /// </summary>
    public UDsL(IUserDataClient client, IBackendHost host, IPlayerDataPeers peers, IMonotonicClock? clock = null)
    {
        _client = client;
        _host = host;
        _peers = peers;
        _clock = clock ?? new SystemMonotonicClock();
        foreach (var table in TableOrder) _cachingDatas[table] = new ColumnSet();
    }

    /// <summary>The store of the running game, which the connection manager registers (<see cref="Register"/>).</summary>
    /// <exception cref="InvalidOperationException">No store is registered.</exception>
    public static UDsL Current => GameContext.Current.Registered<UDsL>();

    /// <summary>
    /// Makes <paramref name="store"/> the run's store and with it the run's <see cref="IPlayerDataRecorder"/>, so the
    /// models record into the store that is current.
    /// </summary>
    public static void Register(UDsL store)
    {
        var run = GameContext.Current;
        run.Register(store);
        run.Register<IPlayerDataRecorder>(store);
    }

    /// <summary>The JSON text of each table's row as read at start.</summary>
    public IReadOnlyDictionary<TableName, string> LoadTableDatas => loadTableDatas;

    /// <summary>Whether the start-up read has completed successfully.</summary>
    public bool TableLoadCompleted => tableLoadCompleted;

    /// <summary>Records a changed column holding any serialisable value (arrays, lists, records such as a Stat).</summary>
    public void AddParamData(TableName table, string column, object value) =>
        _cachingDatas[table].Set(column, JsonSerializer.SerializeToNode(value, value.GetType()));

    /// <summary>Records a changed column holding a whole number.</summary>
    public void AddParamData(TableName table, string column, int value) => _cachingDatas[table].Set(column, value);

    /// <summary>
    /// Records a changed 64-bit count as decimal text, the form saved 64-bit values take; without this overload a
    /// ulong would bind to the double one and lose its low digits above 2^53.
    /// </summary>
    public void AddParamData(TableName table, string column, ulong value) =>
        _cachingDatas[table].Set(column, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Records a changed signed 64-bit count as decimal text, like the unsigned one.</summary>
    public void AddParamData(TableName table, string column, long value) =>
        _cachingDatas[table].Set(column, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Records a changed column holding a fractional number.</summary>
    public void AddParamData(TableName table, string column, double value) => _cachingDatas[table].Set(column, value);

    /// <summary>Records a changed column holding a text.</summary>
    public void AddParamData(TableName table, string column, string value) => _cachingDatas[table].Set(column, value);

    /// <summary>Records every column of <paramref name="columns"/>, in its order.</summary>
    public void AddOtherparam(TableName table, ColumnSet columns)
    {
        foreach (var (column, value) in columns) _cachingDatas[table].Set(column, value);
    }

    /// <summary>Makes the next save send the whole Ability row.</summary>
    public void ReadyToSave_Ability(bool b) => bigdataSaveState[0] = b;

    /// <summary>Makes the next save send the whole Equipment row.</summary>
    public void ReadyToSave_Equipment(bool b) => bigdataSaveState[1] = b;

    /// <summary>Makes the next save send the whole SkillData row.</summary>
    public void ReadToSave_Skill(bool b) => bigdataSaveState[2] = b;

    /// <summary>The columns recorded for a table since it was last sent.</summary>
    internal ColumnSet Pending(TableName table) => _cachingDatas[table];

    /// <summary>The row of a table as read at start; null for a table that was not read.</summary>
    public JsonNode? LoadData(TableName table) =>
        loadTableDatas.TryGetValue(table, out var text) ? JsonNode.Parse(text) : null;
}
