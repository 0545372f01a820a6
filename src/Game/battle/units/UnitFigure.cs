using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Game.Core.Values;

namespace Game.Battle.Units;

/// <summary>
/// Draws a unit from plain shapes and poses them from its animator's state every frame: rising at birth, bobbing
/// while idle, hopping while walking, swinging its weapon when attacking, flashing when hit, stretched while
/// dashing, falling and fading at death. It also shows a health bar over the unit while it is in play.
/// </summary>
public sealed partial class UnitFigure : Component
{
    private const float FlashSeconds = 0.12f;

    internal Animator? _anim;
    internal UnitControl? _unit;
    internal Transform? _pivot;
    internal SpriteRenderer? _body;
    internal SpriteRenderer? _flash;
    internal SpriteRenderer? _shadow;
    internal SpriteRenderer? _weapon;
    internal SpriteRenderer? _trail;
    internal SpriteRenderer? _swoosh;
    internal SpriteRenderer? _barBack;
    internal SpriteRenderer? _barFill;
    internal SpriteRenderer[] _parts = [];
    internal Vector2 _bodySize = Vector2.One;
    internal float _barWidth = 0.8f;

    private double _flashUntil;
    private Game.Core.Values.Stat _lastHp;
    private double _fullHp;
    private bool _wasAlive;

    /// <summary>The state the figure showed last (for tests and the screenshot check).</summary>
    public string Pose { get; private set; } = "";

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_anim is null || _pivot is null) return;
        var state = _anim.GetCurrentState();
        Pose = state.Name ?? "";
        var p = state.Loop ? state.NormalizedTime % 1f : Math.Clamp(state.NormalizedTime, 0f, 1f);
        var now = Time.TimeAsDouble;
        TrackHealth(now);

        var pose = PoseOf(Pose, p, (float)now);
        var left = _anim.GetBool(UnitControl.ISLEFT);
        _pivot.LocalScale = new Vector3(left ? -pose.ScaleX : pose.ScaleX, pose.ScaleY, 1);
        _pivot.LocalPosition = new Vector3(left ? -pose.Shift.X : pose.Shift.X, pose.Shift.Y, 0);
        _pivot.LocalRotation = left ? -pose.Tilt : pose.Tilt;
        if (_weapon is not null) _weapon.Transform.LocalRotation = pose.Swing;
        if (_trail is not null) _trail.Alpha = pose.Trail;
        if (_swoosh is not null) _swoosh.Alpha = pose.Slash * pose.Alpha;
        var alpha = pose.Alpha;
        foreach (var part in _parts) part.Alpha = alpha;
        if (_flash is not null) _flash.Alpha = now < _flashUntil ? 0.85f * alpha : 0;
        if (_shadow is not null) _shadow.Alpha = 0.35f * alpha;
        Sort();
    }

    private void TrackHealth(double now)
    {
        if (_unit is null) return;
        var alive = _unit.Alive;
        var hp = _unit.CurrentHp;
        if (alive && !_wasAlive) _fullHp = Math.Max(hp._value, 1e-9);
        else if (alive && hp < _lastHp) _flashUntil = now + FlashSeconds;
        _wasAlive = alive;
        _lastHp = hp;
        if (_barFill is null || _barBack is null) return;
        var shown = alive && _fullHp > 0;
        var share = shown ? (float)Math.Clamp(hp._value / _fullHp, 0, 1) : 0;
        _barBack.Alpha = shown ? 0.8f : 0;
        _barFill.Alpha = shown ? 1 : 0;
        _barFill.Transform.LocalScale = new Vector3(share, 1, 1);
        _barFill.Transform.LocalPosition = _barFill.Transform.LocalPosition with { X = -_barWidth * (1 - share) / 2 };
    }

    // Units lower on the screen stand in front; the parts keep their order within a unit.
    private void Sort()
    {
        var order = (int)(-Transform.Position.Y * 100) * 16;
        if (_shadow is not null) _shadow.SortingOrder = order;
        for (var i = 0; i < _parts.Length; i++) _parts[i].SortingOrder = order + 2 + i;
        if (_flash is not null) _flash.SortingOrder = order + 2 + _parts.Length;
        if (_swoosh is not null) _swoosh.SortingOrder = order + 13;
        if (_barBack is not null) _barBack.SortingOrder = order + 14;
        if (_barFill is not null) _barFill.SortingOrder = order + 15;
    }
}
