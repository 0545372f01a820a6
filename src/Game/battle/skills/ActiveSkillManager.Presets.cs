using System.Globalization;
using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Gear.Skills;

namespace Game.Battle.Skills;

public sealed partial class ActiveSkillManager
{
    /// <summary>Saved key of the selected preset.</summary>
    public const string SelectedKey = "Selected";
    /// <summary>Saved key of the unlocked slot count.</summary>
    public const string UnlockKey = "Unlock";

    /// <summary>The saved key of slot <paramref name="slot"/> (0 to 5) of preset <paramref name="preset"/> (0 to 4).</summary>
    public static string SlotKey(int preset, int slot) => string.Format(CultureInfo.InvariantCulture, "P{0}S{1}", preset + 1, slot + 1);

    /// <summary>The six slots of a preset, the array itself.</summary>
    public SkillType[] GetSkills(int presetIndex) => _presets[presetIndex];

    /// <summary>
    /// Restores automatic casting (the stored option), the presets, the selected preset and the unlocked slots from
    /// the SkillData row, and leaves casting off. A missing or broken key is an error that names it; nothing is taken
    /// from a row that does not read whole.
    /// </summary>
    /// <exception cref="FormatException">A key is missing or holds no skill, preset or count.</exception>
    public void LoadSave(JsonNode? row, bool autoActivate)
    {
        var selected = ReadInt(row, SelectedKey, 0, PresetCount - 1);
        var unlock = ReadInt(row, UnlockKey, 0, SlotCount);
        var presets = new SkillType[PresetCount][];
        for (var p = 0; p < PresetCount; p++)
        {
            presets[p] = new SkillType[SlotCount];
            for (var s = 0; s < SlotCount; s++) presets[p][s] = ReadSkill(row, SlotKey(p, s));
        }
        _autoActivate = autoActivate;
        _selectedPreset = selected;
        for (var p = 0; p < PresetCount; p++) presets[p].CopyTo(_presets[p], 0);
        foreach (var info in _allSkillList) info.Reset();
        UnlockSlot(unlock, false);
        _isEnabled = false;
        LevelGrowth.Get.Subscribe(this);
    }

    /// <summary>
    /// Opens <paramref name="count"/> slots in every preset: slots from count on lock, locked slots below it become
    /// empty (a skill already there stays). Opened in play (<paramref name="needSave"/>) the count only rises, so a
    /// lower slot opened after a higher one locks nothing again, and the count is recorded.
    /// </summary>
    public void UnlockSlot(int count, bool needSave)
    {
        _unlockedSlot = Math.Clamp(needSave ? Math.Max(count, _unlockedSlot) : count, 0, SlotCount);
        foreach (var preset in _presets)
            for (var s = 0; s < SlotCount; s++)
            {
                if (s >= _unlockedSlot) preset[s] = SkillType.Locked;
                else if (preset[s] == SkillType.Locked) preset[s] = SkillType.None;
            }
        if (needSave) IPlayerDataRecorder.Current.AddParamData(Table, UnlockKey, _unlockedSlot);
        RefreshSlotViews();
    }

    /// <summary>Puts a skill into the first empty slot before any locked one; the slot, or −1 when it is there already or full.</summary>
    public int FindAndPutSkill(int presetIndex, SkillType skill)
    {
        var preset = _presets[presetIndex];
        if (Array.IndexOf(preset, skill) >= 0) return -1;
        for (var s = 0; s < SlotCount; s++)
        {
            if (preset[s] == SkillType.Locked) return -1;
            if (preset[s] != SkillType.None) continue;
            Store(presetIndex, s, skill);
            return s;
        }
        return -1;
    }

    /// <summary>Puts a skill into a slot whatever it held; false for a locked slot.</summary>
    public bool ChangeSkill(int presetIndex, int slotIndex, SkillType skill)
    {
        if (_presets[presetIndex][slotIndex] == SkillType.Locked) return false;
        Store(presetIndex, slotIndex, skill);
        return true;
    }

    /// <summary>Empties the first slot before any locked one that holds the skill; the slot, or −1.</summary>
    public int RemoveSkill(int presetIndex, SkillType type)
    {
        var preset = _presets[presetIndex];
        for (var s = 0; s < SlotCount && preset[s] != SkillType.Locked; s++)
        {
            if (preset[s] != type) continue;
            Store(presetIndex, s, SkillType.None);
            return s;
        }
        return -1;
    }

    /// <summary>Redraws the first slot of the selected preset that holds the skill (after an awakening).</summary>
    public void FindAndUpdateInSelectedPreset(SkillType skill)
    {
        var preset = _presets[_selectedPreset];
        for (var s = 0; s < SlotCount && preset[s] != SkillType.Locked; s++)
        {
            if (preset[s] != skill) continue;
            RefreshSlotView(s);
            return;
        }
    }

    /// <summary>Skills in the first preset (whichever is selected): the filled slots before the first locked one.</summary>
    public int EquipCount
    {
        get
        {
            var count = 0;
            foreach (var slot in _presets[0])
            {
                if (slot == SkillType.Locked) break;
                if (slot != SkillType.None) count++;
            }
            return count;
        }
    }

    /// <summary>Selects a preset unless the switch is cooling down; the switch then cools down for its delay.</summary>
    public void SwitchPreset(int index)
    {
        var now = Engine.Core.Time.TimeAsDouble;
        if (now < _switchableTime || index < 0 || index >= PresetCount) return;
        _selectedPreset = index;
        IPlayerDataRecorder.Current.AddParamData(Table, SelectedKey, index);
        _switchable = false;
        _switchableTime = now + _switchDelay;
        RefreshSlotViews();
    }

    /// <summary>Puts a slot view at <paramref name="index"/> and shows its slot at once.</summary>
    public void RegisterPresetUI(int index, SkillPresetUI ui)
    {
        _selectedPresetUI[index] = ui;
        RefreshSlotView(index);
    }

    private void Store(int preset, int slot, SkillType skill)
    {
        _presets[preset][slot] = skill;
        IPlayerDataRecorder.Current.AddParamData(Table, SlotKey(preset, slot), (int)skill);
        if (preset == _selectedPreset) RefreshSlotView(slot);
    }

    private void RefreshSlotViews()
    {
        for (var s = 0; s < SlotCount; s++) RefreshSlotView(s);
    }

    private void RefreshSlotView(int slot)
    {
        if (_selectedPresetUI[slot] is not { } view) return;
        var type = _presets[_selectedPreset][slot];
        view.ChangeSkill(type);
        if ((int)type > (int)SkillType.None && _allSkills.TryGetValue(type, out var info)) view.UpdateUI(info.usable, info.remain, info.amount);
    }

    private static int ReadInt(JsonNode? row, string key, int min, int max)
    {
        var value = ReadNumber(row, key);
        return value >= min && value <= max ? value : throw new FormatException($"SkillData \"{key}\": expected {min} to {max}, got {value}");
    }

    private static SkillType ReadSkill(JsonNode? row, string key)
    {
        if (row?[key] is JsonValue text && text.TryGetValue<string>(out var name) && !int.TryParse(name, out _))
            return Enum.TryParse<SkillType>(name, false, out var named) && Enum.IsDefined(named)
                ? named
                : throw new FormatException($"SkillData \"{key}\": expected a skill, got \"{name}\"");
        var number = ReadNumber(row, key);
        return Enum.IsDefined((SkillType)number) ? (SkillType)number : throw new FormatException($"SkillData \"{key}\": expected a skill, got {number}");
    }

    private static int ReadNumber(JsonNode? row, string key)
    {
        if (row?[key] is not JsonValue value) throw new FormatException($"SkillData \"{key}\" is missing");
        if (value.TryGetValue<int>(out var number)) return number;
        if (value.TryGetValue<string>(out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number)) return number;
        throw new FormatException($"SkillData \"{key}\": expected a number, got {value.ToJsonString()}");
    }
}
