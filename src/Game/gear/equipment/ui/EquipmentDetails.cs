using Engine.Core;
using Engine.UI;
using Game.Data;
using Game.Platform.UI;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Equipment.UI;

/// <summary>
/// The details of the selected equipment cell: its bonuses, level and copies, and the buttons that equip, upgrade
/// and fuse it or fuse a whole kind. Every button is dimmed while its press would do nothing.
/// </summary>
public sealed partial class EquipmentDetails : Component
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

    /// <summary>Shows <paramref name="cell"/>'s item.</summary>
    public void Show(EquipmentIcon cell)
    {
        Shown = cell;
        GameObject.SetActive(true);
        Refresh();
    }

    /// <summary>Closes the panel: no cell selected.</summary>
    public void Close()
    {
        Shown = null;
        GameObject.SetActive(false);
    }

    /// <summary>Sets the kind of the list shown and re-checks the fuse-the-kind button.</summary>
    public void ViewType(EquipmentType type)
    {
        _currentType = type;
        RefreshFuseKind();
    }

    /// <summary>Equips the selected item.</summary>
    public void Equip() => Act(cell => _manager?.Equip(cell._type, cell._name));

    /// <summary>Equips the best item of the kind shown; no save of its own, the equip is saved with the next change.</summary>
    public void AutoEquip()
    {
        var best = EquipmentManager.Get().FindMaxEquip(_currentType);
        if (best != EquipmentName.None) _manager?.Equip(_currentType, best);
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

    /// <summary>Fuses every grade from the first to the sixth of the kind shown.</summary>
    public void FusionAllGrade()
    {
        foreach (var grade in FusedGrades) EquipmentManager.Get().FusionAll(_currentType, grade);
        RefreshFuseKind();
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
        RefreshFuseKind();
        _updater?.OnValueChanged(false);
    }
}
