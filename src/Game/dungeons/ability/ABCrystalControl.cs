using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Battle.Feedback;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Scenes;
using Game.Platform;

namespace Game.Dungeons.Ability;

/// <summary>
/// The crystal the hero defends: a player unit that never moves or attacks. Registered before the hero, it stays
/// every enemy's target for the whole run. It takes every hit in full, and the hit that takes it below 1 breaks it.
/// </summary>
public sealed class ABCrystalControl : PlayerBasicControl
{
    /// <summary>The run (scene).</summary>
    public ABSpawner? _spawner;
    /// <summary>The drawn gem, dimmed once it breaks (scene).</summary>
    public SpriteRenderer? _gem;

    /// <summary>Fills the crystal with <paramref name="initHp"/> and puts it in play at once.</summary>
    public void Init(Stat initHp)
    {
        _currentHp.Get = initHp;
        GameObject.SetActive(true);
        Birth();
    }

    /// <summary>The give-up control's way out: the crystal falls without a pop-up.</summary>
    public void GiveUp()
    {
        _spawner?.GiveUp();
        DyingUnit();
    }

    /// <summary>The crystal takes no costume and no map: it stands where the scene put it.</summary>
    protected override void Awake()
    {
        var at = Body.Position;
        _initPosition = new Vector2(at.X, at.Y);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PlaceAt(_initPosition);
        _position = _initPosition;
    }

    /// <inheritdoc />
    protected override void OnDisable() => GameContext.Current.TryRegistered<UnitUpdater>()?.RemovePlayer(this);

    /// <inheritdoc />
    public override void Birth()
    {
        UnitUpdater.Get.AddPlayer(this);
        _status = Status.Alive;
        if (_rigid is not null) _rigid.Simulated = true;
        if (_collider is not null) _collider.Enabled = true;
    }

    /// <inheritdoc />
    public override bool UpdateStatus() => (_status & Status.Dying) == 0;

    /// <inheritdoc />
    public override bool Act() => false;

    /// <summary>The hit in full: no evasion, reduction, knock-back or soul damage applies to the crystal.</summary>
    public override bool TakeDamage(Damage damage, bool takeSoulDmg, bool haveKnockback, Vector2 knockbackPower)
    {
        if (!Alive) return false;
        SetTrigger(HIT);
        DamageDisplayer.Get().SpawnDamage(_damagePos ?? Transform, damage);
        var hp = _currentHp.Get - damage.dmg;
        if (hp.SmallerThanOne())
        {
            DyingUnit();
            _currentHp.Get = new Stat(0d, 1);
            _gem?.Color = CrystalFigure.BrokenColor;
            BossHealthUI.Get.UpdateHealth(_currentHp.Get);
            _spawner!.FailStage();
            return true;
        }
        _currentHp.Get = hp;
        BossHealthUI.Get.UpdateHealth(hp);
        return false;
    }

    /// <summary>A broken crystal raises no field load of its own: the fail pop-up leads back and frees the dungeon button.</summary>
    protected override void LeaveAfterDefeat()
    {
    }
}
