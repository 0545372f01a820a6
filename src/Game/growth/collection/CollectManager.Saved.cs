using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Collection;

// The collectible counts in table Remains, read and recorded by the same keys.
public partial class CollectManager : ISavedModel
{
    /// <inheritdoc/>
    public TableName Table => TableName.Remains;

    /// <summary>The saved column of collectible <paramref name="index"/> (1 to 7): "C1" to "C7", decimal text.</summary>
    public static string CountColumn(int index) => "C" + index;

    /// <summary>Restores the counts "C1" to "C7"; a count the row does not hold keeps its value.</summary>
    /// <exception cref="SavedRowException">A count does not read.</exception>
    public void Load(SavedRow row)
    {
        _loaded = true;
        for (var i = 1; i < _counts.Length; i++)
            if (row.Has(CountColumn(i))) _counts[i] = row.GetUlong(CountColumn(i));
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        for (var i = 1; i < _counts.Length; i++) recorder.AddParamData(Table, CountColumn(i), _counts[i]);
    }
}
