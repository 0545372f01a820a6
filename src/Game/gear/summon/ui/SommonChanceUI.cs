using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Summon.UI;

/// <summary>
/// The odds screen of one summon kind: each item's chance at a summon level and what reaching the level grants. It
/// opens at the player's level, steps one level up or down, and changes nothing.
/// </summary>
public sealed partial class SommonChanceUI : Component
{
    /// <summary>The summon kinds the screen shows.</summary>
    public enum SommonType
    {
        /// <summary>Weapons.</summary>
        Weapon = 0,
        /// <summary>Armour.</summary>
        Armor = 1,
        /// <summary>Skills.</summary>
        Skill = 2,
        /// <summary>Accessories.</summary>
        Acc = 3,
    }

    private SommonType _type;
    private Text _level = null!;
    private Text? _reward;
    private Text[] _chanceTexts = [];
    private SommonedEquipmentIcon? _icon;
    private GameObject _prev = null!;
    private GameObject _next = null!;
    private int _currentLevel;
    private int _maxLevel;

    /// <summary>The level shown.</summary>
    public int CurrentLevel => _currentLevel;

    /// <summary>The chance lines shown.</summary>
    public IEnumerable<string> Lines => _chanceTexts.Select(t => t.Value);

    /// <summary>Shows the screen at the player's level of the kind.</summary>
    public void Open() => GameObject.SetActive(true);

    /// <summary>Shows the next level; nothing at the last.</summary>
    public void NextLevel()
    {
        if (_currentLevel >= _maxLevel) return;
        _currentLevel++;
        Refresh();
    }

    /// <summary>Shows the level before; nothing at level 1.</summary>
    public void PrevLevel()
    {
        if (_currentLevel < 2) return;
        _currentLevel--;
        Refresh();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var summons = SommonManager.Get();
        (_currentLevel, _maxLevel) = _type switch
        {
            SommonType.Weapon => (summons.WeaponLevel, summons.MaxWeaponLevel),
            SommonType.Armor => (summons.ArmorLevel, summons.MaxArmorLevel),
            SommonType.Skill => (summons.SkillLevel, summons.MaxSkillLevel),
            SommonType.Acc => (summons.AccLevel, summons.MaxAccLevel),
            _ => (1, 1),
        };
        Refresh();
    }

    private void Refresh()
    {
        var summons = SommonManager.Get();
        _level.Value = SummonOddsTexts.Level(_currentLevel);
        ShowStep(_prev, _currentLevel > 1);
        ShowStep(_next, _currentLevel < _maxLevel);
        var lines = _type switch
        {
            SommonType.Skill => SummonOddsTexts.SkillLines(summons.GetSkillChance(_currentLevel), summons.GetSkillChance(0)),
            SommonType.Acc => SummonOddsTexts.EquipmentLines(summons.GetAccChance(_currentLevel)),
            _ => SummonOddsTexts.EquipmentLines(summons.GetEquipChance(_currentLevel)),
        };
        for (var i = 0; i < _chanceTexts.Length; i++) _chanceTexts[i].Value = lines[i];
        _reward?.Value = SummonOddsTexts.SkillReward(summons.GetSkillReward(_currentLevel));
        if (_icon is null) return;
        var item = _currentLevel <= 1 ? EquipmentName.None
            : _type == SommonType.Acc ? summons.GetAccReward(_currentLevel) : summons.GetReward(_currentLevel);
        _icon.Init(item, _type switch { SommonType.Acc => EquipmentType.Acc, SommonType.Armor => EquipmentType.Armor, _ => EquipmentType.Weapon }, 0);
    }

    // A step button's face and lip sit on a root that keeps its place in the row while the button is hidden.
    private static void ShowStep(GameObject root, bool shown)
    {
        foreach (var part in root.Transform.Children) part.GameObject.SetActive(shown);
    }
}
