using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Core.Saving;

/// <summary>
/// Where the models record their changed saved columns: at once, and without anything going over the network;
/// the player-data store that implements it decides when a save sends them. A column recorded twice keeps the
/// later value.
/// </summary>
public interface IPlayerDataRecorder
{
    /// <summary>The recorder of the running game, registered with the player-data store.</summary>
    /// <exception cref="InvalidOperationException">No store is registered.</exception>
    static IPlayerDataRecorder Current => GameContext.Current.Registered<IPlayerDataRecorder>();

    /// <summary>Records a column holding any serialisable value (arrays, lists, records such as a Stat).</summary>
    void AddParamData(TableName table, string column, object value);

    /// <summary>Records a column holding a whole number.</summary>
    void AddParamData(TableName table, string column, int value);

    /// <summary>Records an unsigned 64-bit count, saved as decimal text.</summary>
    void AddParamData(TableName table, string column, ulong value);

    /// <summary>Records a signed 64-bit count, saved as decimal text.</summary>
    void AddParamData(TableName table, string column, long value);

    /// <summary>Records a column holding a fractional number.</summary>
    void AddParamData(TableName table, string column, double value);

    /// <summary>Records a column holding a text.</summary>
    void AddParamData(TableName table, string column, string value);
}
