using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Core;

/// <summary>
/// The per-frame calls reach exactly the components whose class answers them (an override anywhere above the class
/// counts, a method that only hides the call does not), in the order the components started.
/// </summary>
public sealed class FrameCallTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();

    [Fact]
    public void Each_frame_call_goes_to_the_classes_that_answer_it_in_start_order()
    {
        _host.World.Time.FixedDeltaTime = 1f / 60; // one fixed step per frame
        Add<CallLog>("a").Log = _log;
        Add<LateOnly>("b").Log = _log;
        Add<InheritedUpdate>("c").Log = _log;
        Add<HiddenUpdate>("d").Log = _log;
        Add<CallLog>("e").Log = _log;
        _log.Clear();

        _host.Step(1);

        Assert.Equal(
            ["a.Start", "e.Start", "a.FixedUpdate", "e.FixedUpdate", "a.Update", "c.Update", "e.Update", "a.LateUpdate", "b.LateUpdate", "e.LateUpdate"],
            _log);
    }

    private T Add<T>(string name) where T : Component, new() => new GameObject(name).AddComponent<T>();

    private abstract class Logged : Component
    {
        public List<string> Log { get; set; } = new();

        protected void Note(string call) => Log.Add($"{Name}.{call}");
    }

    private sealed class LateOnly : Logged
    {
        protected override void LateUpdate() => Note("LateUpdate");
    }

    private abstract class UpdateBase : Logged
    {
        protected override void Update() => Note("Update");
    }

    private sealed class InheritedUpdate : UpdateBase;

    private sealed class HiddenUpdate : Logged
    {
        // Not an override: the engine never calls it.
        private new void Update() => Note("Update");
    }
}
