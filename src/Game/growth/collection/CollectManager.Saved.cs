using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Growth.Collection;

// Table Remains: per item its pieces "C1".."C7" and level "C1Level".."C7Level", and the two steps "DLevel", "HLevel".
public partial class CollectManager : ISavedModel
{
    /// <summary>Saved step of the damage level bonus.</summary>
    public const string DLevelColumn = "DLevel";

    /// <summary>Saved step of the health level bonus.</summary>
    public const string HLevelColumn = "HLevel";

    /// <inheritdoc/>
    public TableName Table => TableName.Remains;

    /// <summary>The saved column of collectible <paramref name="index"/> (1 to 7): "C1" to "C7", decimal text.</summary>
    public static string CountColumn(int index) => "C" + index;

    /// <summary>The saved level of collectible <paramref name="index"/> (1 to 7): "C1Level" to "C7Level".</summary>
    public static string LevelColumn(int index) => "C" + index + "Level";

    /// <summary>Restores counts, levels and steps and pushes the nine bonuses; a first start (no "DLevel") starts
    /// every level at 0, keeps pieces dropped before the load and records all sixteen keys.</summary>
    /// <exception cref="SavedRowException">A value does not read; nothing is changed or recorded.</exception>
    public void Load(SavedRow row)
    {
        var counts = (ulong[])_counts.Clone();
        var levels = new int[ItemCount];
        var (d, h) = (0, 0);
        var first = !row.Has(DLevelColumn);
        for (var i = 1; i < ItemCount; i++)
        {
            if (row.Has(CountColumn(i))) counts[i] = row.GetUlong(CountColumn(i));
            if (!first) levels[i] = row.GetLevel(LevelColumn(i));
        }
        if (!first) (d, h) = (row.GetLevel(DLevelColumn), row.GetLevel(HLevelColumn));

        _loaded = true;
        Array.Copy(counts, _counts, ItemCount);
        Array.Copy(levels, _levels, ItemCount);
        (_dLevel, _hLevel) = (d, h);
        if (first) Write(IPlayerDataRecorder.Current);
        PushBonuses();
        for (var i = 1; i < ItemCount; i++) _upgradables[i] = CanRise(i);
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, DLevelColumn, (ulong)_dLevel);
        recorder.AddParamData(Table, HLevelColumn, (ulong)_hLevel);
        for (var i = 1; i < ItemCount; i++)
        {
            recorder.AddParamData(Table, LevelColumn(i), (ulong)_levels[i]);
            recorder.AddParamData(Table, CountColumn(i), _counts[i]);
        }
    }
}
