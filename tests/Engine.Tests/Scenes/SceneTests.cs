/*
 * Exercises scene loading through a headless host: single, additive and background loads,
 * unloading, and a bad index. Each test queues a load on the host's scene manager, steps the host
 * so that the load takes effect, then looks objects up by name or reads the shared call log. xUnit
 * builds a new instance for each test, so the host, the build list and the log start fresh.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tests.Core;

namespace Engine.Tests.Scenes;

public sealed class SceneTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();

    public SceneTests()
    {
        // Registration order sets the build index: Boot is 0, Field is 1 and Story is 2. The tests
        // load by these numbers as well as by name.
        _host.Scenes.AddToBuild("Boot", () => new NamedScene("boot object", _log));
        _host.Scenes.AddToBuild("Field", () => new NamedScene("field object", _log));
        _host.Scenes.AddToBuild("Story", () => new NamedScene("story object", _log));
    }

    [Fact]
    public void A_single_load_replaces_every_scene_object_but_keeps_the_kept_ones()
    {
        _host.Scenes.LoadScene(0);
        _host.Step(1);
        var kept = new GameObject("manager");
        var keptChild = new GameObject("manager child", kept.Transform);
        // Only the child is marked, yet the parent must survive too: keeping an object keeps the
        // hierarchy it belongs to.
        EngineObject.DontDestroyOnLoad(keptChild);
        var plain = new GameObject("plain");

        _host.Scenes.LoadScene("Field");
        _host.Step(1);

        Assert.True(plain.IsDestroyed);
        Assert.True(GameObject.Find("boot object") is null);
        Assert.False(kept.IsDestroyed);
        Assert.Same(_host.Scenes.KeptScene, keptChild.Scene);
        Assert.NotNull(GameObject.Find("field object"));
        Assert.Equal(1, _host.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void A_scene_is_built_whole_before_its_objects_wake_and_the_change_is_announced_after()
    {
        var changes = new List<string>();
        // The log length is captured at the moment of the announcement. Four entries by then, two
        // of them Awake, show that the new objects had already woken.
        _host.Scenes.ActiveSceneChanged += (from, to) => changes.Add($"{from.Name}->{to.Name} {_log.Count}");
        _host.Scenes.LoadScene(1);
        _host.Step(1);
        Assert.Equal(["field object.Awake", "field object/child.Awake"], _log.Where(l => l.EndsWith("Awake")));
        Assert.Equal(["Untitled->Field 4"], changes);
    }

    [Fact]
    public void A_background_load_waits_at_nine_tenths_until_activation_is_allowed()
    {
        _host.Scenes.LoadScene(0);
        _host.Step(1);
        var op = _host.Scenes.LoadSceneAsync(1);
        // Holding activation back leaves the load at 0.9 and the old scene in place, however many
        // steps pass. The swap comes in the step after it is allowed.
        op.AllowSceneActivation = false;
        _host.Step(10);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.NotNull(GameObject.Find("boot object"));
        Assert.Null(GameObject.Find("field object"));

        op.AllowSceneActivation = true;
        _host.Step(1);
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Null(GameObject.Find("boot object"));
        Assert.Equal("Field", _host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void A_routine_can_wait_for_a_load()
    {
        var owner = new GameObject("owner");
        // A single load destroys ordinary objects, so the owner must be kept or its routine would
        // go with it before resuming.
        EngineObject.DontDestroyOnLoad(owner);
        var probe = owner.AddComponent<Probe>();
        var doneAt = 0;
        probe.StartCoroutine(Load());
        _host.RunUntil(() => doneAt > 0, 10, "the field scene to load");
        Assert.Equal("Field", _host.Scenes.ActiveScene.Name);

        System.Collections.IEnumerator Load()
        {
            yield return _host.Scenes.LoadSceneAsync(1);
            doneAt = Time.FrameCount;
        }
    }

    [Fact]
    public void An_additive_load_sits_beside_the_active_scene_and_unloads_alone()
    {
        _host.Scenes.LoadScene(1);
        _host.Step(1);
        _host.Scenes.LoadScene("Story", LoadSceneMode.Additive);
        _host.Step(1);
        Assert.Equal("Field", _host.Scenes.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("story object"));

        _host.Scenes.UnloadSceneAsync("Story");
        _host.Step(1);
        Assert.Null(GameObject.Find("story object"));
        Assert.NotNull(GameObject.Find("field object"));
        // The logged callback shows that the object was really destroyed, not just hidden from the
        // name lookup.
        Assert.Contains("story object.OnDestroy", _log);
    }

    [Fact]
    public void Loading_an_index_outside_the_build_list_fails_clearly()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _host.Scenes.LoadScene(7));
        Assert.Contains("3 scenes", error.Message);
    }

    private sealed class NamedScene(string objectName, List<string> log) : Scene
    {
        protected override void Build()
        {
            var root = new GameObject(objectName);
            root.AddComponent<CallLog>().Log = log;
            var child = new GameObject("child", root.Transform);
            var childLog = child.AddComponent<CallLog>();
            childLog.Log = log;
            childLog.OnCall = (_, _) => { };
            // Renaming comes after the log component is added, yet Awake is logged as "field
            // object/child". That holds only if waking waits until the whole scene is built.
            child.Name = $"{objectName}/child";
        }
    }
}
