using Game.Battle.Skills;
using Game.Core.Tracks;
using Game.Core.Values;

namespace Game.Gear.Skills;

public sealed partial class SkillGrowth
{
    /// <summary>One skill of the model as the caster reads it.</summary>
    public sealed class Growth
    {
        private readonly SubscriberList<double> _costSubscribers = new(2);
        private double _manaCost;

        /// <summary>A skill record.</summary>
        public Growth(SkillType type, ActivateType actType, double cooltime, double manaCost)
        {
            this.type = type;
            this.actType = actType;
            this.cooltime = cooltime;
            _manaCost = manaCost;
        }

        /// <summary>The skill.</summary>
        public readonly SkillType type;

        /// <summary>How it acts in battle.</summary>
        public readonly ActivateType actType;

        /// <summary>Seconds between casts.</summary>
        public readonly double cooltime;

        /// <summary>The current mana cost; a change tells every listener.</summary>
        public double ManaCost
        {
            get => _manaCost;
            set
            {
                if (value == _manaCost) return;
                _manaCost = value;
                _costSubscribers.Notify(value);
            }
        }

        internal IDisposable Subscribe(ISubscriber<double> subscriber) => _costSubscribers.Subscribe(subscriber, _manaCost);

        internal void Unsubscribe(ISubscriber<double> subscriber) => _costSubscribers.Unsubscribe(subscriber);
    }
}
