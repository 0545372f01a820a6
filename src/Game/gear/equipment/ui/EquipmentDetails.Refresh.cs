using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Growth.Unlocks;
using Game.Platform.UI;
using static Game.Growth.Unlocks.ContentLocker;

namespace Game.Gear.Equipment.UI;

// Filling the panel from the selected cell and the model's checks; upgrades, fusions and the fuses by grade are
// offered only once their contents are open.
public sealed partial class EquipmentDetails
{
    /// <summary>The grades a fuse of the whole kind works through, lowest first; the higher ones do not fuse so.</summary>
    public static readonly Grade[] FusedGrades = [Grade.Normal, Grade.Magic, Grade.Rare, Grade.Epic, Grade.Unique, Grade.Legend];

    private const string EquipCaption = "장착 효과";
    private const string HoldCaption = "보유 효과";

    /// <summary>The item's title.</summary>
    public Text? _grade { get; set; }
    /// <summary>The level, or that the item is not owned.</summary>
    public Text? _level { get; set; }
    /// <summary>The spare copies.</summary>
    public Text? _amount { get; set; }
    /// <summary>The equip bonus.</summary>
    public Text? _equipDesc { get; set; }
    /// <summary>The hold bonus.</summary>
    public Text? _holdDesc { get; set; }
    /// <summary>The item picture.</summary>
    public Image? _icon { get; set; }
    /// <summary>The item picture's mark.</summary>
    public Text? _iconMark { get; set; }
    /// <summary>The equip button.</summary>
    public DimmedButton? _equipButton { get; set; }
    /// <summary>Buys one level.</summary>
    public DimmedButton? _upgradeNextButton { get; set; }
    /// <summary>Buys as far as the stones reach.</summary>
    public DimmedButton? _upgradeLimitButton { get; set; }
    /// <summary>Awakens the item at its level limit.</summary>
    public DimmedButton? _awakeButton { get; set; }
    /// <summary>Fuses once.</summary>
    public DimmedButton? _fusion1Button { get; set; }
    /// <summary>Fuses as often as possible.</summary>
    public DimmedButton? _fusionAllButton { get; set; }
    /// <summary>Fuses every grade of the kind shown.</summary>
    public DimmedButton? _allGradeFusionButton { get; set; }
    /// <summary>The awakening pips of the selected item, one per awaken level.</summary>
    public List<GameObject> _awakens { get; } = [];
    private RectTransform? _awakenRow;

    /// <summary>The lines of the first awakenings, bright once taken.</summary>
    public List<Text> _awakenBonuses { get; } = [];

    /// <summary>The fuse-the-grade buttons of <see cref="FusedGrades"/>, in that order.</summary>
    public List<DimmedButton> _gradeFusionButtons { get; } = [];

    /// <summary>Fills the panel anew from the selected cell.</summary>
    public void Refresh()
    {
        RefreshGradeFusions();
        if (Shown is not { } cell) return;
        var model = EquipmentManager.Get();
        var reward = RewardManager.Get().GetReward(cell._name);
        _grade?.Value = reward?.title ?? "";
        if (_icon is not null) EquipmentScreen.Picture(reward, cell._type)?.ApplyTo(_icon, _iconMark);
        _level?.Value = cell._level > 0 ? "Lv." + EquipmentTexts.Level(cell._level) : "미보유";
        _amount?.Value = EquipmentTexts.Amount(cell._amount);
        while (_awakenRow is not null && _awakens.Count < cell._awakenLevel) _awakens.Add(UiKit.Pip(_awakenRow, "EquipmentDetailsAwaken" + _awakens.Count));
        for (var i = 0; i < _awakens.Count; i++) _awakens[i].SetActive(i < cell._awakenLevel);
        _equipDesc?.Value = EquipmentTexts.Bonus(EquipCaption, model.EquipEffect(cell._type, cell._name));
        _holdDesc?.Value = EquipmentTexts.Bonus(HoldCaption, model.HoldEffect(cell._type, cell._name));
        ShowAwakenLines(cell);
        _equipButton?.Enabled = cell._level > 0 && !cell.Equipped;
        var fusions = IsOpen(Content.Fusion) ? cell._maxFusionCount : 0;
        _fusion1Button?.Enabled = fusions > 0;
        _fusionAllButton?.Enabled = fusions > 0;
        _fusionAllButton?.Label.Value = EquipmentTexts.FusionCount(cell._maxFusionCount);
        RefreshUpgrade(cell);
    }

    private void ShowAwakenLines(EquipmentIcon cell)
    {
        var model = EquipmentManager.Get();
        var lines = EquipmentTexts.AwakenLines(model.MaxAwakenLevel(cell._type, cell._name), n => model.LimitAt(cell._type, cell._name, n));
        for (var i = 0; i < _awakenBonuses.Count; i++)
        {
            _awakenBonuses[i].GameObject.SetActive(i < lines.Count);
            _awakenBonuses[i].Value = i < lines.Count ? lines[i] : "";
            _awakenBonuses[i].Color = i < cell._awakenLevel ? UiStyle.TitleText : UiStyle.TextMuted;
        }
    }

    private void RefreshUpgrade(EquipmentIcon cell)
    {
        if (!IsOpen(Content.Improve))
        {
            _upgradeNextButton?.Enabled = false;
            _upgradeLimitButton?.Enabled = false;
            _awakeButton?.Enabled = false;
            return;
        }
        var model = EquipmentManager.Get();
        var remain = model.RemainLimitLevel(cell._type, cell._name);
        var upgradable = model.Upgradable(cell._type, cell._name, out var reachable, out var nextCost, out var limitCost);
        var levels = reachable - cell._level;
        _upgradeNextButton?.Enabled = remain && upgradable;
        _upgradeLimitButton?.Enabled = remain && levels > 0;
        _awakeButton?.Enabled = !remain && model.Awakable(cell._type, cell._name);
        var (next, limit, limitLevels) = EquipmentTexts.Upgrade(upgradable ? levels : -1, nextCost, limitCost);
        _upgradeNextButton?.Label.Value = next == EquipmentTexts.NoUpgrade ? next : "강화 " + next;
        _upgradeLimitButton?.Label.Value = limitLevels == EquipmentTexts.NoUpgrade ? limit : limitLevels + " " + limit;
    }

    // Every grade button is checked after any fuse: fusing one grade makes copies of the next, which may then fuse.
    // The whole-kind fuse does something only where a grade it works through can fuse.
    private void RefreshGradeFusions()
    {
        var open = IsOpen(Content.FusionAll);
        var model = EquipmentManager.Get();
        var any = false;
        for (var i = 0; i < FusedGrades.Length; i++)
        {
            var fusable = open && model.FusionableGrade(_currentType, FusedGrades[i]);
            if (i < _gradeFusionButtons.Count) _gradeFusionButtons[i].Enabled = fusable;
            any |= fusable;
        }
        _allGradeFusionButton?.Enabled = any;
    }
}
