using System.Numerics;
using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Runs;
using Game.Dungeons.UI;
using Game.Dungeons.Units;

namespace Game.Dungeons.Tier;

/// <summary>
/// The hero of the tier dungeon, alone against the boss for a minute: its hits count the boss factor and neither
/// heal nor give mana. The time-out fails the run at once; a fall to the boss shows its failure when the hero's death
/// has played.
/// </summary>
public sealed class TDPlayerControl : DungeonPlayerControl
{
    /// <summary>The result pop-up (scene).</summary>
    internal TierRewardUI? _reward;
    /// <summary>The camera's follower, pointed at the hero at its birth (scene).</summary>
    internal UnitFollower? _follower;
    /// <summary>Seconds allowed.</summary>
    internal double _limitTime = 60;
    private bool _hitted;

    /// <summary>The run's clock and outcome.</summary>
    public DungeonRun Run { get; } = new();

    /// <summary>Abandons the run: the hero falls and the field loads at once.</summary>
    public void GiveUp()
    {
        Run.TryGiveUp();
        DyingUnit();
        _reward?.MoveToField();
    }

    /// <inheritdoc />
    protected override void OnBirth()
    {
        _follower?.ChangeTarget(Transform, true, 5);
        DungeonInfoManager.Get().GetTierApAndHp(out _, out var hp);
        BossHealthUI.Get.Init(hp);
        Run.Start(Time.TimeAsDouble, _limitTime);
    }

    /// <inheritdoc />
    public override bool UpdateStatus()
    {
        if ((_status & Status.Dying) != 0) return false;
        var now = Time.TimeAsDouble;
        var bar = BossHealthUI.Get;
        if (Run.TimedOut(now) && Run.TryFail())
        {
            bar.UpdateTime(0);
            _reward?.Fail("타임 오버");
            DyingUnit();
            return true;
        }
        if (!Run.Ended) bar.UpdateTime(Run.TimeShare(now));
        return base.UpdateStatus();
    }

    /// <summary>The boss's hit; a fall to it fails the run unless the run was decided already.</summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var killed = base.TakeDamage(damage, takeSoulDmg, haveKnockback, knockbackPower);
        if (killed && Run.TryFail()) _hitted = true;
        return killed;
    }

    /// <summary>The end of its death animation: out of play, and the failure shown when the boss felled it.</summary>
    public override void Dead()
    {
        base.Dead();
        if (_hitted) _reward?.Fail("실패");
    }
}
