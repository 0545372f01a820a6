using System.Globalization;
using System.Numerics;
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons.Runs;
using Game.Dungeons.UI;
using Game.Dungeons.Units;

namespace Game.Dungeons.Wave;

/// <summary>
/// The hero of the wave of evil: its kills heal it, give mana and count; when the 45 seconds are up it clears the
/// level with more kills than the goal and fails otherwise, and its fall before that fails the run.
/// </summary>
public sealed class WEPlayerControl : HuntingPlayerControl
{
    /// <summary>Told to stop when the run is cleared (scene).</summary>
    internal WaveSpawner? _spawner;
    /// <summary>The result pop-up (scene).</summary>
    internal TicketRewardUI? _reward;
    /// <summary>Seconds of the run.</summary>
    internal float _limitTime = 45;
    private ulong _targetCount = 4000;
    private ulong _killCount;

    /// <summary>The run's clock and outcome.</summary>
    public DungeonRun Run { get; } = new();

    /// <summary>Kills made by the hero in this run.</summary>
    public ulong KillCount => _killCount;

    /// <summary>The goal: the run clears with more kills than this.</summary>
    public ulong TargetCount => _targetCount;

    /// <summary>Whether <paramref name="kills"/> at the time-out clear a level of <paramref name="goal"/>: one more than the goal is needed.</summary>
    public static bool Clears(ulong kills, ulong goal) => kills > goal;

    /// <summary>Abandons the run: the hero falls; nothing is recorded or spent, no pop-up.</summary>
    public void GiveUp()
    {
        Run.TryGiveUp();
        DyingUnit();
    }

    /// <inheritdoc />
    protected override void OnBirth()
    {
        _targetCount = (ulong)Math.Max(DungeonInfoManager.Get().GetGoalCount(), 0);
        BossHealthUI.Get.InitByWave(_targetCount);
        Run.Start(Time.TimeAsDouble, _limitTime);
    }

    /// <inheritdoc />
    protected override void OnKills(int count)
    {
        if (Run.Ended) return;
        _killCount += (ulong)count;
        BossHealthUI.Get.UpdateCount(_killCount);
    }

    /// <inheritdoc />
    public override bool UpdateStatus()
    {
        var now = Time.TimeAsDouble;
        if (!base.UpdateStatus() || Run.Outcome == RunOutcome.Cleared) return false;
        if (Run.TimedOut(now))
        {
            if (Clears(_killCount, _targetCount)) Clear();
            else TimeOut();
            ActiveSkillManager.Get.StopSkill();
        }
        BossHealthUI.Get.UpdateTime(Run.TimeShare(now));
        return true;
    }

    /// <summary>An enemy's hit; the hero's fall fails the run unless it was decided already.</summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var killed = base.TakeDamage(damage, takeSoulDmg, haveKnockback, knockbackPower);
        if (killed && Run.TryFail())
        {
            _reward?.Fail("생존 실패");
            DungeonInfoManager.Get().FailWave(Kills);
        }
        return killed;
    }

    private int Kills => (int)Math.Min(_killCount, int.MaxValue);

    private void Clear()
    {
        if (!Run.TryClear()) return;
        var progress = DungeonInfoManager.Get();
        progress.ClearWave(Kills, out var level, out var reward1, out var reward2);
        var ticket = progress.GetRemainTicket(DungeonInfoManager.DungeonType.WaveOfEvil);
        _reward?.Clear(level.ToString(CultureInfo.InvariantCulture), Stat.UlongToString(reward1, 2, true), ticket,
            Stat.UlongToString(reward2, 2, true), _killCount.ToString(CultureInfo.InvariantCulture));
        _spawner?.ClearWave();
    }

    private void TimeOut()
    {
        if (!Run.TryFail()) return;
        DyingUnit();
        DungeonInfoManager.Get().FailWave(Kills);
        _reward?.Fail("시간 초과");
    }
}
