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

    // What the parts were last given: most frames change none of it, and a crowd's parts are not touched again for
    // nothing (NaN and MinValue: nothing given yet).
    private float _shownAlpha = float.NaN;
    private float _shownFlash = float.NaN;
    private float _shownTrail = float.NaN;
    private float _shownSlash = float.NaN;
    private float _shownShare = float.NaN;
    private int _shownOrder = int.MinValue;

    /// <summary>Takes the health bar off the figure, for a unit whose health is no health (a dummy that counts damage).</summary>
    public void HideHealthBar()
    {
        _barBack?.GameObject.SetActive(false);
        _barFill?.GameObject.SetActive(false);
        (_barBack, _barFill) = (null, null);
    }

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
        Fade(_trail, pose.Trail, ref _shownTrail);
        Fade(_swoosh, pose.Slash * pose.Alpha, ref _shownSlash);
        var alpha = pose.Alpha;
        if (alpha != _shownAlpha)
        {
            _shownAlpha = alpha;
            foreach (var part in _parts) part.Alpha = alpha;
            if (_shadow is not null) _shadow.Alpha = 0.35f * alpha;
        }
        Fade(_flash, now < _flashUntil ? 0.85f * alpha : 0, ref _shownFlash);
        Sort();
    }

    private static void Fade(SpriteRenderer? part, float alpha, ref float shown)
    {
        if (part is null || alpha == shown) return;
        shown = alpha;
        part.Alpha = alpha;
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
        var share = shown ? (float)Math.Clamp(hp._value / _fullHp, 0, 1) : -1;
        if (share == _shownShare) return;
        _shownShare = share;
        _barBack.Alpha = shown ? 0.8f : 0;
        _barFill.Alpha = shown ? 1 : 0;
        share = Math.Max(share, 0);
        _barFill.Transform.LocalScale = new Vector3(share, 1, 1);
        _barFill.Transform.LocalPosition = _barFill.Transform.LocalPosition with { X = -_barWidth * (1 - share) / 2 };
    }

    // Units lower on the screen stand in front; the parts keep their order within a unit.
    private void Sort()
    {
        var order = (int)(-Transform.Position.Y * 100) * 16;
        if (order == _shownOrder) return;
        _shownOrder = order;
        if (_shadow is not null) _shadow.SortingOrder = order;
        for (var i = 0; i < _parts.Length; i++) _parts[i].SortingOrder = order + 2 + i;
        if (_flash is not null) _flash.SortingOrder = order + 2 + _parts.Length;
        if (_swoosh is not null) _swoosh.SortingOrder = order + 13;
        if (_barBack is not null) _barBack.SortingOrder = order + 14;
        if (_barFill is not null) _barFill.SortingOrder = order + 15;
    }
}
