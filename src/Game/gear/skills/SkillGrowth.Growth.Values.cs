namespace Game.Gear.Skills;

public sealed partial class SkillGrowth
{
    // The values a skill derives from its level, awakening and lists.
    public sealed partial class Growth
    {
        /// <summary>Levels each awakening adds to the limit.</summary>
        public const int LevelsPerAwakening = 50;

        /// <summary>The awakenings a skill can take: one bonus row each.</summary>
        public const int MaxAwakenLevel = 2;

        /// <summary>The last level of the power chart.</summary>
        public int LastLevel => powerList.Length - 1;

        /// <summary>The level the skill can be bought up to now: 50, 100 or 150, or its level at the last chart level.</summary>
        public int LimitLevel => Level == LastLevel ? Level : AwakenLimit;

        /// <summary>The power at the skill's level, in percent; a skill not owned shows its level-1 power.</summary>
        public double Power => PowerAt(Math.Max(Level, 1));

        /// <summary>
        /// The skill's value as a fraction: the damage factor of a cast skill, the stat of a passive one, raised by
        /// the skill-damage bonus of every awakening taken.
        /// </summary>
        public double GrowValue
        {
            get
            {
                var bonus = 0.0;
                for (var i = 0; i < AwakenLevel; i++) bonus += awakenBonus[i].xSkillDmg;
                return PowerAt(Level) * 0.01 * (1 + 0.01 * bonus);
            }
        }

        /// <summary>The mana cost, lowered by the mana bonus of every awakening taken.</summary>
        public double ManaCost
        {
            get
            {
                var reduce = 0.0;
                for (var i = 0; i < AwakenLevel; i++) reduce += awakenBonus[i].xManaReduce;
                return manaCost * (1 - 0.01 * reduce);
            }
        }

        /// <summary>The health and normal-damage bonus of the awaken level reached alone (not a sum); none before the first.</summary>
        public AwakenBonus GetAwakenBonus() =>
            AwakenLevel == 0 ? default : awakenBonus[AwakenLevel - 1] with { xManaReduce = 0, xSkillDmg = 0 };

        /// <summary>Whether a level can still be bought before the limit.</summary>
        public bool NeedUpgrade => Level < costList.Length - 1 && Level < AwakenLimit;

        /// <summary>
        /// Whether the skill can awaken: it stands at its limit with four spare cards and has an awakening left (a
        /// third would have no bonus row).
        /// </summary>
        public bool Awakable => Level == AwakenLimit && Amount >= 4 && AwakenLevel < MaxAwakenLevel;

        private int AwakenLimit => AwakenLevel * LevelsPerAwakening + LevelsPerAwakening;

        // A skill whose power chart is missing has no power rather than failing the battle that casts it.
        private double PowerAt(int level) => powerList.Length == 0 ? 0 : powerList[Math.Min(level, powerList.Length - 1)];
    }
}
