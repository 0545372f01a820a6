using Game.Dungeons.Units;

namespace Game.Dungeons.Gold;

/// <summary>
/// The hero of the gold dungeon: it goes after the goblin closest to it on every turn, as they run, and its kills
/// heal it, give mana and count toward the run.
/// </summary>
public sealed class GDPlayerControl : HuntingPlayerControl
{
    /// <summary>The run (scene).</summary>
    internal GoblinSpawner? _spawner;

    /// <summary>Abandons the run: the hero falls.</summary>
    public void GiveUp() => DyingUnit();

    /// <inheritdoc />
    public override bool Act()
    {
        // A target kept while attacking or dashing is the one the attack lands on; otherwise the closest is taken anew.
        if ((_status & (Status.Immovable | Status.Dashing)) == 0) _attackTarget = null;
        return base.Act();
    }

    /// <inheritdoc />
    protected override void OnBirth() => _spawner?.StartDungeon();

    /// <inheritdoc />
    protected override void OnKills(int count) => _spawner?.AddKillCount(count);
}
