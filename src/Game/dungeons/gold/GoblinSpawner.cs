using System.Globalization;
using System.Numerics;
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Dungeons.Runs;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Gold;

/// <summary>
/// The gold dungeon's run: the goblins scattered at the start, the minute from the hero's birth, and the clear
/// decided at the last kill (the clock stops there) but paid and shown once the last goblin's death has played.
/// </summary>
public sealed class GoblinSpawner : KillRunSpawner<GoblinControl>
{
    internal GDPlayerControl? _player;
    private bool _isClear;

    /// <summary>Whether the clear has been paid and shown.</summary>
    public bool IsClear => _isClear;

    /// <summary>Adds the hero's kills; the last one decides the clear and stops the clock and the skills.</summary>
    public void AddKillCount(int count)
    {
        _killCount += count;
        if (_killCount < _enemies.Count || !Run.TryClear()) return;
        // The bar stops with the run: it shows the last kill before it does.
        BossHealthUI.Get.UpdateCount((ulong)_killCount);
        ActiveSkillManager.Get.StopSkill();
    }

    /// <summary>A goblin's death has played: the clear is paid and shown once, after the last one.</summary>
    public void DeadGoblin()
    {
        if (_killCount < _enemies.Count || Run.Outcome != RunOutcome.Cleared || _isClear) return;
        _isClear = true;
        var progress = DungeonInfoManager.Get();
        progress.ClearGoldDungeon(out var level, out var reward);
        _reward?.Clear(level.ToString(CultureInfo.InvariantCulture), reward.ToString(), progress.GetRemainTicket(DungeonType.GoldDungeon));
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var progress = DungeonInfoManager.Get();
        _maxHp = progress.GetGoldDungeonHp();
        var random = World.Random;
        foreach (var goblin in _enemies)
        {
            var at = new Vector2(random.Range(-3f, 3f), random.Range(-3f, 3f));
            goblin.Init(_maxHp, at, random.Range(0, 2) != 0);
        }
        BossHealthUI.Get.Init(progress.GetLevel(DungeonType.GoldDungeon));
        base.Start();
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!Run.Started || Run.Ended) return;
        var now = Time.TimeAsDouble;
        var bar = BossHealthUI.Get;
        bar.UpdateCount((ulong)_killCount);
        bar.UpdateTime(Run.TimeShare(now));
        FailOnTimeOut(now, _player);
    }
}
