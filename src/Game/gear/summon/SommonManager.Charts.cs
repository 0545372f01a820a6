using Game.Core.Charts;

namespace Game.Gear.Summon;

// The rows are kept as loaded until this model is built on them; a later load replaces them.
public sealed partial class SommonManager
{
    /// <summary>The summon level chart (position 35) as last loaded; null before.</summary>
    public ChartRows? LevelChart { get; private set; }

    /// <summary>Takes the rows of the summon level chart (position 35).</summary>
    public void LoadChart(ChartRows rows) => LevelChart = rows;

    /// <summary>The weapon and armor summon odds chart (position 54) as last loaded; null before.</summary>
    public ChartRows? EquipmentChance { get; private set; }

    /// <summary>Takes the rows of the weapon and armor summon odds chart (position 54).</summary>
    public void LoadEquipmentChance(ChartRows rows) => EquipmentChance = rows;

    /// <summary>The skill summon odds chart (position 55) as last loaded; null before.</summary>
    public ChartRows? SkillChance { get; private set; }

    /// <summary>Takes the rows of the skill summon odds chart (position 55).</summary>
    public void LoadSkillChance(ChartRows rows) => SkillChance = rows;

    /// <summary>The accessory summon odds chart (position 61) as last loaded; null before.</summary>
    public ChartRows? AccChance { get; private set; }

    /// <summary>Takes the rows of the accessory summon odds chart (position 61).</summary>
    public void LoadAccChance(ChartRows rows) => AccChance = rows;
}
