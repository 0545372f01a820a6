using Game.Core.Saving;
using Game.Data;
using static Game.Platform.BackendVQConstants;

namespace Game.Offers;

// The uses left and the seconds left, read back at start and set up along the guide-quest chain.
public sealed partial class BuffUI : ISavedRowReader
{
    /// <inheritdoc/>
    public TableName Table => ContentLockRow.Table;

    /// <summary>
    /// Reads the uses and seconds left from the ContentLock row; a missing column takes its default (no use until
    /// the first daily reset, every buff off), recorded at once. Both are checked before either is taken.
    /// </summary>
    /// <exception cref="SavedRowException">A column of the wrong length or with a time that is not a number; names table and key.</exception>
    public void Load(SavedRow row)
    {
        var uses = row.Has(BUFF) ? Four(row, BUFF, row.GetIntArray(BUFF)) : null;
        var times = row.Has(BUFFTIME) ? Four(row, BUFFTIME, row.GetFloatArray(BUFFTIME)) : null;
        if (times?.Any(t => !float.IsFinite(t)) == true) throw new SavedRowException(row.Table.ToString(), BUFFTIME, "expected finite numbers");
        RemainUses = uses ?? [0, 0, 0, 0];
        (times ?? [Off, Off, Off, Off]).CopyTo(_remains, 0);
        if (uses is null) IPlayerDataRecorder.Current.AddParamData(Table, BUFF, RemainUses);
        if (times is null) IPlayerDataRecorder.Current.AddParamData(Table, BUFFTIME, _remains);
        Changed();
    }

    /// <summary>
    /// Sets the buffs up once the saved data is in: from one quest past its opening quest on, a buff is switched on
    /// again when it still had time left or the infinite-buff package is owned, and off otherwise.
    /// </summary>
    public void StartUp()
    {
        for (var i = 0; i < 4 && IsRestored(i); i++) Switch(i, Game.Shop.Shop.InfinityBuff || _remains[i] > 0);
    }

    private static T[] Four<T>(SavedRow row, string key, T[] values) =>
        values.Length == 4 ? values : throw new SavedRowException(row.Table.ToString(), key, $"expected 4 entries, got {values.Length}");
}
