using System.Numerics;
using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.UI;
using Game.Dungeons.Units;
using Game.Growth.StatTracks;
using Game.Platform;

namespace Game.Dungeons.Tier;

/// <summary>
/// The tier dungeon's boss: the level's health and hit, a combo whose second move is a dash along the ground, and
/// the tier clear paid when its death has played, provided its fall was the run's first outcome.
/// </summary>
public sealed partial class TDEnemyControl : EnemyControl, ISubscriber<bool>
{
    /// <summary>The result pop-up (scene).</summary>
    internal TierRewardUI? _reward;
    /// <summary>The hero (scene).</summary>
    internal TDPlayerControl? _target;
    private Stat _ap = new(0d, 1);
    private Vector2 _dashDir;

    /// <summary>The direction of the dash fixed at the last attack start.</summary>
    public Vector2 DashDirection => _dashDir;

    /// <inheritdoc />
    public override void Birth()
    {
        this.Wake();
        var progress = DungeonInfoManager.Get();
        BossHealthUI.Get.Init(progress.GetLevel(DungeonInfoManager.DungeonType.TierDungoen));
        progress.GetTierApAndHp(out var ap, out var hp);
        _ap = ap;
        _currentHp.Get = hp;
        ChangeSoulDamage();
        _anim?.SetFloat(ATTACKSPEED, _attackSpeedMultiplier);
        UnitUpdater.Get.AddEnemy(this);
        DashGrowth.Get().SubscribeSoulDash(this);
    }

    /// <summary>The soul values of the level's boss health, read again.</summary>
    public override void ChangeSoulDamage()
    {
        DungeonInfoManager.Get().GetTierApAndHp(out _, out var hp);
        this.SoulFrom(hp);
    }

    /// <summary>The soul-dash growth changed.</summary>
    public void Notify(bool data) => ChangeSoulDamage();

    /// <summary>The hero's hit: the bar follows, and the killing hit decides the clear, which stops the clock.</summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var died = base.TakeDamage(damage, takeSoulDmg, haveKnockback, knockbackPower);
        BossHealthUI.Get.UpdateHealth(died ? new Stat(0d, 1) : _currentHp.Get);
        if (died) _target?.Run.TryClear();
        return died;
    }

    /// <summary>The end of its death animation: the clear is paid and shown when the boss's fall decided the run.</summary>
    public override void Dead()
    {
        if (_target?.Run.Outcome == Runs.RunOutcome.Cleared)
        {
            DungeonInfoManager.Get().ClearTierDungeon(out var level, out var xDmg, out var xHp);
            _reward?.Clear(level, xDmg, xHp);
        }
        // A dungeon boss clears no field stage: the unit only leaves play.
        _status = Status.Dead;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    public override void OnDying()
    {
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        GameContext.Current.TryRegistered<UnitUpdater>()?.RemoveEnemy(this);
        DashGrowth.Get().UnsubscribeSoulDash(this);
    }
}
