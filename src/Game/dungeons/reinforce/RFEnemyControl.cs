using System.Numerics;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Dungeons.Units;
using Game.Platform;

namespace Game.Dungeons.Reinforce;

/// <summary>
/// An enemy of the reinforce dungeon: it stands where the scene put it, never attacks, and only edges toward the
/// hero when the hero is inside its reach box but neither level with it nor right above or below it.
/// </summary>
public sealed class RFEnemyControl : EnemyControl
{
    private Stat _initHp = new(0d, 1);

    /// <summary>Releases the enemy where it stands with <paramref name="initHp"/>; its birth animation follows.</summary>
    public void Init(Stat initHp)
    {
        var at = Transform.Position;
        _initPosition = new Vector2(at.X, at.Y);
        _initHp = initHp;
        _currentHp.Get = initHp;
        GameObject.SetActive(true);
    }

    /// <inheritdoc />
    public override void Birth()
    {
        this.Wake();
        _anim?.SetFloat(ATTACKSPEED, _attackSpeedMultiplier);
        ChangeSoulDamage();
        UnitUpdater.Get.AddEnemy(this);
    }

    /// <inheritdoc />
    public override void ChangeSoulDamage() => this.SoulFrom(_initHp);

    /// <summary>Whether an enemy this far from the hero walks: inside the reach box, outside the close box on both axes.</summary>
    public static bool Walks(Vector2 d, Vector2 reach, Vector2 close)
    {
        var (x, y) = (MathF.Abs(d.X), MathF.Abs(d.Y));
        return y < reach.Y && x < reach.X && x > close.X && y > close.Y;
    }

    /// <inheritdoc />
    public override bool Act()
    {
        var target = CommonTarget;
        if ((_status & Status.Immovable) == 0 && target is not null)
        {
            var d = target._position - _position;
            if (Walks(d, new Vector2(_attackRangeMaxX, _attackRangeMaxY), new Vector2(_attackRangeX, _attackRangeY)))
            {
                _moveTo = d.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(d);
                return true;
            }
        }
        _anim?.SetFloat(MOVINGSPEED, 0);
        if (_rigid is not null)
        {
            if ((_status & Status.Immovable) == 0) _rigid.Velocity = Vector2.Zero;
            _rigid.IsKinematic = true;
        }
        return false;
    }

    /// <inheritdoc />
    public override void OnDying()
    {
    }

    /// <summary>Out of the loop; a fallen enemy stays switched off.</summary>
    protected override void OnDisable() => GameContext.Current.TryRegistered<UnitUpdater>()?.RemoveEnemy(this);
}
