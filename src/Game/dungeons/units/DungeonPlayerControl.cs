using Game.Battle.Units;

namespace Game.Dungeons.Units;

/// <summary>
/// The hero of a dungeon: the field's hero with the field's kill rewards and the dash's soul roll taken out, and the
/// way back left to the mode's result pop-up. A mode sets what a kill gives in <see cref="ConfigureKills"/> and adds its own start step in
/// <see cref="OnBirth"/>.
/// </summary>
public abstract class DungeonPlayerControl : PlayerBasicControl
{
    /// <inheritdoc />
    public override void Birth()
    {
        base.Birth();
        var rule = KillRewards;
        (rule._exp, rule._epicExp, rule._bossExp) = (0, 0, 0);
        (rule._gold, rule._epicGold, rule._bossGold) = (Zero, Zero, Zero);
        (rule._rStone, rule._epicRStone, rule._bossRStone, rule._bossGem) = (0, 0, 0, 0);
        rule.PaysTimedDrop = false;
        _haveReward = false;
        ConfigureKills(rule);
        OnBirth();
    }

    /// <summary>What a kill gives in this mode; nothing of the field is paid, and by default nothing at all.</summary>
    protected virtual void ConfigureKills(KillRewards rule)
    {
        rule.Heals = false;
        rule.RestoresMana = false;
        rule.CountsKills = false;
    }

    /// <summary>The mode's own step at the end of the hero's birth.</summary>
    protected virtual void OnBirth()
    {
    }

    /// <inheritdoc />
    protected override bool RollsSoulDamage => false;

    /// <summary>A fallen dungeon hero stays down: the result pop-up of the mode leads back.</summary>
    protected override void LeaveAfterDefeat()
    {
    }

    private static Game.Core.Values.Stat Zero => new(0d, 1);
}
