/*
 * Ages, moves, collides and emits particles for one time step, and turns the live ones into draw
 * items. Live particles fill the first _count slots of _particles in no fixed order. A particle
 * that hits a collider is removed, then components on both objects hear of it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    internal void Simulate(TimeState time)
    {
        var dt = UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
        if (dt <= 0) return;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Fills the gap with the last live particle and steps back so that one is handled
                // too: with i = 2 and _count = 5, slot 4 moves to slot 2 and i++ returns to 2.
                _particles[i--] = _particles[--_count];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            if (Collides && World.Physics.OverlapCircle(p.Position, p.Size / 2, CollisionLayers) is { } hit)
            {
                _particles[i--] = _particles[--_count];
                ReportCollision(hit.GameObject);
                // A collision handler may have disabled this system; the rest of the step is then
                // dropped.
                if (!IsActiveAndEnabled) return;
            }
        }
        if (!IsPlaying) return;
        _playTime += dt;
        // Ends emission only: particles still alive keep moving in later calls.
        if (!Loop && _playTime >= Duration)
        {
            IsPlaying = false;
            return;
        }
        // Carries the fraction over to the next step: 2.5 due emits 2 and keeps 0.5.
        _emitDebt += EmissionRate * dt;
        var due = (int)_emitDebt;
        _emitDebt -= due;
        if (due > 0) Emit(due);
    }

    private void ReportCollision(GameObject other)
    {
        Tell(GameObject, other);
        if (other != GameObject) Tell(other, GameObject);
    }

    private void Tell(GameObject to, GameObject other)
    {
        var components = to.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || !c.ReceivesUpdates) continue;
            try { c.CallParticleCollision(other); }
            catch (Exception e) { World.Report(e); }
        }
    }

    void IWorldDrawable.AddTo(DrawList frame)
    {
        var end = EndColor ?? StartColor.WithAlpha(0);
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var color = Color.LerpUnclamped(p.Color, end, p.Age / p.Lifetime);
            frame.Add(new ShapeItem(DrawSpace.World, Shape, p.Position, new Vector2(p.Size), 0, color, TextureId: TextureId));
        }
    }
}
