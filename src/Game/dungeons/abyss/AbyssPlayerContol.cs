using System.Numerics;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Units;

namespace Game.Dungeons.Abyss;

/// <summary>
/// The hero of the abyss: the field's hero in its moves and hits, with kills that heal it and restore mana and pay
/// nothing else. Its birth starts the countdown; its fall fails the run.
/// </summary>
public sealed class AbyssPlayerContol : DungeonPlayerControl
{
    /// <summary>The run (scene).</summary>
    public AbyssSpawner? _spawner;

    /// <summary>The give-up control's way out.</summary>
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

    /// <inheritdoc />
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var killed = base.TakeDamage(damage, takeSoulDmg, haveKnockback, knockbackPower);
        if (killed) _spawner?.HeroFell();
        return killed;
    }
}
