using Engine.Core;
using Game.Platform;

namespace Game.Battle.Units;

/// <summary>
/// The unit loop, one instance for the whole run: every frame it runs the registered player units, every physics
/// step the registered enemies, each as status check, action and (when the action asks) move.
/// </summary>
public sealed partial class UnitUpdater : Component
{
    /// <summary>The name of the template <see cref="Get"/> builds when no loop exists.</summary>
    public const string TemplateName = "UnitUpdater";

    private readonly List<PlayerBasicControl> _players = new(4);
    private readonly List<EnemyControl> _enemies = new(256);

    /// <summary>
    /// The live loop, created from its template on first use. The disable handlers, which must not create one, read
    /// it with <see cref="GameContext.TryRegistered{T}"/>.
    /// </summary>
    /// <exception cref="InvalidOperationException">The app is quitting.</exception>
    public static UnitUpdater Get => GameContext.Current.Registered(Instantiate);

    /// <summary>The most recently registered player unit, or null.</summary>
    public PlayerBasicControl? Player => _players.Count > 0 ? _players[0] : null;

    /// <summary>The number of registered enemies.</summary>
    public int EnemyCount => _enemies.Count;

    /// <summary>The registered player units, the most recently registered first.</summary>
    public IReadOnlyList<PlayerBasicControl> Players => _players;

    /// <summary>The registered enemies in registration order.</summary>
    public IReadOnlyList<EnemyControl> Enemies => _enemies;

    private static UnitUpdater Instantiate()
    {
        var prefabs = World.Current.Prefabs;
        if (!prefabs.Contains(TemplateName)) prefabs.Register(TemplateName, BuildTemplate);
        return prefabs.Instantiate(TemplateName)!.GetComponent<UnitUpdater>()!;
    }

    private static GameObject BuildTemplate()
    {
        var go = new GameObject(TemplateName);
        go.AddComponent<UnitUpdater>();
        return go;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => GameContext.Current.Unregister(this);

    /// <inheritdoc />
    protected override void Update() => RunPass(_players);

    /// <inheritdoc />
    protected override void FixedUpdate() => RunPass(_enemies);

    // A unit registered during the pass is first run in a later pass; one whose status check fails leaves at once
    // and the unit that takes its index is still run.
    private static void RunPass<T>(List<T> units) where T : UnitControl
    {
        var count = units.Count;
        var index = 0;
        for (var visited = 0; visited < count && index < units.Count; visited++)
        {
            var unit = units[index];
            if (!unit.UpdateStatus())
            {
                if (index < units.Count && units[index] == unit) units.RemoveAt(index);
                else units.Remove(unit);
                continue;
            }
            if (unit.Act()) unit.Move();
            if (index < units.Count && units[index] == unit) index++;
        }
    }
}
