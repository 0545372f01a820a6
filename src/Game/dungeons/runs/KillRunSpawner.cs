using Engine.Core;
using Game.Battle.Units;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons.UI;
using Game.Growth.StatTracks;

namespace Game.Dungeons.Runs;

/// <summary>
/// What the kill-them-all dungeons' runs share: the scene's enemies, the clock that starts at the hero's birth, the
/// kill count, the failure when the clock runs out, and the enemies' soul values kept up with the soul-dash growth.
/// </summary>
public abstract class KillRunSpawner<TEnemy> : Component, ISubscriber<bool> where TEnemy : EnemyControl
{
    internal TicketRewardUI? _reward;
    internal List<TEnemy> _enemies = new(100);
    internal double _limitTime = 60;
    private protected Stat _maxHp = new(0d, 1);
    private protected int _killCount;

    /// <summary>The run's clock and outcome.</summary>
    public DungeonRun Run { get; } = new();

    /// <summary>Enemies killed by the hero.</summary>
    public int KillCount => _killCount;

    /// <summary>Starts the count and the clock; the hero's birth calls it.</summary>
    public void StartDungeon()
    {
        BossHealthUI.Get.InitByWave((ulong)_enemies.Count);
        Run.Start(Time.TimeAsDouble, _limitTime);
    }

    /// <summary>Abandons the run: no clear, no time-out, no pop-up, no payment.</summary>
    public void GiveUp() => Run.TryGiveUp();

    /// <summary>The soul-dash growth changed: every enemy, released or not, recomputes its soul values.</summary>
    public void Notify(bool data)
    {
        foreach (var enemy in _enemies) enemy.ChangeSoulDamage();
    }

    /// <inheritdoc />
    protected override void Start() => DashGrowth.Get().SubscribeSoulDash(this);

    /// <inheritdoc />
    protected override void OnDestroy() => DashGrowth.Get().UnsubscribeSoulDash(this);

    // Past the clock with nothing decided: the run is lost and the hero falls.
    private protected void FailOnTimeOut(double now, PlayerBasicControl? player)
    {
        if (!Run.TimedOut(now) || !Run.TryFail()) return;
        _reward?.Fail("시간 초과");
        player?.DyingUnit();
    }
}
