/*
 * Holds the tables that `ChartLintTests` checks the shipped charts against, keyed by a chart's
 * position in the order chart. `Columns` says how each cell must parse, and `RisingCosts` names
 * the columns that may not fall. The skill tables share one numbering, index plus 6: passive
 * number 16 is index 10, `RapidStep`, and the six passives are the columns listed for chart 33.
 * Static fields initialise from top to bottom, so `Costs` and `Grades` must stay above the fields
 * built from them; `Columns` placed first would read them as null.
 */
using Game.Battle.Skills;
using Game.Core.Values;

namespace Game.Tests.StartUp.Charts;

/// <summary>
/// The column kinds of the charts whose systems are still to come, so the lint reads every cell as its system
/// will: S a Stat text, U an unsigned integer, I an integer, D a number, T any text, E an equipment name.
/// </summary>
internal static class ChartLintSchema
{
    /// <summary>
    /// Gives `cost1` to `cost20`, the per-step cost columns that each equipment chart carries
    /// beside `costBase`. The lint's check inside a row runs to the same 20.
    /// </summary>
    private static readonly string[] Costs = [.. Enumerable.Range(1, 20).Select(j => $"cost{j}")];

    /// <summary>
    /// Used both as the stem of the equipment names and as the column names of charts 54 and 61,
    /// where the tests add these columns up to 100 in each row. A changed grade therefore moves
    /// both checks.
    /// </summary>
    public static readonly string[] Grades = ["Normal", "Magic", "Rare", "Epic", "Unique", "Legend", "Mythic", "Ancient", "Divine", "Demon", "God"];

    /// <summary>
    /// Eleven grades with four tiers each give 44 names, from `Normal1`, `Normal2` to `God4`. The
    /// order counts: the tests compare this list row by row with the `grade` column of charts 36,
    /// 37 and 60.
    /// </summary>
    public static readonly string[] EquipmentNames = [.. Grades.SelectMany(g => Enumerable.Range(1, 4).Select(t => g + t))];

    /// <summary>The 26 skills in their number order, 6 to 31.</summary>
    public static readonly string[] Skills =
    [
        "Lightning", "StoneRain", "SoulDefence", "MysticSpell", "FlameWing", "FireAura", "BurningParty", "IceSword",
        "StoneBolt", "IronWill", "RapidStep", "EternalSoul", "FireSword", "IceBall", "HealingBreath", "ThunderBolt",
        "Berserker", "HolyShield", "ShadowDance", "WarCry", "QuickBoots", "DemonSpear", "Judgement", "DevilStorm",
        "BurningAbyss", "FuryofGod",
    ];

    /// <summary>The grade each skill must have for the summon draw bands: 6-9 Magic, 10-17 Epic, 18-25 Unique, 26-31 Legend.</summary>
    public static string SkillGrade(int number) => number switch
    {
        <= 9 => "Magic",
        <= 17 => "Epic",
        <= 25 => "Unique",
        _ => "Legend",
    };

    /// <summary>The numbers of the six passive skills.</summary>
    public static readonly int[] Passives = [8, 9, 16, 17, 24, 25];

    /// <summary>
    /// Charts 36, 37 and 60 share this layout of 24 columns, four fixed ones and the 20 costs. The
    /// grade column has kind E, so a misspelt equipment name is caught there.
    /// </summary>
    private static (string, char)[] Equipment() =>
        [("grade", 'E'), ("upEquip", 'D'), ("upHold", 'D'), ("costBase", 'U'), .. Costs.Select(c => (c, 'U'))];

    /// <summary>
    /// Gives several columns the same kind, for charts or parts of charts that are uniform.
    /// </summary>
    private static (string, char)[] All(char kind, params string[] columns) => [.. columns.Select(c => (c, kind))];

    /// <summary>
    /// Only listed columns are checked, so a new chart column needs an entry here. The lint skips
    /// row 0 of chart 1 and reads the others from their first row. Entry 55 has a second use: its
    /// column names are the grades whose chances a summon test adds up, so a column that is no
    /// chance would break that sum.
    /// </summary>
    public static readonly Dictionary<int, (string Column, char Kind)[]> Columns = new()
    {
        [1] = [("stageGrade", 'I'), ("stageMain", 'I'), ("stageSub", 'I'), ("mobId", 'I'), ("eMobHp", 'S'), ("eMobAp", 'S'),
            ("mobGold", 'S'), ("mobXp", 'U'), ("mobReinforce", 'U'), ("needPower", 'S'), ("getEquip", 'E'), ("epicId", 'I'),
            ("eEpicHp", 'S'), ("eEpicAp", 'S'), ("epicGold", 'S'), ("epicXp", 'U'), ("epicReinforce", 'U'), ("bossId", 'I'),
            ("eBossHp", 'S'), ("eBossAp", 'S'), ("bossGold", 'S'), ("bossXp", 'U'), ("bossReinforce", 'U'), ("bossRuby", 'U')],
        [26] = [("chance", 'I')],
        [27] = [("cost", 'U')],
        [28] = [("class", 'T'), ("quality", 'T'), ("text", 'T'), ("type", 'T'), ("point", 'S')],
        [29] = [("Skill", 'T'), ("grade", 'T'), ("type", 'T'), ("cooltime", 'D'), ("manaCost", 'D')],
        [30] = All('U', "Magic", "Epic", "Unique", "Legend"),
        [31] = All('D', "Awaken1_Mana", "Awaken1_SkillDamage", "Awaken1_MaxHP", "Awaken1_Damage", "Awaken2_SkillDamage", "Awaken2_MaxHP", "Awaken2_Damage"),
        [32] = All('U', "Magic", "Epic", "Unique", "Legend"),
        [33] = All('D', "SoulDefence", "MysticSpell", "RapidStep", "EternalSoul", "ShadowDance", "WarCry"),
        [35] = [("cost", 'U'), ("reward", 'E'), ("costAcc", 'U'), ("rewardAcc", 'E'), ("costSkill", 'U'), ("rewardSkill", 'U')],
        [36] = Equipment(),
        [37] = Equipment(),
        [38] = [("value", 'I')],
        [39] = [("bossHP", 'S'), ("reward", 'U')],
        [40] = [.. All('S', "normalAP", "normalHP", "epicAP", "epicHP"), ("reward1", 'U'), ("reward2", 'U'), ("goal", 'I')],
        [41] = [("normalHP", 'S'), ("reward", 'S')],
        [42] = [("normalHP", 'S'), ("reward", 'U')],
        [43] = [("bossAP", 'S'), ("bossHP", 'S'), ("xDmg", 'D'), ("xHp", 'D')],
        [44] = [.. All('S', "normalAP", "normalHP", "epicAP", "epicHP"), ("reward1", 'U'), ("reward2", 'U')],
        [45] = [.. All('S', "normalAP", "normalHP", "crystalHP"), ("reward", 'U')],
        [46] = [.. All('S', "normalAP", "normalHP", "crystalHP"), ("reward", 'U')],
        [47] = [.. All('D', "upCondition", "upHP", "upPower", "upDamage", "upNormalAP", "upCriAP", "upSuperAP", "upPhysicsAP", "upSkillAP"),
            .. All('U', "costCondition", "costHP", "costPower", "costDamage", "costNormalAP", "costCriAP", "costSuperAP", "costPhysicsAP", "costSkillAP")],
        [48] = All('D', "upDamage", "upNormalAP", "upCriAP", "upSuperAP", "upPhysicsAP", "upSkillAP", "upBossAP"),
        [49] = All('D', "upBaseStat", "upMagicStat", "upAbility", "upWeapon", "upAromor"),
        [50] = All('D', "upHP", "upGetGold", "upGetXP", "upBlock", "upSuperChance"),
        [54] = All('D', Grades),
        [55] = All('D', "Magic", "Epic", "Unique", "Legend", "Mythic", "Ancient", "Divine", "Demon", "God"),
        [56] = [("idx", 'T'), ("goal", 'I'), ("gem", 'U'), ("gold", 'S'), ("hot", 'I')],
        [57] = [("point", 'U'), ("Damage", 'D')],
        [58] = [("Lv", 'I'), ("xDmg", 'D'), ("xHp", 'D')],
        [59] = [("conCost", 'S'), ("conUp", 'S'), ("powCost", 'S'), ("powUp", 'S'), .. All('U', "damCost", "maxHpCost", "goldCost", "criApCost", "expCost"),
            .. All('D', "damUp", "maxHpUp", "goldUp", "criApUp", "expUp")],
        [60] = Equipment(),
        [61] = All('D', Grades),
    };

    /// <summary>Cost columns that must never fall from one row to the next (from row 1 on), by position.</summary>
    public static readonly Dictionary<int, string[]> RisingCosts = new()
    {
        [27] = ["cost"],
        [30] = ["Magic", "Epic", "Unique", "Legend"],
        [35] = ["cost", "costAcc", "costSkill"],
        [36] = ["costBase"],
        [37] = ["costBase"],
        [47] = ["costCondition", "costHP", "costPower", "costDamage", "costNormalAP", "costCriAP", "costSuperAP", "costPhysicsAP", "costSkillAP"],
        [57] = ["point"],
        [59] = ["damCost", "maxHpCost", "goldCost", "criApCost", "expCost"],
        [60] = ["costBase"],
    };
}
