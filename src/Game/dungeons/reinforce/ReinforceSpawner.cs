using System.Globalization;
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons.Runs;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Reinforce;

/// <summary>
/// The reinforce dungeon's run: the scene's enemies wake five every 0.1 s from three seconds on, and the run is
/// cleared once the hero has killed them all within the minute that starts at its birth. The clear is looked at
/// before the time-out, so a last kill in the frame of the time-out still clears.
/// </summary>
public sealed class ReinforceSpawner : KillRunSpawner<RFEnemyControl>
{
    internal RFPlayerControl? _player;
    internal double _startSpawnTime = 3;
    internal double _spawnDelay = 0.1;
    internal int _maxSpawnPerFrame = 5;
    private int _index;
    private bool _hasReady;
    private double _spawnTime;

    /// <summary>Enemies released so far.</summary>
    public int Released => _index;

    /// <summary>Adds the hero's kills.</summary>
    public void AddKillCount(int count) => _killCount += count;

    /// <inheritdoc />
    protected override void Start()
    {
        var progress = DungeonInfoManager.Get();
        _maxHp = progress.GetReinforceHp();
        _spawnTime = Time.TimeAsDouble + _startSpawnTime;
        BossHealthUI.Get.Init(progress.GetLevel(DungeonType.ReinforceDungeon));
        base.Start();
    }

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
        FailOnTimeOut(now, _player);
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
