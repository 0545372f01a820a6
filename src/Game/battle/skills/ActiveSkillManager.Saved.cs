using Game.Core.Saving;
using static Game.Platform.BackendVQConstants;

namespace Game.Battle.Skills;

// The presets in table SkillData, read and recorded by the same keys.
public sealed partial class ActiveSkillManager : ISavedModel
{
    /// <inheritdoc/>
    public TableName Table => TableName.SkillData;

    /// <summary>Sets automatic casting from the stored options without passing it on again.</summary>
    public void Init(bool autoActivate) => _autoActivate = autoActivate;

    /// <summary>
    /// Builds the cast records, then restores the presets, the selected preset and the unlocked slots, with
    /// automatic casting as the stored options set it.
    /// </summary>
    /// <exception cref="FormatException">A key is missing or holds no skill, preset or count.</exception>
    public void Load(SavedRow row)
    {
        Init();
        LoadSave(row.Node, _autoActivate);
    }

    /// <inheritdoc/>
    public void Write(IPlayerDataRecorder recorder)
    {
        recorder.AddParamData(Table, SelectedKey, _selectedPreset);
        for (var p = 0; p < PresetCount; p++)
            for (var s = 0; s < SlotCount; s++) recorder.AddParamData(Table, SlotKey(p, s), (int)_presets[p][s]);
        recorder.AddParamData(Table, UnlockKey, _unlockedSlot);
    }
}
