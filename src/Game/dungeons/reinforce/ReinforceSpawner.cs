using System.Globalization;
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons.Runs;
using Game.Dungeons.UI;
using Game.Growth.StatTracks;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Reinforce;

/// <summary>
/// The reinforce dungeon's run: the scene's enemies wake five every 0.1 s from three seconds on, and the run is
/// cleared once the hero has killed them all within the minute that starts at its birth. The clear is looked at
/// before the time-out, so a last kill in the frame of the time-out still clears.
/// </summary>
public sealed class ReinforceSpawner : Component, ISubscriber<bool>
{
    internal TicketRewardUI? _reward;
    internal RFPlayerControl? _player;
    internal List<RFEnemyControl> _enemies = new(100);
    internal double _startSpawnTime = 3;
    internal double _spawnDelay = 0.1;
    internal int _maxSpawnPerFrame = 5;
    internal double _limitTime = 60;
    private Stat _maxHp = new(0d, 1);
    private int _index;
    private bool _hasReady;
    private double _spawnTime;
    private int _killCount;

    /// <summary>The run's clock and outcome.</summary>
    public DungeonRun Run { get; } = new();

    /// <summary>Enemies killed by the hero.</summary>
    public int KillCount => _killCount;

    /// <summary>Enemies released so far.</summary>
    public int Released => _index;

    /// <summary>Starts the clock; the hero's birth calls it.</summary>
    public void StartDungeon()
    {
        BossHealthUI.Get.InitByWave((ulong)_enemies.Count);
        Run.Start(Time.TimeAsDouble, _limitTime);
    }

    /// <summary>Adds the hero's kills.</summary>
    public void AddKillCount(int count) => _killCount += count;

    /// <summary>Abandons the run: no clear, no time-out, no bars.</summary>
    public void GiveUp() => Run.TryGiveUp();

    /// <summary>The soul-dash growth changed: every enemy, released or not, recomputes its soul values.</summary>
    public void Notify(bool data)
    {
        foreach (var enemy in _enemies) enemy.ChangeSoulDamage();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var progress = DungeonInfoManager.Get();
        _maxHp = progress.GetReinforceHp();
        _spawnTime = Time.TimeAsDouble + _startSpawnTime;
        BossHealthUI.Get.Init(progress.GetLevel(DungeonType.ReinforceDungeon));
        DashGrowth.Get().SubscribeSoulDash(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => DashGrowth.Get().UnsubscribeSoulDash(this);

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var now = Time.TimeAsDouble;
        Release(now);
        if (!Run.Started || Run.Ended) return;
        if (_killCount >= _enemies.Count) Clear();
        var bar = BossHealthUI.Get;
        bar.UpdateCount((ulong)Math.Max(_killCount, 0));
        bar.UpdateTime(Run.TimeShare(now));
        if (Run.TimedOut(now) && Run.TryFail())
        {
            _reward?.Fail("시간 초과");
            _player?.DyingUnit();
        }
    }

    private void Release(double now)
    {
        if (_hasReady || !(now > _spawnTime)) return;
        var count = SpawnBatches.ReleaseBatch(_index, _maxSpawnPerFrame, _enemies.Count);
        for (var i = 0; i < count; i++) _enemies[_index++].Init(_maxHp);
        _hasReady = _index >= _enemies.Count;
        _spawnTime = now + _spawnDelay;
    }

    private void Clear()
    {
        if (!Run.TryClear()) return;
        var progress = DungeonInfoManager.Get();
        progress.ClearReinforceDungeon(out var level, out var reward);
        var ticket = progress.GetRemainTicket(DungeonType.ReinforceDungeon);
        _reward?.Clear(level.ToString(CultureInfo.InvariantCulture), Stat.UlongToString(reward, 2, true), ticket);
        ActiveSkillManager.Get.StopSkill();
    }
}
