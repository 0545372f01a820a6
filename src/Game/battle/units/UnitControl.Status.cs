namespace Game.Battle.Units;

public abstract partial class UnitControl
{
    /// <summary>The status word of a unit: single flags and the masks the loop tests as a whole.</summary>
    [Flags]
    public enum Status
    {
        /// <summary>No flag: the unit is out of play.</summary>
        Dead = 0,
        /// <summary>In play; hits and targeting only count units with this flag.</summary>
        Alive = 1,
        /// <summary>The death animation runs; the unit leaves the loop at its next status check.</summary>
        Dying = 2,
        /// <summary>The next attack may start.</summary>
        Attackable = 4,
        /// <summary>An attack or a dash strike runs.</summary>
        Attacking = 8,
        /// <summary>Knocked back; waits for the end of the hit reaction.</summary>
        Hitting = 16,
        /// <summary>(Player) an enemy has entered the sensing range.</summary>
        InBattle = 32,
        /// <summary>(Player) the dash may be used.</summary>
        UnlockDash = 64,
        /// <summary>Kept for the saved layout of the flags; no rule sets or reads it.</summary>
        NearbyEnemies = 128,
        /// <summary>(Player) the dash cool-down has passed.</summary>
        UsableDash = 256,
        /// <summary>(Player) a dash is reserved by itself whenever it becomes usable.</summary>
        AutoInitiateDash = 512,
        /// <summary>(Player) a dash has been asked for.</summary>
        ReservedDash = 1024,
        /// <summary>(Player) dashing.</summary>
        Dash = 2048,
        /// <summary>Knock-back has no effect.</summary>
        IgnoreKnockback = 4096,
        /// <summary>Damage has no effect.</summary>
        IgnoreDamage = 8192,
        /// <summary>(Player) the last animation of the dash runs.</summary>
        EndingDash = 16384,
        /// <summary>Mask: a unit is dashing when all three of Dash, IgnoreKnockback and IgnoreDamage are set.</summary>
        Dashing = Dash | IgnoreKnockback | IgnoreDamage,
        /// <summary>Mask: IgnoreKnockback and IgnoreDamage.</summary>
        Invincible = IgnoreKnockback | IgnoreDamage,
        /// <summary>Mask: a dash starts only when InBattle, UnlockDash, UsableDash and ReservedDash are all set.</summary>
        Dashable = InBattle | UnlockDash | UsableDash | ReservedDash,
        /// <summary>Mask: any one of Dying, Attacking, Hitting and EndingDash stops the unit's action.</summary>
        Immovable = Dying | Attacking | Hitting | EndingDash,
    }
}
