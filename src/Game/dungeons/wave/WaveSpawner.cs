using System.Numerics;
using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Battle.Units;
using Game.Core.Values;
using Game.Growth.StatTracks;
using Game.Platform;

namespace Game.Dungeons.Wave;

/// <summary>
/// The wave of evil's endless waves: a pool of normal and epic enemies filled one of each per physics step, and a
/// batch of 1 to 4 every two seconds around the hero on a ring of 60 probes that follows it (around the middle of
/// the ground when fewer than 40 probes lie on it). A cleared run stops it and fells every living enemy.
/// </summary>
public sealed partial class WaveSpawner : Component, ISubscriber<bool>
{
    /// <summary>The number of probes: five rings of twelve.</summary>
    public const int TriggerCount = 60;
    /// <summary>With fewer probes on the ground a batch comes around the scene's origin.</summary>
    public const int MinActiveTriggers = 40;

    internal double _startTime = 3;
    internal double _spawnDelay = 2;
    internal int _epicRate = 5;
    internal int _maxCapacity = 100;
    internal int _maxSpawnPerFrame = 5;
    internal Vector2 _range = new(2.5f, 5.5f);
    internal WEEnemyControl? _normalEnemy, _epicEnemy;
    internal List<Transform> _triggers = new(TriggerCount);
    private readonly List<Transform> _activetriggers = new(TriggerCount);
    private List<WEEnemyControl> _standbyNormals = [], _activeNormals = [], _standbyEpics = [], _activeEpics = [];
    private bool _hasReady;
    private bool _isEnd;
    private int _maxEpicCapacity;
    private double _wait;
    private double _standbyTime;

    /// <summary>Whether both pools are full.</summary>
    public bool HasReady => _hasReady;

    /// <summary>Whether a clear stopped the spawner.</summary>
    public bool IsEnd => _isEnd;

    /// <summary>Enemies living now, normal and epic.</summary>
    public int ActiveCount => _activeNormals.Count + _activeEpics.Count;

    /// <summary>Enemies waiting in the pools, normal and epic.</summary>
    public int StandbyCount => _standbyNormals.Count + _standbyEpics.Count;

    /// <summary>The epic pool's size for the current capacity and rate.</summary>
    public int MaxEpicCapacity => _maxEpicCapacity;

    /// <inheritdoc />
    protected override void Awake()
    {
        _hasReady = false;
        _maxEpicCapacity = (int)MathF.Ceiling(_maxCapacity / 100f * _epicRate);
        _wait = 0;
        _standbyTime = Time.TimeAsDouble + _startTime;
        _standbyNormals = new(_maxCapacity);
        _activeNormals = new(_maxCapacity);
        _standbyEpics = new(_maxCapacity);
        _activeEpics = new(_maxCapacity);
        ChangeRange(_range.X, _range.Y);
        BossHealthUI.Get.Init(DungeonInfoManager.Get().GetLevel(DungeonInfoManager.DungeonType.WaveOfEvil));
        DashGrowth.Get().SubscribeSoulDash(this);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => DashGrowth.Get().UnsubscribeSoulDash(this);

    /// <summary>The soul-dash growth changed: every living enemy recomputes its soul values.</summary>
    public void Notify(bool data)
    {
        foreach (var enemy in _activeNormals) enemy.ChangeSoulDamage();
        foreach (var enemy in _activeEpics) enemy.ChangeSoulDamage();
    }

    /// <summary>Lays the 60 probes out on five rings from <paramref name="min"/> toward <paramref name="max"/>.</summary>
    public void ChangeRange(float min, float max)
    {
        _range = new Vector2(min, max);
        for (var index = 0; index < _triggers.Count && index < TriggerCount; index++)
        {
            var (ring, k) = Math.DivRem(index, 12);
            var r = (1 - 0.2f * ring) * min + 0.2f * ring * max;
            var angle = 30 * k * (MathF.PI / 180);
            _triggers[index].LocalPosition = new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), 0);
        }
    }

    /// <summary>Stops filling and spawning and fells every living enemy, normals first.</summary>
    public void ClearWave()
    {
        _isEnd = true;
        foreach (var enemy in _activeNormals) enemy.ClearWave();
        foreach (var enemy in _activeEpics) enemy.ClearWave();
    }

    /// <summary>Takes a fallen enemy back into its pool; one over a full pool is left aside.</summary>
    public void Standby(WEEnemyControl enemy)
    {
        if (_activeNormals.Remove(enemy))
        {
            if (_standbyNormals.Count < _maxCapacity) _standbyNormals.Add(enemy);
        }
        else if (_activeEpics.Remove(enemy) && _standbyEpics.Count < _maxCapacity) _standbyEpics.Add(enemy);
    }
}
