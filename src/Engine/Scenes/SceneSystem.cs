using Engine.Core;

namespace Engine.Scenes;

/// <summary>
/// The build list and the loaded scenes. Loads and unloads are queued and applied at the end of the frame;
/// a single load destroys every object of the loaded scenes except those kept by DontDestroyOnLoad.
/// </summary>
public sealed partial class SceneSystem
{
    private readonly World _world;
    private readonly List<(string Name, Func<Scene> Create)> _buildList = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneOperation> _queue = new();
    private readonly Scene _kept = new EmptyScene { Name = "DontDestroyOnLoad", IsLoaded = true };
    private Scene? _building;

    internal SceneSystem(World world)
    {
        _world = world;
        _kept.World = world;
        var first = new EmptyScene { Name = "Untitled", IsLoaded = true, World = world };
        _loaded.Add(first);
        ActiveScene = first;
    }

    /// <summary>The scene new objects go to; the one whose index <see cref="SceneManager"/> reports.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Loaded scenes, in load order (kept objects' scene aside).</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    /// <summary>The scene that holds objects kept across loads.</summary>
    public Scene KeptScene => _kept;

    /// <summary>Number of scenes in the build list.</summary>
    public int BuildCount => _buildList.Count;

    /// <summary>Raised with the previous and the new active scene whenever the active scene changes.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    internal Scene SceneForNewObjects => _building ?? ActiveScene;

    /// <summary>Appends a scene to the build list and returns its build index.</summary>
    public int AddToBuild(string name, Func<Scene> create)
    {
        if (_buildList.Exists(e => e.Name == name)) throw new ArgumentException($"The build list already has a scene '{name}'.", nameof(name));
        _buildList.Add((name, create));
        return _buildList.Count - 1;
    }

    /// <summary>The build index of the scene named <paramref name="name"/>, or −1.</summary>
    public int IndexOf(string name) => _buildList.FindIndex(e => e.Name == name);

    /// <summary>The loaded scene named <paramref name="name"/>, or null.</summary>
    public Scene? GetSceneByName(string name) => _loaded.Find(s => s.Name == name);

    /// <summary>Loads scene <paramref name="buildIndex"/> at the end of this frame.</summary>
    public SceneOperation LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(buildIndex, mode);

    /// <summary>Loads the scene named <paramref name="name"/> at the end of this frame.</summary>
    public SceneOperation LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(name, mode);

    /// <summary>Starts loading scene <paramref name="buildIndex"/>; set <see cref="SceneOperation.AllowSceneActivation"/> to hold it.</summary>
    public SceneOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (buildIndex < 0 || buildIndex >= _buildList.Count)
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"The build list has {_buildList.Count} scenes.");
        var op = new SceneOperation(buildIndex, mode);
        _queue.Add(op);
        return op;
    }

    /// <summary>Starts loading the scene named <paramref name="name"/>.</summary>
    public SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var index = IndexOf(name);
        if (index < 0) throw new ArgumentException($"No scene '{name}' in the build list.", nameof(name));
        return LoadSceneAsync(index, mode);
    }

    /// <summary>Unloads the loaded scene named <paramref name="name"/> at the end of this frame; null when none is loaded.</summary>
    public SceneOperation? UnloadSceneAsync(string name)
    {
        var scene = GetSceneByName(name);
        if (scene is null) return null;
        var op = new SceneOperation(scene.BuildIndex, LoadSceneMode.Additive, scene);
        _queue.Add(op);
        return op;
    }

    /// <summary>Makes a loaded scene the active one.</summary>
    public bool SetActiveScene(Scene scene)
    {
        if (!_loaded.Contains(scene)) return false;
        ChangeActive(scene);
        return true;
    }

    internal void Keep(GameObject root) => MoveTree(root, _kept);

    internal void MoveTree(GameObject go, Scene scene)
    {
        go.Scene = scene;
        foreach (var child in go.Transform.Children) MoveTree(child.GameObject, scene);
    }

    private void ChangeActive(Scene next)
    {
        var previous = ActiveScene;
        if (previous == next) return;
        ActiveScene = next;
        Announce(previous, next);
    }

    private void Announce(Scene previous, Scene next)
    {
        try { ActiveSceneChanged?.Invoke(previous, next); }
        catch (Exception e) { _world.Report(e); }
    }
}
