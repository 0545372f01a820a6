using System.Globalization;
using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Shop;

// The shop's columns of the Store row: every sale counter by its key, and the pass's expiry, which may be absent.
public sealed partial class ShopUI : ISavedModel
{
    /// <inheritdoc/>
    public TableName Table => TableName.Store;

    /// <summary>
    /// Takes every counter and the pass's expiry from the Store row as read at sign-in; a row without the expiry
    /// has no pass, and the minimum date is recorded for it.
    /// </summary>
    /// <exception cref="FormatException">A counter is missing or not an integer, or the expiry is not a date.</exception>
    public void Load(SavedRow row)
    {
        var expiry = DateTime.MinValue;
        if (row.Has(PassColumn))
        {
            var text = row.GetText(PassColumn);
            if (!DateTime.TryParseExact(text, PassDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out expiry))
                throw new SavedRowException(Table.ToString(), PassColumn, $"expected a date \"{PassDateFormat}\", got \"{text}\"");
        }
        foreach (var counter in Enum.GetValues<ShopCounter>()) this[counter] = row.GetInt(ShopCounters.Of(counter).Key);
        expireDate = expiry;
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        foreach (var counter in Enum.GetValues<ShopCounter>()) recorder.AddParamData(Table, ShopCounters.Of(counter).Key, this[counter]);
        recorder.AddParamData(Table, PassColumn, expireDate.ToString(PassDateFormat, CultureInfo.InvariantCulture));
    }
}
