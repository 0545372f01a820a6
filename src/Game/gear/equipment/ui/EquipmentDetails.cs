using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Data;
using Game.Growth.Guide;
using Game.Platform;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Equipment.UI;

/// <summary>
/// The details of the selected equipment cell: its bonuses, level and copies, and the buttons that equip, upgrade
/// and fuse it or fuse a whole kind. Every button is dimmed while its press would do nothing.
/// </summary>
public sealed partial class EquipmentDetails : Component, ISubscriber<ulong>
{
    private const double UpdateDelay = 0.5;
    private double _updateTime;

    /// <summary>The screen whose lists the panel belongs to.</summary>
    public EquipmentScreen? _manager { get; set; }
    /// <summary>The debounced saver told of every change; none where the run has no saver.</summary>
    public GrowthUpdater? _updater { get; set; }
    /// <summary>The kind of the list shown.</summary>
    public EquipmentType _currentType { get; private set; }
    /// <summary>The selected cell; null while closed.</summary>
    public EquipmentIcon? Shown { get; private set; }
    /// <summary>The reinforce-stone balance.</summary>
    public Text? _rStone { get; set; }

    /// <summary>Shows <paramref name="cell"/>'s item.</summary>
    public void Show(EquipmentIcon cell)
    {
        Shown = cell;
        GameObject.SetActive(true);
        _manager?.OpenDetails();
        Refresh();
    }

    /// <summary>Closes the panel: no cell selected.</summary>
    public void Close()
    {
        Shown = null;
        GameObject.SetActive(false);
        _manager?.CloseDetails();
    }

    /// <summary>Sets the kind of the list shown and re-checks the fuse-by-grade buttons.</summary>
    public void ViewType(EquipmentType type)
    {
        _currentType = type;
        RefreshGradeFusions();
    }

    /// <summary>The reinforce-stone balance changed.</summary>
    public void Notify(ulong data) => _rStone?.Value = EquipmentTexts.Stones(data);

    /// <summary>Equips the selected item.</summary>
    public void Equip() => Act(cell => _manager?.Equip(cell._type, cell._name));

    /// <summary>Equips the best item of the kind shown; no save of its own, the equip is saved with the next change.</summary>
    public void AutoEquip()
    {
        var best = EquipmentManager.Get().FindMaxEquip(_currentType);
        if (best != EquipmentName.None) _manager?.Equip(_currentType, best);
        var step = _currentType == EquipmentType.Weapon ? GuideData.GuideType.WeaponAutoEquip : GuideData.GuideType.ArmorAutoEquip;
        GameContext.Current.Events.Raise(new GuideStepTaken(step));
    }

    /// <summary>Buys one level of the selected item.</summary>
    public void NextUp() => Act(cell => EquipmentManager.Get().UpgradeNext(cell._type, cell._name));

    /// <summary>Buys as many levels of the selected item as the stones reach.</summary>
    public void LimitUp() => Act(cell => EquipmentManager.Get().UpgradeLimit(cell._type, cell._name));

    /// <summary>Awakens the selected item.</summary>
    public void AwakenUp() => Act(cell => EquipmentManager.Get().AwakeLevel(cell._type, cell._name));

    /// <summary>Fuses the selected item once.</summary>
    public void Fusion() => Act(cell => EquipmentManager.Get().Fusion(cell._type, cell._name, 1));

    /// <summary>Fuses the selected item as often as its copies allow.</summary>
    public void FusionAll() => Act(cell => EquipmentManager.Get().Fusion(cell._type, cell._name, cell._maxFusionCount));

    /// <summary>Fuses every item of the first grade of the kind shown.</summary>
    public void FusionNormalAll() => FusionGrade(Grade.Normal);
    /// <summary>Fuses every item of the second grade of the kind shown.</summary>
    public void FusionMagicAll() => FusionGrade(Grade.Magic);
    /// <summary>Fuses every item of the third grade of the kind shown.</summary>
    public void FusionRareAll() => FusionGrade(Grade.Rare);
    /// <summary>Fuses every item of the fourth grade of the kind shown.</summary>
    public void FusionEpicAll() => FusionGrade(Grade.Epic);
    /// <summary>Fuses every item of the fifth grade of the kind shown.</summary>
    public void FusionUniqueAll() => FusionGrade(Grade.Unique);
    /// <summary>Fuses every item of the sixth grade of the kind shown.</summary>
    public void FusionLegendAll() => FusionGrade(Grade.Legend);

    /// <summary>Fuses every grade from the first to the sixth of the kind shown.</summary>
    public void FusionAllGrade()
    {
        foreach (var grade in FusedGrades) EquipmentManager.Get().FusionAll(_currentType, grade);
        AfterFusions();
    }

    private void FusionGrade(Grade grade)
    {
        EquipmentManager.Get().FusionAll(_currentType, grade);
        AfterFusions();
    }

    private void AfterFusions()
    {
        RefreshGradeFusions();
        _updater?.OnValueChanged(false);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Time.TimeAsDouble < _updateTime) return;
        _updateTime = Time.TimeAsDouble + UpdateDelay;
        if (Shown is not null) RefreshUpgrade(Shown);
    }

    private void Act(Action<EquipmentIcon> act)
    {
        if (Shown is not { } cell) return;
        act(cell);
        RefreshGradeFusions();
        _updater?.OnValueChanged(false);
    }
}
