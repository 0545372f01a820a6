using Game.Core.Saving;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Costumes;

// Table Growth2: an ownership mask per list and the worn index of each regular part, cloth's reaching into the
// paid list from 1000 on.
public sealed partial class CostumeData : ISavedModel
{
    /// <summary>The mask columns, by part (index 0 unused).</summary>
    public static readonly IReadOnlyList<string> MaskColumns = ["", "Bboots", "Bcloth", "Bhair", "Bsword", "BCcloth"];

    /// <summary>The worn-index columns, by part (index 0 and the paid list unused: paid cloth is worn through "Scloth").</summary>
    public static readonly IReadOnlyList<string> WornColumns = ["", "Sboots", "Scloth", "Shair", "Ssword"];

    private readonly ulong[] _masks = [0, 1, 1, 1, 1, 0];
    private readonly int[] _selected = new int[5];

    /// <inheritdoc/>
    public TableName Table => TableName.Growth2;

    /// <summary>Restores masks and worn indices and sets the four bonuses; a missing key takes its default, recorded.
    /// A worn index outside its list shows item 0 (logged) and keeps its stored key until the player changes clothes.</summary>
    /// <exception cref="SavedRowException">A value does not read; nothing is changed or recorded.</exception>
    public void Load(SavedRow row)
    {
        var selected = new int[5];
        var masks = new ulong[6];
        for (var part = 1; part <= 4; part++)
            selected[part] = row.Has(WornColumns[part]) ? row.GetInt(WornColumns[part]) : 0;
        for (var part = 1; part <= 5; part++)
            masks[part] = row.Has(MaskColumns[part]) ? row.GetUlong(MaskColumns[part]) : part == 5 ? 0UL : 1UL;

        var recorder = IPlayerDataRecorder.Current;
        for (var part = 1; part <= 4; part++)
            if (!row.Has(WornColumns[part])) recorder.AddParamData(Table, WornColumns[part], "0");
        for (var part = 1; part <= 5; part++)
            if (!row.Has(MaskColumns[part])) recorder.AddParamData(Table, MaskColumns[part], masks[part]);
        Array.Copy(selected, _selected, 5);
        Array.Copy(masks, _masks, 6);
        for (var part = 1; part <= 4; part++)
            if (WornIndex((CostumeType)part) != WornSlot(part))
                DevLog.Write($"{Table} \"{WornColumns[part]}\": worn item {_selected[part]} is not in the list; item 0 is shown");
        for (var part = CostumeType.Boots; part <= CostumeType.Cash; part++) PushBonus(part);
        SendWorn();
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        for (var part = 1; part <= 5; part++) recorder.AddParamData(Table, MaskColumns[part], _masks[part]);
        for (var part = 1; part <= 4; part++) recorder.AddParamData(Table, WornColumns[part], WornText(part));
    }

    // Worn indices are kept as decimal text.
    private string WornText(int part) => _selected[part].ToString(System.Globalization.CultureInfo.InvariantCulture);

    private int WornSlot(int part) => part == 2 && _selected[2] >= CashSlot ? _selected[2] - CashSlot : _selected[part];
}
