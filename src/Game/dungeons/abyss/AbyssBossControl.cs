using System.Globalization;
using System.Numerics;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Units;
using Game.Dungeons.UI;
using Game.Platform;

namespace Game.Dungeons.Abyss;

/// <summary>
/// The abyss's boss, after the third wave: its killing hit decides the clear, and the end of its death animation
/// pays it and shows the result.
/// </summary>
public sealed class AbyssBossControl : EnemyControl
{
    /// <summary>The run (scene).</summary>
    public AbyssSpawner? _spawner;
    /// <summary>The result pop-up (scene).</summary>
    public TicketRewardUI? _reward;

    private Stat _hp = new(0d, 1);
    private Stat _ap = new(0d, 1);

    /// <summary>Fills the boss and brings it in where it stood in the scene.</summary>
    public void Init(Stat ap, Stat hp)
    {
        _hp = hp;
        _currentHp.Get = hp;
        _ap = ap;
        ChangeSoulDamage();
        GameObject.SetActive(true);
    }

    /// <summary>The abyss keeps its own clock: the boss has none.</summary>
    protected override bool HasStageClock => false;

    /// <inheritdoc />
    public override void Birth() => DungeonEnemyMoves.Birth(this, _hp);

    /// <inheritdoc />
    public override void ChangeSoulDamage() => this.SoulFrom(_hp);

    /// <inheritdoc />
    public override void Attack() => DungeonEnemyMoves.Strike(this, _ap);

    /// <summary>The hit as on every enemy; the killing one decides the clear at once.</summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var killed = base.TakeDamage(damage, takeSoulDmg, haveKnockback, knockbackPower);
        if (killed) _spawner?.BossFelled();
        return killed;
    }

    /// <inheritdoc />
    public override void OnDying() => _spawner?.BossFelled();

    /// <summary>The clear: paid, saved and shown; unlike a field boss it reports no stage kill.</summary>
    public override void Dead()
    {
        var progress = DungeonInfoManager.Get();
        progress.ClearAbyssDungeon(out var level, out var reward1, out var reward2);
        var tickets = progress.GetRemainTicket(DungeonInfoManager.DungeonType.AbyssDungeon);
        _reward!.Clear(level.ToString(CultureInfo.InvariantCulture), reward1.ToString(CultureInfo.InvariantCulture), tickets, reward2.ToString(CultureInfo.InvariantCulture));
        _status = Status.Dead;
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable() => DungeonEnemyMoves.Leave(this);
}
