using System.Numerics;
using Engine.Core;
using Engine.Particles;

namespace Game.Battle.Feedback;

/// <summary>The hero's dash trail: while it plays, a few particles are left behind per unit of distance travelled.</summary>
public sealed class DashEffects : Component
{
    /// <summary>The trail.</summary>
    public ParticleSystem? dashps;

    /// <summary>Particles per unit of distance.</summary>
    public int dashTraceCount = 5;

    private int _perUnit = 5;
    private bool _playing;
    private Vector3 _last;
    private float _carry;

    /// <summary>Starts the trail (the dash begins).</summary>
    public void OnPlayDashEffect()
    {
        _playing = true;
        _last = Transform.Position;
        _carry = 0;
    }

    /// <summary>Stops the trail (the dash ended); the particles left fade out.</summary>
    public void OnStopDashEffect() => _playing = false;

    /// <summary>Turns the trail to stream behind a hero facing right or left.</summary>
    public void SetDashEffectDirection(bool isRight)
    {
        if (dashps is null)
        {
            Debug.Log("대시 이펙트 없음");
            return;
        }
        dashps.Direction = new Vector2(isRight ? -1 : 1, 0);
    }

    /// <summary>Takes up a changed particles-per-distance setting.</summary>
    public void EmissionCountChange()
    {
        if (_perUnit != dashTraceCount) _perUnit = dashTraceCount;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!_playing || dashps is null) return;
        var now = Transform.Position;
        _carry += Vector3.Distance(now, _last) * _perUnit;
        _last = now;
        var count = (int)_carry;
        if (count <= 0) return;
        _carry -= count;
        dashps.Emit(new EmitParams(Position: now), count);
    }
}
