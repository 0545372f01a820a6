using static Game.Growth.Guide.GuideData.GuideType;
using static Game.Growth.Guide.GuidequestManager;
using Path = Game.Growth.Guide.GuidequestManager.Guide;

namespace Game.Growth.Guide;

/// <summary>
/// The guide paths of the controls the field has: the main buttons and their screens, the dash button, the stage
/// panel and the stage select. A quest type without a path has no go button.
/// </summary>
public static class GuidePaths
{
    /// <summary>The growth main button.</summary>
    public const string GrowthButton = "MainMenuGrowth";
    /// <summary>The equipment main button.</summary>
    public const string EquipmentButton = "MainMenuEquipment";
    /// <summary>The skill main button.</summary>
    public const string SkillButton = "MainMenuSkill";
    /// <summary>The training main button.</summary>
    public const string TrainingButton = "MainMenuTraining";
    /// <summary>The summon main button.</summary>
    public const string SummonButton = "MainMenuSummon";
    /// <summary>The dungeon main button.</summary>
    public const string DungeonButton = "MainMenuDungeon";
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
        Growth(GrowPower, 0, "GrowthBasicStat_addAPBuy"),
        Growth(GrowPower2, 0, "GrowthBasicStat_addAP2Buy"),
        Growth(GrowCondition, 0, "GrowthBasicStat_addHPBuy"),
        Growth(GrowCondition2, 0, "GrowthBasicStat_addHP2Buy"),
        Growth(GrowMana, 0, "GrowthBasicStat_ManaBuy"),
        Growth(GrowCritChance, 0, "GrowthBasicStat_addCritChanceBuy"),
        Growth(GrowCritDmg, 0, "GrowthBasicStat_CritDmgBuy"),
        Growth(GrowMagic, 2, "GrowthSpecialStat_xDamageBuy"),
        Growth(GrowDash, 3, "GrowthDashStat_xDamageBuy"),
        new(GrowAbility, true, [Step(GrowthButton), Step("GrowthTab4"), Step("AbilityLine0"), Step("AbilityRollOnce")]),
        new(GrowEvolution, true, [Step(GrowthButton), Step("GrowthTab5"), Step("EvolutionTry")]),
        Equipment(EquipWeapon, "EquipmentTabWeapon", "EquipmentWeaponNormal2", "EquipmentEquip"),
        Equipment(ReinforceWeaponNormal2, "EquipmentTabWeapon", "EquipmentWeaponNormal2", "EquipmentUpgradeNext"),
        Equipment(EquipArmor, "EquipmentTabArmor", "EquipmentArmorNormal2", "EquipmentEquip"),
        Equipment(ReinforceArmorNormal2, "EquipmentTabArmor", "EquipmentArmorNormal2", "EquipmentUpgradeNext"),
        Equipment(FusionWeapon, "EquipmentTabWeapon", "EquipmentWeaponNormal1", "EquipmentFusion"),
        Skill(EquipLightning, "SkillEquip"),
        Skill(ReinforceLightning, "SkillUpgradeNext"),
        Skill(DismentleSkill, "SkillDismantleOnce"),
        // The ad draw is the one a new player always has: eleven items, three times a day.
        Summon(SommonWeapon, "Weapon"),
        Summon(SommonArmor, "Armor"),
        Summon(SommonSkill, "Skill"),
        Training(GrowRap, 0, "GreenStar", "XDamage_Rap"),
        Training(GrowVocal, 1, "PuppleStar", "XBasicStat_Vocal"),
        Training(GrowDance, 2, "RedStar", "XHp_Dance"),
        new(PlayMagicDungeon, false, [Step(DungeonButton), Step("DungeonEntryMagicDungeonOpen"), Step("DungeonPopupMagicDungeonEnter")]),
        new(PlayWaveOfEvil, false, [Step(DungeonButton), Step("DungeonEntryWaveOfEvilOpen"), Step("DungeonPopupWaveOfEvilEnter")]),
        new(InitiateDash, false, [Step("Dash")]),
        new(ClearStage, false, [Step(Breakthrough)]),
        new(GuideData.GuideType.MoveStage, false, [Step(GuidePaths.MoveStage), Step(PrevStage), Step(GoStage)]),
        new(MoveMaxStage, false, [Step(GuidePaths.MoveStage), Step(MaxStage), Step(GoStage)]),
    ];

    private static Path Growth(GuideData.GuideType type, int tab, string buy) =>
        new(type, true, [Step(GrowthButton), Step("GrowthTab" + tab), new ButtonList(GuideDirection.Right, true, true, [buy])]);

    private static Path Skill(GuideData.GuideType type, string button) =>
        new(type, true, [Step(SkillButton), Step("SkillTab0"), Step("SkillLightning"), Step(button)]);

    private static Path Summon(GuideData.GuideType type, string track) =>
        new(type, true, [Step(SummonButton), Step("SummonTab" + track), Step("SummonAd" + track)]);

    // A training level costs a star of the tab's colour, bought with gems first.
    private static Path Training(GuideData.GuideType type, int tab, string star, string stat) =>
        new(type, true, [Step(TrainingButton), Step("TrainingTab" + tab), Step("Exchange" + star), Step("Training" + stat + "Up")]);

    private static Path Equipment(GuideData.GuideType type, string tab, string item, string button) =>
        new(type, true, [Step(EquipmentButton), Step(tab), Step(item), Step(button)]);

    private static ButtonList Step(string control) => new(GuideDirection.Down, true, false, [control]);
}
