using Engine.Core;
using Game.Core.Stats;
using Game.Gear.Skills;

namespace Game.Battle.Skills;

public sealed partial class ActiveSkillManager
{
    /// <summary>Builds one cast record per skill of the skill model and fills the mana.</summary>
    public void Init()
    {
        foreach (var info in _allSkillList) info.StopListening();
        _allSkillList.Clear();
        _allSkills.Clear();
        foreach (var growth in SkillGrowth.Get().AllSkills ?? [])
        {
            var info = new SkillInfo(growth);
            _allSkillList.Add(info);
            _allSkills[info.type] = info;
        }
        _remainMana.Get = MaxMana;
    }

    /// <summary>Casting on (the hero was born): the first cast after the first delay, the mana full.</summary>
    public void PlaySkill()
    {
        var now = Time.TimeAsDouble;
        _isEnabled = true;
        _activatableTime = now + _firstDelay;
        _remainMana.Get = MaxMana;
        _manaUpdateTime = now + _manaUpdateDelay;
    }

    /// <summary>Casting off (the hero is dying or the scene changes): cool-downs reset, skill objects off.</summary>
    public void StopSkill()
    {
        _isEnabled = false;
        foreach (var info in _allSkillList) info.Reset();
        var preset = _presets[_selectedPreset];
        for (var s = 0; s < SlotCount; s++)
            if (_selectedPresetUI[s] is { } view && _allSkills.TryGetValue(preset[s], out var info)) view.UpdateUI(false, info.remain, info.amount);
        SkillActivator.Get.DeactivateAll();
    }

    /// <summary>
    /// A cast by touch of slot <paramref name="index"/> of the selected preset. Like the slot button, it needs
    /// casting on, the global delay passed, the skill ready and its cost within the mana, so mana never goes
    /// negative, also after an automatic cast in the same frame.
    /// </summary>
    public void UseSkill(int index)
    {
        if (!_isEnabled || index < 0 || index >= SlotCount) return;
        var type = _presets[_selectedPreset][index];
        if (!_allSkills.TryGetValue(type, out var info)) return;
        var now = Time.TimeAsDouble;
        if (now <= _activatableTime || !info.usable || info.manaCost > _remainMana.Get) return;
        Cast(info, now);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!_isEnabled) return;
        var now = Time.TimeAsDouble;
        var notify = _manaUpdated;
        _manaUpdated = false;
        if (now > _manaUpdateTime)
        {
            var max = MaxMana;
            _remainMana.Get = Math.Min(_remainMana.Get + Statistics.Get.FinalManaRegen * _manaUpdateDelay, max);
            _manaUpdateTime = now + _manaUpdateDelay;
            notify = true;
        }
        foreach (var info in _allSkillList) info.Refresh(now);
        if (!_switchable && _switchableTime - now < 0) _switchable = true;
        _switchUI?.UpdateCooltime(_switchable, (float)Math.Max(0, (_switchableTime - now) / _switchDelay));
        UpdateSlotViews(now);
        if (_autoActivate && now > _activatableTime && AutoCast(now)) notify = false;
        if (notify) NotifyMana();
    }

    private void UpdateSlotViews(double now)
    {
        var preset = _presets[_selectedPreset];
        var mana = _remainMana.Get;
        for (var s = 0; s < SlotCount; s++)
        {
            if (_selectedPresetUI[s] is not { } view || !_allSkills.TryGetValue(preset[s], out var info)) continue;
            view.UpdateUI(now > _activatableTime && info.usable && info.manaCost < mana, info.remain, info.amount);
        }
    }

    // Slot order is the priority: the first ready, affordable skill before the first locked slot is cast, at most
    // one per frame.
    private bool AutoCast(double now)
    {
        var preset = _presets[_selectedPreset];
        for (var s = 0; s < _unlockedSlot; s++)
        {
            var type = preset[s];
            if (type == SkillType.Locked) break;
            if (!_allSkills.TryGetValue(type, out var info) || !info.usable || info.manaCost > _remainMana.Get) continue;
            Cast(info, now);
            return true;
        }
        return false;
    }

    private void Cast(SkillInfo info, double now)
    {
        info.Use();
        SkillActivator.Get.Activate(info.type);
        _activatableTime = now + _activateDelay;
        _remainMana.Get -= info.manaCost;
        NotifyMana();
    }
}
