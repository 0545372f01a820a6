namespace Game.Growth.Guide;

/// <summary>The authored guide-quest lists and the event types other systems report.</summary>
public partial class GuideData
{
    /// <summary>Guide-quest event types. Counted kinds are reported with a count, the others with the value reached;
    /// the number is what the authored quest list stores.</summary>
    public enum GuideType
    {
        /// <summary>Never reported; a quest of no kind.</summary>
        None = 0,
        /// <summary>Enemies killed; the count is the number of kills.</summary>
        KillMonster = 1,
        /// <summary>The player reached a level; the value is the new level.</summary>
        GrowLevel = 2,
        /// <summary>The basic attack track was bought; the value is its level.</summary>
        GrowPower = 3,
        /// <summary>The basic attack2 track was bought; the value is its level.</summary>
        GrowPower2 = 4,
        /// <summary>The basic health track was bought; the value is its level.</summary>
        GrowCondition = 5,
        /// <summary>The basic health2 track was bought; the value is its level.</summary>
        GrowCondition2 = 6,
        /// <summary>The basic mana track was bought; the value is its level.</summary>
        GrowMana = 7,
        /// <summary>The basic critical-chance track was bought; the value is its level.</summary>
        GrowCritChance = 8,
        /// <summary>The basic critical-damage track was bought; the value is its level.</summary>
        GrowCritDmg = 9,
        /// <summary>Levels bought on a magic-stone stat track; the count is the levels gained.</summary>
        GrowMagic = 10,
        /// <summary>Levels bought on a dash track; the count is the levels gained.</summary>
        GrowDash = 11,
        /// <summary>Levels bought on a soul-dash track; the count is the levels gained.</summary>
        GrowSoulDash = 12,
        /// <summary>Ability rolls; one per roll.</summary>
        GrowAbility = 13,
        /// <summary>Evolution tries; one per try.</summary>
        GrowEvolution = 14,
        /// <summary>Rap training levels; one per level.</summary>
        GrowRap = 15,
        /// <summary>Vocal training levels; one per level.</summary>
        GrowVocal = 16,
        /// <summary>Dance training levels; one per level.</summary>
        GrowDance = 17,
        /// <summary>Levels bought on the extended health track; the count is the levels gained.</summary>
        GrowHp = 18,
        /// <summary>Weapons drawn; the count is the number drawn.</summary>
        SommonWeapon = 19,
        /// <summary>Armour drawn; the count is the number drawn.</summary>
        SommonArmor = 20,
        /// <summary>Skills drawn; the count is the number drawn.</summary>
        SommonSkill = 21,
        /// <summary>The first normal weapon was equipped; one per equip.</summary>
        EquipWeapon = 22,
        /// <summary>The first normal armour was equipped; one per equip.</summary>
        EquipArmor = 23,
        /// <summary>A skill was put into or taken out of a preset; the value is the number of skills placed.</summary>
        EquipLightning = 24,
        /// <summary>The first normal weapon was upgraded; the value is its level less one.</summary>
        ReinforceWeaponNormal2 = 25,
        /// <summary>The first normal armour was upgraded; the value is its level less one.</summary>
        ReinforceArmorNormal2 = 26,
        /// <summary>The lightning skill was upgraded; the value is its level less one.</summary>
        ReinforceLightning = 27,
        /// <summary>First normal weapons made by fusion; the count is the number made.</summary>
        FusionWeapon = 28,
        /// <summary>First normal armours made by fusion; the count is the number made.</summary>
        FusionArmor = 29,
        /// <summary>Lightning cards dismantled; the count is the number dismantled.</summary>
        DismentleSkill = 30,
        /// <summary>A skill was cast from its preset button; one per cast.</summary>
        ActivateSkill = 31,
        /// <summary>The auto-skill toggle was pressed on; one per press.</summary>
        OnAutoSkill = 32,
        /// <summary>The player switched to the first preset; one per switch.</summary>
        SelectSkillPreset1 = 33,
        /// <summary>The player switched to the second preset; one per switch.</summary>
        SelectSkillPreset2 = 34,
        /// <summary>The dash button was pressed; one per press.</summary>
        InitiateDash = 35,
        /// <summary>The auto-dash toggle was pressed on; one per press.</summary>
        OnAutoDash = 36,
        /// <summary>A wave-of-evil run ended, won or lost; one per run.</summary>
        PlayWaveOfEvil = 37,
        /// <summary>A magic-dungeon run ended; one per run.</summary>
        PlayMagicDungeon = 38,
        /// <summary>A tier-dungeon level was cleared; the value is that level.</summary>
        ClearTierDungeon = 39,
        /// <summary>A stage was cleared for the first time; the value is the new cleared stage key.</summary>
        ClearStage = 40,
        /// <summary>A wave-of-evil level was cleared; the value is that level.</summary>
        ClearWaveOfEvil = 41,
        /// <summary>An abyss-dungeon level was cleared; the value is that level.</summary>
        ClearAbyssDungeon = 42,
        /// <summary>A reinforce-dungeon level was cleared; the value is that level.</summary>
        ClearReinforceDungeon = 43,
        /// <summary>A gold-dungeon level was cleared; the value is that level.</summary>
        ClearGoldDungeon = 44,
        /// <summary>An evolution-dungeon level was cleared; the value is that level.</summary>
        ClearEvolutionDungeon = 45,
        /// <summary>An ability-dungeon level was cleared; the value is that level.</summary>
        ClearAbilityDungeon = 46,
        /// <summary>The damage buff was started by an ad; one per start.</summary>
        ViewAdExtraDmg = 47,
        /// <summary>The health buff was started by an ad; one per start.</summary>
        ViewAdExtraHp = 48,
        /// <summary>The moving-speed buff was started by an ad; one per start.</summary>
        ViewAdExtraMSpeed = 49,
        /// <summary>The attack-speed buff was started by an ad; one per start.</summary>
        ViewAdExtraASpeed = 50,
        /// <summary>Green stars bought with gems; the count is the number bought.</summary>
        ExchangeGreenStar = 51,
        /// <summary>Purple stars bought with gems; the count is the number bought.</summary>
        ExchangePuppleStar = 52,
        /// <summary>Red stars bought with gems; the count is the number bought.</summary>
        ExchangeRedStar = 53,
        /// <summary>Blue stars bought with gems; nothing reports it.</summary>
        ExchangeBlueStar = 54,
        /// <summary>A talent-for-ticket trade of the shop; one per trade.</summary>
        UseTalent = 55,
        /// <summary>As the lightning equip: the value is the number of skills placed.</summary>
        EquipSkill2 = 56,
        /// <summary>Never reported; its progress is read from the highest cleared stage.</summary>
        ClearStage10105 = 57,
        /// <summary>Skills drawn; the count is the number drawn.</summary>
        SommonSkill35 = 58,
        /// <summary>Weapons drawn; the count is the number drawn.</summary>
        SommonWeapon35 = 59,
        /// <summary>Armour drawn; the count is the number drawn.</summary>
        SommonArmor35 = 60,
        /// <summary>Weapon upgrade levels gained; the count is the levels gained.</summary>
        ReinforceWeapon = 61,
        /// <summary>Armour upgrade levels gained; the count is the levels gained.</summary>
        ReinforceArmor = 62,
        /// <summary>Skill levels gained on any skill; the count is the levels gained.</summary>
        ReinforceSkill = 63,
        /// <summary>Automatic equipping on the weapon tab; one per press.</summary>
        WeaponAutoEquip = 64,
        /// <summary>Automatic equipping on the armour or accessory tab; one per press.</summary>
        ArmorAutoEquip = 65,
        /// <summary>Soul-defence cards dismantled; the count is the number dismantled.</summary>
        DimentlePassiveSkill = 66,
        /// <summary>The soul-defence skill was upgraded; the value is its level less one.</summary>
        ImprovePassiveSkill = 67,
        /// <summary>The player moved to a chosen stage; the value is the stage key moved to.</summary>
        MoveStage = 68,
        /// <summary>The player moved to the highest stage reached; the count is 1 per move.</summary>
        MoveMaxStage = 69,
        /// <summary>A gem-for-ticket daily trade of the shop; one per trade.</summary>
        DailyTrade = 70,
        /// <summary>A hair costume was unlocked; one per unlock.</summary>
        GrowCostume = 71,
    }
}
