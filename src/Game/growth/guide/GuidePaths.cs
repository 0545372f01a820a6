using static Game.Growth.Guide.GuideData.GuideType;
using static Game.Growth.Guide.GuidequestManager;
using Path = Game.Growth.Guide.GuidequestManager.Guide;

namespace Game.Growth.Guide;

/// <summary>
/// The guide paths of the controls the field has: the growth, equipment and skill main buttons and their screens,
/// and the stage panel and stage select. A quest type without a path has no go button.
/// </summary>
public static class GuidePaths
{
    /// <summary>The growth main button.</summary>
    public const string GrowthButton = "MainMenuGrowth";
    /// <summary>The equipment main button.</summary>
    public const string EquipmentButton = "MainMenuEquipment";
    /// <summary>The skill main button.</summary>
    public const string SkillButton = "MainMenuSkill";
    /// <summary>The stage panel's challenge-boss button; the retreat button reports the same reference.</summary>
    public const string Breakthrough = "StageChallenge";
    /// <summary>The stage panel's continue toggle.</summary>
    public const string ContinueToggle = "StageContinue";
    /// <summary>The side button that opens the stage select.</summary>
    public const string MoveStage = "FieldMenuStage";
    /// <summary>The stage select's previous-stage picker.</summary>
    public const string PrevStage = "StageMoveStagePrev";
    /// <summary>The stage select's jump to the highest stage.</summary>
    public const string MaxStage = "StageMoveToMax";
    /// <summary>The stage select's move button.</summary>
    public const string GoStage = "StageMoveGo";

    /// <summary>Every path, first match by type.</summary>
    public static IReadOnlyList<Path> All { get; } =
    [
        Growth(GrowPower, "GrowthBasicStat_addAPBuy"),
        Growth(GrowPower2, "GrowthBasicStat_addAP2Buy"),
        Growth(GrowCondition, "GrowthBasicStat_addHPBuy"),
        Growth(GrowCondition2, "GrowthBasicStat_addHP2Buy"),
        Growth(GrowMana, "GrowthBasicStat_ManaBuy"),
        Growth(GrowCritChance, "GrowthBasicStat_addCritChanceBuy"),
        Growth(GrowCritDmg, "GrowthBasicStat_CritDmgBuy"),
        Equipment(EquipWeapon, "EquipmentTabWeapon", "EquipmentWeaponNormal2", "EquipmentEquip"),
        Equipment(ReinforceWeaponNormal2, "EquipmentTabWeapon", "EquipmentWeaponNormal2", "EquipmentUpgradeNext"),
        Equipment(EquipArmor, "EquipmentTabArmor", "EquipmentArmorNormal2", "EquipmentEquip"),
        Equipment(ReinforceArmorNormal2, "EquipmentTabArmor", "EquipmentArmorNormal2", "EquipmentUpgradeNext"),
        new(EquipLightning, true, [Step(SkillButton)]),
        new(ReinforceLightning, true, [Step(SkillButton)]),
        new(ClearStage, false, [Step(Breakthrough)]),
        new(GuideData.GuideType.MoveStage, false, [Step(GuidePaths.MoveStage), Step(PrevStage), Step(GoStage)]),
        new(MoveMaxStage, false, [Step(GuidePaths.MoveStage), Step(MaxStage), Step(GoStage)]),
    ];

    private static Path Growth(GuideData.GuideType type, string buy) =>
        new(type, true, [Step(GrowthButton), Step("GrowthTab0"), new ButtonList(GuideDirection.Right, true, true, [buy])]);

    private static Path Equipment(GuideData.GuideType type, string tab, string item, string button) =>
        new(type, true, [Step(EquipmentButton), Step(tab), Step(item), Step(button)]);

    private static ButtonList Step(string control) => new(GuideDirection.Down, true, false, [control]);
}
