using static Game.Platform.BackendVQConstants;

namespace Game.Core.Saving;

/// <summary>
/// The recorder of a run that has no player-data store and saves nothing (the field test scene, the benchmarks):
/// it keeps the last value recorded for each column, so the models record as they always do.
/// </summary>
public sealed class UnsavedRecorder : IPlayerDataRecorder
{
    private readonly Dictionary<(TableName Table, string Column), object> _columns = new();

    /// <summary>The last value recorded for each column.</summary>
    public IReadOnlyDictionary<(TableName Table, string Column), object> Columns => _columns;

    /// <inheritdoc/>
    public void AddParamData(TableName table, string column, object value) => _columns[(table, column)] = value;

    /// <inheritdoc/>
    public void AddParamData(TableName table, string column, int value) => _columns[(table, column)] = value;

    /// <inheritdoc/>
    public void AddParamData(TableName table, string column, ulong value) => _columns[(table, column)] = value;

    /// <inheritdoc/>
    public void AddParamData(TableName table, string column, long value) => _columns[(table, column)] = value;

    /// <inheritdoc/>
    public void AddParamData(TableName table, string column, double value) => _columns[(table, column)] = value;

    /// <inheritdoc/>
    public void AddParamData(TableName table, string column, string value) => _columns[(table, column)] = value;
}
