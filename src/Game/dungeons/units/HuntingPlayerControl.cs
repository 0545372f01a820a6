using Game.Battle.Units;

namespace Game.Dungeons.Units;

/// <summary>A dungeon hero whose kills heal it and give mana, as in the hunts against the clock; they pay and report nothing.</summary>
public abstract class HuntingPlayerControl : DungeonPlayerControl
{
    /// <inheritdoc />
    protected override void ConfigureKills(KillRewards rule)
    {
        rule.Heals = true;
        rule.RestoresMana = true;
        rule.CountsKills = false;
    }
}
