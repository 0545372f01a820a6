using Engine.Core;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Gear.Skills;

namespace Game.Battle.Skills;

public sealed partial class ActiveSkillManager
{
    /// <summary>The cast record of one skill: its cost, cool-down and readiness.</summary>
    public sealed class SkillInfo : ISubscriber<double>
    {
        /// <summary>The skill.</summary>
        public readonly SkillType type;
        /// <summary>How it acts; nothing in casting reads it.</summary>
        public readonly SkillGrowth.ActivateType actType;
        /// <summary>The current mana cost, as the skill model last told it.</summary>
        public double manaCost;
        /// <summary>Seconds of cool-down, copied once.</summary>
        public readonly double cooltime;
        /// <summary>Ready to cast.</summary>
        public bool usable = true;
        /// <summary>Engine time of the last cast.</summary>
        public double usedTime;
        /// <summary>Engine time at which it is ready again.</summary>
        public double usableTime;
        /// <summary>Seconds of cool-down left, for display.</summary>
        public double remain;
        /// <summary>Share of the cool-down passed, 1 when ready.</summary>
        public float amount = 1;

        /// <summary>A ready record that follows the skill's mana cost.</summary>
        public SkillInfo(SkillGrowth.Growth growth)
        {
            type = growth.type;
            actType = growth.actType;
            cooltime = growth.cooltime;
            manaCost = growth.ManaCost;
            SkillGrowth.Get().Subscribe(type, this);
        }

        /// <summary>The skill model's new mana cost.</summary>
        public void Notify(double data) => manaCost = data;

        /// <summary>Ready again.</summary>
        public void Reset()
        {
            usable = true;
            usedTime = usableTime = remain = 0;
            amount = 1;
        }

        /// <summary>Starts the cool-down; a record that is not ready does not change.</summary>
        public void Use()
        {
            if (!usable) return;
            usable = false;
            usedTime = Time.TimeAsDouble;
            usableTime = usedTime + cooltime;
        }

        /// <summary>Moves the cool-down on to <paramref name="now"/>.</summary>
        internal void Refresh(double now)
        {
            if (usable) return;
            if (now > usableTime)
            {
                Reset();
                return;
            }
            remain = usableTime - now;
            amount = cooltime <= 0 ? 1 : (float)((cooltime - remain) / cooltime);
        }

        internal void StopListening() => SkillGrowth.Get().Unsubscribe(type, this);
    }
}
