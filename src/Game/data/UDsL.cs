using Game.Platform;

namespace Game.Data;

/// <summary>
/// The player-data store: every system records its changed saved columns here at once, and the saves send, for
/// every table with recorded changes, one update of that table's row in a single transaction.
/// </summary>
public sealed partial class UDsL
{
    private readonly SortedDictionary<BackendVQConstants.TableName, Dictionary<string, object>> _cachingDatas = new();

    /// <summary>The store of the running game, set by the connection manager; null before that.</summary>
    public static UDsL? Current
    {
        get => InstanceSlot<UDsL>.Current;
        set => InstanceSlot<UDsL>.Current = value;
    }

    /// <summary>Records a changed column: replaces the pending value, or adds the column.</summary>
    public void AddParamData(BackendVQConstants.TableName table, string column, object value)
    {
        if (!_cachingDatas.TryGetValue(table, out var set)) _cachingDatas[table] = set = new();
        set[column] = value;
    }
}
