namespace Game.Growth.Achievements;

public partial class ArchiveGrowth
{
    /// <summary>Achievement identities in four groups (daily, weekly, repeatable, cumulative); the number indexes every
    /// per-achievement structure.</summary>
    public enum ArchiveType
    {
        /// <summary>No achievement.</summary>
        None = 0,
        /// <summary>Today's kills; fed by the kill reports.</summary>
        DailyKill = 1,
        /// <summary>Today's dungeon clears; fed by the clear reports.</summary>
        DailyClear = 2,
        /// <summary>Today's equipment drawn; fed by the equipment summon reports.</summary>
        DailySommonEquip = 3,
        /// <summary>Today's fusions; fed by the fusion reports.</summary>
        DailyFusion = 4,
        /// <summary>Today's skills drawn; fed by the skill summon reports.</summary>
        DailySommonSkill = 5,
        /// <summary>Today's cards dismantled; fed by the dismantle reports.</summary>
        DailyDismentle = 6,
        /// <summary>Today's minutes of play; fed by the play reports.</summary>
        DailyPlay = 7,
        /// <summary>This week's kills; fed by the kill reports.</summary>
        WeeklyKill = 8,
        /// <summary>This week's dungeon clears; fed by the clear reports.</summary>
        WeeklyClear = 9,
        /// <summary>This week's equipment drawn; fed by the equipment summon reports.</summary>
        WeeklySommonEquip = 10,
        /// <summary>This week's fusions; fed by the fusion reports.</summary>
        WeeklyFusion = 11,
        /// <summary>This week's skills drawn; fed by the skill summon reports.</summary>
        WeeklySommonSkill = 12,
        /// <summary>This week's cards dismantled; fed by the dismantle reports.</summary>
        WeeklyDismentle = 13,
        /// <summary>This week's minutes of play; fed by the play reports.</summary>
        WeeklyPlay = 14,
        /// <summary>This week's claimed daily achievements; fed by the book itself.</summary>
        WeeklyDayCount = 15,
        /// <summary>Dungeon clears and sweeps; the count is the number of runs.</summary>
        Clear = 16,
        /// <summary>Equipment drawn; the count is the number of items.</summary>
        SommonEquip = 17,
        /// <summary>Fusions; the count is the number of fusions.</summary>
        Fusion = 18,
        /// <summary>Skills drawn; the count is the number of cards.</summary>
        SommonSkill = 19,
        /// <summary>Skill cards dismantled; the count is the number of cards.</summary>
        Dismentle = 20,
        /// <summary>A minute of play; the reset scheduler reports each one.</summary>
        Play = 21,
        /// <summary>Claimed daily achievements; fed by the book itself.</summary>
        DailyCount = 22,
        /// <summary>Claimed weekly achievements; fed by the book itself.</summary>
        WeeklyCount = 23,
        /// <summary>Talent trades; the count is the number of trades.</summary>
        Talent = 24,
        /// <summary>Enemies killed in battle; the count is the number of kills.</summary>
        Kill = 25,
        /// <summary>An attack track was bought; the count is ignored and the levels re-read.</summary>
        Power = 26,
        /// <summary>A health track was bought; the count is ignored and the levels re-read.</summary>
        Condition = 27,
        /// <summary>An item was upgraded; the count is ignored and the levels re-read.</summary>
        EquipLevel = 28,
        /// <summary>An item was awakened; the count is ignored and the awakening levels re-read.</summary>
        EquipAwakenLevel = 29,
        /// <summary>A skill was levelled; the count is ignored and the levels re-read.</summary>
        SkillLevel = 30,
        /// <summary>A skill was awakened; the count is ignored and the awakening levels re-read.</summary>
        SkillAwakenLevel = 31,
        /// <summary>A level-up; the count is ignored and the level re-read.</summary>
        PlayerLevel = 32,
        /// <summary>The highest cleared stage moved on; reported through the stage-clear entry point.</summary>
        Stage = 33,
        /// <summary>An ability tier was reached; the count is ignored and the tier re-read.</summary>
        Tier = 34,
    }
}
