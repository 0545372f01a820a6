using Engine.Animation;
using static Engine.Animation.AnimatorCondition;

namespace Game.Battle.Units;

/// <summary>
/// The animator controllers of the battle units, with every clip length and event time in one place per kind.
/// Clip lengths are at speed 1; the attack clips run at the "AttackSpeed" parameter and the walk at "MovingSpeed".
/// </summary>
public static class UnitClips
{
    /// <summary>Idle clip, looping.</summary>
    public const string Idle = "Idle";
    /// <summary>Walk clip, looping.</summary>
    public const string Walk = "Walk";
    /// <summary>Flinch clip.</summary>
    public const string HitState = "HitReact";
    /// <summary>Knock-back clip; its end calls EndHit.</summary>
    public const string BigHitState = "Knockback";
    /// <summary>Death clip; its end calls Dead.</summary>
    public const string DieState = "Death";
    /// <summary>The hero's dash travel, looping.</summary>
    public const string DashState = "DashMove";
    /// <summary>The hero's dash strike.</summary>
    public const string DashAttackState = "DashStrike";
    /// <summary>The hero's closing dash animation; its end calls EndDash.</summary>
    public const string DashEndState = "DashEnd";

    /// <summary>The hero's timings: attack clips are long because the stat sheet's attack speed (3 at the start) runs them.</summary>
    public static class Hero
    {
        /// <summary>Birth clip length.</summary>
        public const float Birth = 0.6f;
        /// <summary>Attack clip length at speed 1.</summary>
        public const float Attack = 1.2f;
        /// <summary>Share of the attack clip at which the hit lands.</summary>
        public const float AttackHit = 0.5f;
        /// <summary>Share of the attack clip at which the attack ends.</summary>
        public const float AttackEnd = 0.92f;
        /// <summary>Knock-back clip length.</summary>
        public const float BigHit = 0.35f;
        /// <summary>Dash strike clip length at speed 1.</summary>
        public const float DashAttack = 0.3f;
        /// <summary>Closing dash clip length.</summary>
        public const float DashEnd = 0.3f;
        /// <summary>Death clip length.</summary>
        public const float Die = 1.0f;
    }

    /// <summary>The enemies' timings; a boss's hit and end come from its attack clip's events.</summary>
    public static class Enemy
    {
        /// <summary>Birth clip length: the enemy rises out of the ground.</summary>
        public const float Birth = 0.5f;
        /// <summary>Attack clip length.</summary>
        public const float Attack = 0.7f;
        /// <summary>A boss's attack clip length.</summary>
        public const float BossAttack = 1.1f;
        /// <summary>Share of a boss's attack clip at which the hit lands.</summary>
        public const float BossAttackHit = 0.55f;
        /// <summary>Knock-back clip length.</summary>
        public const float BigHit = 0.3f;
        /// <summary>Death clip length.</summary>
        public const float Die = 0.6f;
    }

    /// <summary>The hero's controller; <paramref name="withEvents"/> false gives the part layers' copy, whose clips call nothing.</summary>
    public static AnimatorController HeroController(bool withEvents)
    {
        var c = Common(withEvents ? "Hero" : "HeroPart", Hero.Birth, Hero.Attack, Hero.BigHit, Hero.Die, withEvents);
        c.AddParameter(PlayerBasicControl.DASH, AnimatorParameterType.Trigger)
            .AddParameter(PlayerBasicControl.DASHING, AnimatorParameterType.Bool)
            .AddParameter(PlayerBasicControl.DASHATTACK, AnimatorParameterType.Trigger)
            .AddParameter(PlayerBasicControl.DASHSPEED, AnimatorParameterType.Float, 1);
        foreach (var attack in (ReadOnlySpan<string>)[UnitControl.ATTACK1, UnitControl.ATTACK2, UnitControl.ATTACK3])
        {
            var state = c.BaseLayer.Find(attack)!;
            if (withEvents) state.AddEvent(Hero.Attack * Hero.AttackHit, "Attack").AddEvent(Hero.Attack * Hero.AttackEnd, "EndAttack");
        }
        c.AddState(DashState, 0.4f, loop: true).AddTransition(DashAttackState, null, If(PlayerBasicControl.DASHATTACK));
        var strike = c.AddState(DashAttackState, Hero.DashAttack);
        strike.SpeedParameter = PlayerBasicControl.DASHSPEED;
        if (withEvents) strike.AddEvent(0.05f, "DashAttack").AddEvent(Hero.DashAttack * 0.85f, "EndDashAttack");
        strike.AddTransition(DashState, 1, If(PlayerBasicControl.DASHING)).AddTransition(DashEndState, 1, IfNot(PlayerBasicControl.DASHING));
        var end = c.AddState(DashEndState, Hero.DashEnd);
        if (withEvents) end.AddEvent(Hero.DashEnd, "EndDash");
        end.AddTransition(Idle, 1);
        c.BaseLayer.AddAnyStateTransition(DashState, If(PlayerBasicControl.DASH));
        return c;
    }

    /// <summary>An enemy's controller; a boss's attack clips call Attack and EndAttack themselves.</summary>
    public static AnimatorController EnemyController(string name, bool boss)
    {
        var attack = boss ? Enemy.BossAttack : Enemy.Attack;
        var c = Common(name, Enemy.Birth, attack, Enemy.BigHit, Enemy.Die, true);
        if (!boss) return c;
        foreach (var move in (ReadOnlySpan<string>)[UnitControl.ATTACK1, UnitControl.ATTACK2, UnitControl.ATTACK3])
            c.BaseLayer.Find(move)!.AddEvent(attack * Enemy.BossAttackHit, "Attack").AddEvent(attack * 0.95f, "EndAttack");
        return c;
    }

    // Every unit: birth into idle, idle and walk by the walk speed, three attack moves, a flinch from idle or walk
    // (never cutting an attack short), a knock-back from anywhere and the death from anywhere.
    private static AnimatorController Common(string name, float birth, float attack, float bigHit, float die, bool withEvents)
    {
        var c = new AnimatorController(name)
            .AddParameter(UnitControl.ATTACKSPEED, AnimatorParameterType.Float, 1)
            .AddParameter(UnitControl.MOVINGSPEED, AnimatorParameterType.Float)
            .AddParameter(UnitControl.ISLEFT, AnimatorParameterType.Bool)
            .AddParameter(UnitControl.HIT, AnimatorParameterType.Trigger)
            .AddParameter(UnitControl.BIGHIT, AnimatorParameterType.Trigger)
            .AddParameter(UnitControl.ATTACK1, AnimatorParameterType.Trigger)
            .AddParameter(UnitControl.ATTACK2, AnimatorParameterType.Trigger)
            .AddParameter(UnitControl.ATTACK3, AnimatorParameterType.Trigger)
            .AddParameter(UnitControl.DIE, AnimatorParameterType.Trigger);
        c.AddState(Idle, 1.2f, loop: true)
            .AddTransition(Walk, null, Greater(UnitControl.MOVINGSPEED, 0.01f))
            .AddTransition(HitState, null, If(UnitControl.HIT));
        var walk = c.AddState(Walk, 0.6f, loop: true);
        walk.SpeedParameter = UnitControl.MOVINGSPEED;
        walk.AddTransition(Idle, null, Less(UnitControl.MOVINGSPEED, 0.01f)).AddTransition(HitState, null, If(UnitControl.HIT));
        var born = c.AddState(UnitControl.BIRTH, birth);
        if (withEvents) born.AddEvent(birth, "Birth");
        born.AddTransition(Idle, 1);
        c.BaseLayer.DefaultState = c.BaseLayer.Find(Idle);
        foreach (var move in (ReadOnlySpan<string>)[UnitControl.ATTACK1, UnitControl.ATTACK2, UnitControl.ATTACK3])
        {
            var state = c.AddState(move, attack);
            state.SpeedParameter = UnitControl.ATTACKSPEED;
            state.AddTransition(Idle, 1);
            c.BaseLayer.AddAnyStateTransition(move, If(move));
        }
        c.AddState(HitState, 0.2f).AddTransition(Idle, 1);
        var knocked = c.AddState(BigHitState, bigHit);
        if (withEvents) knocked.AddEvent(bigHit, "EndHit");
        knocked.AddTransition(Idle, 1);
        var death = c.AddState(DieState, die);
        if (withEvents) death.AddEvent(die, "Dead");
        c.BaseLayer.AddAnyStateTransition(DieState, If(UnitControl.DIE));
        c.BaseLayer.AddAnyStateTransition(BigHitState, If(UnitControl.BIGHIT));
        return c;
    }
}
