using Game.Core.Charts;

namespace Game.Gear.Equipment;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public sealed partial class EquipmentManager
{
    /// <summary>The weapon chart (position 36) as last loaded; null before.</summary>
    public ChartRows? WeaponChart { get; private set; }

    /// <summary>Takes the rows of the weapon chart (position 36).</summary>
    public void LoadWeaponChart(ChartRows rows) => WeaponChart = rows;

    /// <summary>The armor chart (position 37) as last loaded; null before.</summary>
    public ChartRows? ArmorChart { get; private set; }

    /// <summary>Takes the rows of the armor chart (position 37).</summary>
    public void LoadArmorChart(ChartRows rows) => ArmorChart = rows;

    /// <summary>The equipment awakening chart (position 38) as last loaded; null before.</summary>
    public ChartRows? AwakenChart { get; private set; }

    /// <summary>Takes the rows of the equipment awakening chart (position 38).</summary>
    public void LoadAwakenChart(ChartRows rows) => AwakenChart = rows;

    /// <summary>The accessory chart (position 60) as last loaded; null before.</summary>
    public ChartRows? AccChart { get; private set; }

    /// <summary>Takes the rows of the accessory chart (position 60).</summary>
    public void LoadAccChart(ChartRows rows) => AccChart = rows;
}
