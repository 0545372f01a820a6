namespace Engine.Core;

public sealed partial class World
{
    /// <summary>
    /// One frame, the same for the desktop window and the headless host: clocks; input; Start of newly enabled
    /// components (they join the update list here); fixed steps (FixedUpdate, then physics and trigger calls) for
    /// the scaled time that passed; Update; routines; tweens; animators (animation events); LateUpdate; particles
    /// and audio; then the frame's one apply point (destroys, scene loads and unloads, update-list clean-up); then
    /// drawing (every <see cref="TimeState.RenderFrameInterval"/>th frame) and the end-of-frame routines.
    /// </summary>
    internal void RunFrame()
    {
        MakeCurrent();
        Time.BeginFrame();
        Input.BeginFrame();
        UI.UiSystem.ProcessInput(this);
        RunStartQueue();
        while (Time.BeginFixedStep())
        {
            CallBehaviours(Lifecycle.FixedUpdate);
            Physics.Step(Time.FixedDeltaTime);
        }
        Time.EndFixedSteps();
        CallBehaviours(Lifecycle.Update);
        Routines.RunFramePass();
        Tweens.Update();
        Animators.Update();
        CallBehaviours(Lifecycle.LateUpdate);
        Particles.Update();
        Audio.Update();
        ApplyPending();
        if (Time.FrameCount % Math.Max(1, Time.RenderFrameInterval) == 0) Rendering.Render();
        Routines.RunEndOfFramePass();
    }

    private void ApplyPending()
    {
        ApplyDestroys();
        Scenes.ApplyPending();
        ApplyDestroys();
        CompactBehaviours();
        Routines.Compact();
    }
}
