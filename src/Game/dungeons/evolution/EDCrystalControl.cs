using System.Numerics;
using Engine.Rendering;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Scenes;
using Game.Dungeons.Units;

namespace Game.Dungeons.Evolution;

/// <summary>
/// The crystal the hero must break: an enemy that never moves or attacks, registered first so the hero's push-back
/// search can skip it. The battle bar shows its health.
/// </summary>
public sealed class EDCrystalControl : EnemyControl
{
    /// <summary>The run (scene).</summary>
    public EDSpawner? _spawner;
    /// <summary>The drawn gem, dimmed once it breaks (scene).</summary>
    public SpriteRenderer? _gem;

    private Stat _initHp = new(0d, 1);

    /// <summary>Fills the crystal and puts it in play at once, with no birth animation.</summary>
    public void Init(Stat initHp)
    {
        _initHp = initHp;
        _currentHp.Get = initHp;
        GameObject.SetActive(true);
        ChangeSoulDamage();
        Birth();
    }

    /// <inheritdoc />
    public override void Birth()
    {
        _status = Status.Alive;
        if (_rigid is not null)
        {
            _rigid.IsKinematic = true;
            _rigid.Simulated = true;
        }
        if (_collider is not null) _collider.Enabled = true;
        var at = Transform.Position;
        _position = new Vector2(at.X, at.Y);
        UnitUpdater.Get.AddEnemy(this);
    }

    /// <inheritdoc />
    public override void ChangeSoulDamage() => this.SoulFrom(_initHp);

    /// <inheritdoc />
    public override bool Act() => false;

    /// <inheritdoc />
    public override void Move()
    {
    }

    /// <summary>The hit as on every enemy but never with a knock-back; the breaking hit decides the clear.</summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        var broken = base.TakeDamage(damage, takeSoulDmg, false, Vector2.Zero);
        BossHealthUI.Get.UpdateHealth(_currentHp.Get);
        if (!broken) return false;
        _gem?.Color = CrystalFigure.BrokenColor;
        _spawner?.CrystalBroken();
        return true;
    }

    /// <inheritdoc />
    public override void OnDying() => _spawner?.ClearDungeon();

    /// <inheritdoc />
    protected override void OnEnable()
    {
    }

    /// <inheritdoc />
    protected override void OnDisable() => DungeonEnemyMoves.Leave(this);
}
