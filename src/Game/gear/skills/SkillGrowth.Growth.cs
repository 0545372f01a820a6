using Game.Battle.Skills;
using Game.Core.Values;

namespace Game.Gear.Skills;

public sealed partial class SkillGrowth
{
    /// <summary>
    /// One skill: what the info chart gives it, the player's level, awakening and spare cards, the price and power
    /// lists of its grade and kind, and who follows it.
    /// </summary>
    public sealed partial class Growth
    {
        private readonly SubscriberList<SkillGrowthData> _subscribers = new(2);
        private readonly SubscriberList<double> _costSubscribers = new(2);

        /// <summary>A skill not owned, at awaken level 0, with no spare card.</summary>
        public Growth(string name, SkillType type, Grade grade, ActivateType actType, double cooltime, double manaCost)
        {
            this.name = name;
            this.type = type;
            this.grade = grade;
            this.actType = actType;
            this.cooltime = cooltime;
            this.manaCost = manaCost;
        }

        /// <summary>The "Skill" cell of its info-chart row.</summary>
        public readonly string name;

        /// <summary>The skill.</summary>
        public readonly SkillType type;

        /// <summary>Its grade: Magic, Epic, Unique or Legend.</summary>
        public readonly Grade grade;

        /// <summary>How it acts in battle.</summary>
        public readonly ActivateType actType;

        /// <summary>Seconds between casts.</summary>
        public readonly double cooltime;

        /// <summary>The mana cost before awakening.</summary>
        public readonly double manaCost;

        /// <summary>Skill pieces paid for one dismantled card.</summary>
        public ulong Dismentle { get; internal set; }

        /// <summary>0 when not owned, else 1 up to the last chart level.</summary>
        public int Level { get; internal set; }

        /// <summary>0, 1 or 2.</summary>
        public int AwakenLevel { get; internal set; }

        /// <summary>Spare cards: every card beyond the one that owns the skill.</summary>
        public ulong Amount { get; internal set; }

        // Entry k buys level k from k - 1; shared by the skills of one grade.
        internal ulong[] costList = [];

        // Entry k is the power at level k, in percent.
        internal double[] powerList = [];

        // Entry 0 is the bonus of awaken level 1, entry 1 that of awaken level 2; shared by one activate type.
        internal AwakenBonus[] awakenBonus = [default, default];

        internal IDisposable Subscribe(ISubscriber<SkillGrowthData> subscriber) =>
            _subscribers.Subscribe(subscriber, new SkillGrowthData(Level, AwakenLevel, Amount, GrowValue));

        internal void Unsubscribe(ISubscriber<SkillGrowthData> subscriber) => _subscribers.Unsubscribe(subscriber);

        internal IDisposable Subscribe(ISubscriber<double> subscriber) => _costSubscribers.Subscribe(subscriber, ManaCost);

        internal void Unsubscribe(ISubscriber<double> subscriber) => _costSubscribers.Unsubscribe(subscriber);

        /// <summary>Tells the screen cells the skill as it now is, then the mana-cost followers its cost.</summary>
        internal void Notify()
        {
            _subscribers.Notify(new SkillGrowthData(Level, AwakenLevel, Amount, Power));
            _costSubscribers.Notify(ManaCost);
        }
    }
}
