namespace Game.Growth.Unlocks;

public sealed partial class ContentLocker
{
    /// <summary>
    /// The contents a player opens step by step. Contents 0 to 59 keep their flag at their own position of the lock
    /// array, <see cref="DailyTrade"/> and <see cref="Acc"/> at 60 and 61; the skill slots have none.
    /// </summary>
    public enum Content
    {
        /// <summary>No content.</summary>
        None = -1,
        /// <summary>Look: main button 0 (growth menu).</summary>
        Growth = 0,
        /// <summary>Look: main button 1 (equipment menu).</summary>
        Equipment = 1,
        /// <summary>Look: main button 2 (skill menu); grant: skill slot 1 and one Lightning card.</summary>
        Skill = 2,
        /// <summary>Look: main button 3 (training menu).</summary>
        Zelvo = 3,
        /// <summary>Look: main button 4 (shop menu).</summary>
        Shop = 4,
        /// <summary>Look: main button 5 (summon menu).</summary>
        Sommon = 5,
        /// <summary>Look: main button 6 (dungeon menu); grant: also opens Adventure and WaveOfEvil; the dungeon dim button stops taking presses.</summary>
        Dungeon = 6,
        /// <summary>Look: growth tab 0.</summary>
        Basic = 7,
        /// <summary>Look: growth tab 1; grant: the health stat button's cover follows the unlock, and the Hp slot is set to 1.</summary>
        Extend = 8,
        /// <summary>Look: growth tab 2.</summary>
        Magic = 9,
        /// <summary>Look: growth tab 3.</summary>
        Dash = 10,
        /// <summary>Look: growth tab 4.</summary>
        Ability = 11,
        /// <summary>Look: growth tab 5.</summary>
        Evolution = 12,
        /// <summary>Look: stat-button cover 0.</summary>
        CritChance = 13,
        /// <summary>Look: stat-button cover 1.</summary>
        CritDmg = 14,
        /// <summary>Look: stat-button cover 2.</summary>
        Power2 = 15,
        /// <summary>Look: stat-button cover 3.</summary>
        Condition2 = 16,
        /// <summary>Look: stat-button cover 4.</summary>
        Mana = 17,
        /// <summary>Look: the three soul-dash dims.</summary>
        SoulDash = 18,
        /// <summary>Look: stat-button cover 5.</summary>
        Hp = 19,
        /// <summary>Look: equipment tab 0.</summary>
        Weapon = 20,
        /// <summary>Look: equipment tab 1.</summary>
        Armor = 21,
        /// <summary>Look: training tab 0.</summary>
        Rap = 22,
        /// <summary>Read by the rap star display.</summary>
        ImproveRap = 23,
        /// <summary>Look: training tab 1.</summary>
        Vocal = 24,
        /// <summary>Read by the vocal star display.</summary>
        ImproveVocal = 25,
        /// <summary>Look: training tab 2.</summary>
        Dance = 26,
        /// <summary>Read by the dance star display.</summary>
        ImproveDance = 27,
        /// <summary>Look: training tab 3.</summary>
        Cos = 28,
        /// <summary>Read by the blue-star display.</summary>
        ImproveCos = 29,
        /// <summary>No look of its own.</summary>
        WeaponSommon = 30,
        /// <summary>Look: armour-summon dim.</summary>
        ArmorSommon = 31,
        /// <summary>Look: skill-summon dim.</summary>
        SkillSommon = 32,
        /// <summary>Read by the equipment icons and upgrade panel.</summary>
        Improve = 33,
        /// <summary>Grant: 4 weapons Normal1; read by the equipment icons.</summary>
        Fusion = 34,
        /// <summary>Read by the equipment fuse-all buttons.</summary>
        FusionAll = 35,
        /// <summary>Read by the skill icons.</summary>
        Dismentle = 36,
        /// <summary>Read by the skill dismantle-all buttons.</summary>
        DismentleAll = 37,
        /// <summary>Look: dungeon-type tab 0.</summary>
        Adventure = 38,
        /// <summary>Look: dungeon-type tab 1; grant: also opens ReinforceDungeon.</summary>
        Daily = 39,
        /// <summary>Look: dungeon cover 0; grant: DungeonInfoManager.UnlockDungeon(MagicDungeon); read by the daily ticket refill.</summary>
        MagicDungeon = 40,
        /// <summary>Look: dungeon cover 1.</summary>
        TierDungeon = 41,
        /// <summary>Look: dungeon cover 2; grant: UnlockDungeon(WaveOfEvil); read by the daily ticket refill.</summary>
        WaveOfEvil = 42,
        /// <summary>Look: dungeon cover 3; grant: UnlockDungeon(AbyssDungeon); read by the daily ticket refill.</summary>
        AbyssDungeon = 43,
        /// <summary>Look: dungeon cover 4; grant: UnlockDungeon(AbilityDungeon); read by the daily ticket refill.</summary>
        AbilityDungeon = 44,
        /// <summary>Look: dungeon cover 5; grant: UnlockDungeon(ReinforceDungeon); read by the daily ticket refill.</summary>
        ReinforceDungeon = 45,
        /// <summary>Look: dungeon cover 6; grant: UnlockDungeon(EvolutionDungeon); read by the daily ticket refill.</summary>
        EvolutionDungeon = 46,
        /// <summary>Look: dungeon cover 7; grant: UnlockDungeon(GoldDungeon); read by the daily ticket refill.</summary>
        GoldDungeon = 47,
        /// <summary>Look: the auto-skill control (hidden while locked).</summary>
        AutoSkill = 48,
        /// <summary>Look: the dash button is shown; read by the the dash button when it starts.</summary>
        DashButton = 49,
        /// <summary>Look: the auto-dash toggle is shown; read by the the dash button when it starts.</summary>
        AutoDash = 50,
        /// <summary>Look: five preset controls (hidden while locked) and five preset buttons.</summary>
        SkillPreset5 = 51,
        /// <summary>Look: the buff-panel dim, and ad buff 0.</summary>
        ExtraDamage = 52,
        /// <summary>Look: ad buff 1.</summary>
        ExtraHp = 53,
        /// <summary>Look: ad buff 2.</summary>
        ExtraASpeed = 54,
        /// <summary>Look: ad buff 3.</summary>
        ExtraMSpeed = 55,
        /// <summary>Look: the trade look.</summary>
        Trade = 56,
        /// <summary>Look: every costume tab.</summary>
        Costume = 57,
        /// <summary>No look of its own.</summary>
        Fandom = 58,
        /// <summary>No look of its own.</summary>
        Codex = 59,
        /// <summary>Grant: skill slot 1 and one Lightning card.</summary>
        SkillSlot1 = 60,
        /// <summary>Grant: skill slot 2 and one StoneRain card.</summary>
        SkillSlot2 = 61,
        /// <summary>Grant: skill slot 3 and one FlameWing card.</summary>
        SkillSlot3 = 62,
        /// <summary>Grant: skill slot 4 and one FireAura card.</summary>
        SkillSlot4 = 63,
        /// <summary>Grant: skill slot 5 and one BurningParty card.</summary>
        SkillSlot5 = 64,
        /// <summary>Grant: skill slot 6 and one IceSword card.</summary>
        SkillSlot6 = 65,
        /// <summary>Look: the daily-trade look.</summary>
        DailyTrade = 66,
        /// <summary>Look: equipment tab 2, and the accessory-summon dim.</summary>
        Acc = 67,
    }
}
