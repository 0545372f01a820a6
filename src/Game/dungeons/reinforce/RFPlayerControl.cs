using Game.Dungeons.Units;

namespace Game.Dungeons.Reinforce;

/// <summary>The hero of the reinforce dungeon: its birth starts the run's clock, and its kills heal it, give mana and count.</summary>
public sealed class RFPlayerControl : HuntingPlayerControl
{
    /// <summary>The run (scene).</summary>
    internal ReinforceSpawner? _spawner;

    /// <summary>Abandons the run: the hero falls.</summary>
    public void GiveUp() => DyingUnit();

    /// <inheritdoc />
    protected override void OnBirth() => _spawner?.StartDungeon();

    /// <inheritdoc />
    protected override void OnKills(int count) => _spawner?.AddKillCount(count);
}
