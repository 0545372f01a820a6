namespace Game.Battle.Units;

public abstract partial class UnitControl
{
    /// <summary>One step of a unit's attack combo, copied by value; a unit cycles through its steps in order.</summary>
    public struct AttackCombo
    {
        /// <summary>The attack move: 3 fires "Attack3", 2 fires "Attack2", any other value "Attack1".</summary>
        public int attackId;

        /// <summary>Whether this step knocks the target back.</summary>
        public bool haveKnockback;

        /// <summary>The knock-back velocity is this times the attacker's vector to the target.</summary>
        public float knockbackPower;

        /// <summary>Seconds after the end of this step before the next attack may start.</summary>
        public double afterDelay;

        /// <summary>A step with the given move, knock-back and delay.</summary>
        public AttackCombo(int attackId, bool haveKnockback, float knockbackPower, double afterDelay)
        {
            this.attackId = attackId;
            this.haveKnockback = haveKnockback;
            this.knockbackPower = knockbackPower;
            this.afterDelay = afterDelay;
        }

        /// <summary>The animator trigger this step fires.</summary>
        public readonly string Trigger => attackId switch
        {
            3 => ATTACK3,
            2 => ATTACK2,
            _ => ATTACK1,
        };
    }
}
