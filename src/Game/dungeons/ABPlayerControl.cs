using Game.Battle.Units;
using Game.Dungeons.Ability;
using Game.Dungeons.Units;

namespace Game.Dungeons;

/// <summary>
/// The hero of the ability dungeon: a dungeon hero whose kills heal it and restore mana and pay nothing else; no
/// enemy ever targets it. Its birth starts the crystal's hold. The health read-out of the battle HUD subscribes to
/// it there like to any hero.
/// </summary>
public partial class ABPlayerControl : DungeonPlayerControl
{
    /// <summary>The run (scene).</summary>
    public ABSpawner? _spawner;

    /// <summary>The give-up control's way out for the hero; the hold goes on without it.</summary>
    public void GiveUp() => DyingUnit();

    /// <inheritdoc />
    protected override void ConfigureKills(KillRewards rule)
    {
        base.ConfigureKills(rule);
        rule.Heals = true;
        rule.RestoresMana = true;
    }

    /// <inheritdoc />
    protected override void OnBirth() => _spawner?.StartDungeon();
}
