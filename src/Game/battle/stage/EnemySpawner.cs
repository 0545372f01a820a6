using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Growth.StatTracks;
using Game.Platform;
using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Battle.Stage;

/// <summary>
/// Keeps the field stage full of enemies and places the boss of the boss stage: two pools of instances made from
/// the current stage's templates, small waves every few seconds around the hero on 60 spawn points (five rings of
/// twelve that follow the hero), and the soul damage of the live enemies kept up to date.
/// </summary>
public sealed partial class EnemySpawner : Component, ISubscriber<bool>
{
    /// <summary>The number of spawn points: five rings of twelve.</summary>
    public const int TriggerCount = 60;
    /// <summary>With fewer usable spawn points a wave is placed around the world origin instead.</summary>
    public const int MinUsableTriggers = 40;

    internal MonsterType _spawnType = MonsterType.None;
    internal double _startTime = 3;
    internal double _spawnDelay = 2;
    internal int _epicRate = 5;
    internal int _maxCapacity = 100;
    internal int _maxSpawnPerFrame = 5;
    internal Vector2 _range = new(2.5f, 5.5f);
    private bool _hasReady;
    private bool _bossSpawned;
    private int _maxEpicCapacity;
    private int _preMaxCapacity;
    private double _wait;
    private double _standbyTime;
    internal List<SpawnTrigger> _triggers = new(TriggerCount);
    private readonly List<SpawnTrigger> _activetriggers = new(TriggerCount);
    private List<EnemyControl> _standbyNormals = new();
    private List<EnemyControl> _activeNormals = new();
    private List<EnemyControl> _standbyEpics = new();
    private List<EnemyControl> _activeEpics = new();
    private EnemyControl? _boss;

    /// <summary>The live spawner of the battle scene.</summary>
    /// <exception cref="InvalidOperationException">The scene has none.</exception>
    public static EnemySpawner Current => GameContext.Current.Registered<EnemySpawner>();

    /// <summary>Whether both pools are full (or the boss instance exists).</summary>
    public bool HasReady => _hasReady;

    /// <summary>Whether the boss has been placed.</summary>
    public bool BossSpawned => _bossSpawned;

    /// <summary>The boss instance of the boss stage, or null.</summary>
    public EnemyControl? Boss => _boss;

    /// <summary>The number of usable spawn points.</summary>
    public int UsableTriggerCount => _activetriggers.Count;

    /// <summary>The spawn points.</summary>
    public IReadOnlyList<SpawnTrigger> Triggers => _triggers;

    /// <summary>Normal instances waiting and in play.</summary>
    public (int Standby, int Active) Normals => (_standbyNormals.Count, _activeNormals.Count);

    /// <summary>Epic instances waiting and in play.</summary>
    public (int Standby, int Active) Epics => (_standbyEpics.Count, _activeEpics.Count);

    /// <summary>The number of epic instances the pools hold when full.</summary>
    public int MaxEpicCapacity => _maxEpicCapacity;

    /// <summary>The number of epic instances for a capacity at the current epic rate.</summary>
    public int EpicCapacity(int capacity) => (int)MathF.Ceiling(capacity / 100f * _epicRate);

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        _hasReady = false;
        _preMaxCapacity = _maxCapacity;
        _maxEpicCapacity = EpicCapacity(_maxCapacity);
        _wait = 0;
        _standbyTime = Time.TimeAsDouble + _startTime;
        _standbyNormals = new List<EnemyControl>(_maxCapacity);
        _activeNormals = new List<EnemyControl>(_maxCapacity);
        _standbyEpics = new List<EnemyControl>(_maxCapacity);
        _activeEpics = new List<EnemyControl>(_maxCapacity);
        ChangeRange(_range.X, _range.Y);
        DashGrowth.Get().SubscribeSoulDash(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!GameContext.Current.Unregister(this)) return;
        DashGrowth.Get().UnsubscribeSoulDash(this);
    }

    /// <summary>The soul-dash growth changed: every live enemy recomputes its soul values.</summary>
    public void Notify(bool data)
    {
        foreach (var enemy in _activeNormals) enemy.ChangeSoulDamage();
        foreach (var enemy in _activeEpics) enemy.ChangeSoulDamage();
        _boss?.ChangeSoulDamage();
    }

    /// <summary>Lays the 60 spawn points out anew on five rings between the two radii.</summary>
    public void ChangeRange(float min, float max)
    {
        _range = new Vector2(min, max);
        for (var b = 0; b < 5; b++)
        {
            var r = (1 - 0.2f * b) * min + 0.2f * b * max;
            for (var k = 0; k < 12; k++)
            {
                var index = 12 * b + k;
                if (index >= _triggers.Count) return;
                var angle = 30 * k * (MathF.PI / 180);
                _triggers[index].Transform.LocalPosition = new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), 0);
            }
        }
    }

    /// <summary>A spawn point became usable.</summary>
    public void AddTrigger(SpawnTrigger trigger)
    {
        if (!_activetriggers.Contains(trigger)) _activetriggers.Add(trigger);
    }

    /// <summary>A spawn point became unusable.</summary>
    public void RemoveTrigger(SpawnTrigger trigger) => _activetriggers.Remove(trigger);
}
