using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons.UI;
using Game.Growth.StatTracks;

namespace Game.Dungeons.Evolution;

/// <summary>
/// The evolution dungeon's run: the hero has the time limit to break the crystal while guards come in four waves,
/// one at each spawn point. Breaking the crystal clears the level; the time-out or the hero's fall fails the run.
/// The first outcome decided stands: the crystal's breaking hit decides the clear that its dying then pays.
/// </summary>
public sealed class EDSpawner : Component, ISubscriber<bool>
{
    /// <summary>The crystal (scene).</summary>
    public EDCrystalControl? _crystal;
    /// <summary>The guard template the pool copies (scene).</summary>
    public EDEnemyControl? _enemy;
    /// <summary>The hero (scene).</summary>
    public EDPlayerControl? _player;
    /// <summary>The result pop-up (scene).</summary>
    public TicketRewardUI? _reward;
    /// <summary>The spawn points, used in order (scene).</summary>
    public Transform[] _spawnPositions = [];
    /// <summary>Seconds to break the crystal.</summary>
    public double _limitTime = 60;
    /// <summary>Waves of guards.</summary>
    public int _maxSpawnCount = 4;
    /// <summary>Seconds from the start of one wave to the next.</summary>
    public double _spawnFrequency = 10;
    /// <summary>Seconds between two guards of a wave.</summary>
    public float _spawnDelay = 0.06f;
    /// <summary>Guards in the pool.</summary>
    public int _maxEnemyCount = 150;

    private int _spawnedCount;
    private bool _hasReady, _started, _ended, _clearDue;
    private Stat _ap = new(0d, 1), _hp = new(0d, 1), _crystalHp = new(0d, 1);
    private double _aliveTime, _spawnTime;
    private WaitForSeconds? _delay;
    private List<EDEnemyControl> _standbyNormals = [];
    private List<EDEnemyControl> _activeNormals = [];
    private Coroutine? _spawning;

    /// <summary>Whether the outcome is decided (or the run given up).</summary>
    public bool Ended => _ended;

    /// <summary>Whether the countdown runs.</summary>
    public bool Started => _started;

    /// <summary>Guards in play.</summary>
    public IReadOnlyList<EDEnemyControl> Active => _activeNormals;

    /// <summary>Guards made so far.</summary>
    public int MadeCount => _standbyNormals.Count + _activeNormals.Count;

    /// <summary>Seconds the run has left; the whole limit before it starts.</summary>
    public double Remaining => _started ? Math.Max(0, _aliveTime - Time.TimeAsDouble) : _limitTime;

    /// <inheritdoc />
    protected override void Start()
    {
        _delay = new WaitForSeconds(_spawnDelay);
        var progress = DungeonInfoManager.Get();
        progress.GetEvolutionApAndHp(out _ap, out _hp, out _crystalHp);
        BossHealthUI.Get.Init(progress.GetLevel(DungeonInfoManager.DungeonType.EvolutionDungeon));
        _crystal!.Init(_crystalHp);
        _standbyNormals = new List<EDEnemyControl>(_maxEnemyCount);
        _activeNormals = new List<EDEnemyControl>(_maxEnemyCount);
        KeepSubscription(DashGrowth.Get().SubscribeSoulDash(this));
    }

    /// <summary>Starts the countdown; the hero's birth calls it.</summary>
    public void StartDungeon()
    {
        BossHealthUI.Get.Init(_crystalHp);
        _spawnTime = 0;
        _started = true;
        _aliveTime = Time.TimeAsDouble + _limitTime;
    }

    /// <summary>The crystal took its breaking hit: the clear is decided, unless the run already ended.</summary>
    public void CrystalBroken()
    {
        if (_ended) return;
        _clearDue = true;
        End();
    }

    /// <summary>The clear, at the crystal's dying: paid, saved and shown; every guard falls.</summary>
    public void ClearDungeon()
    {
        if (!_clearDue) return;
        _clearDue = false;
        var progress = DungeonInfoManager.Get();
        progress.ClearEvolutionDungeon(out var level, out var reward);
        var tickets = progress.GetRemainTicket(DungeonInfoManager.DungeonType.EvolutionDungeon);
        _reward!.Clear(level.ToString(CultureInfo.InvariantCulture), Stat.UlongToString(reward, 2, true), tickets);
        foreach (var guard in _activeNormals.ToArray()) guard.DyingUnit();
        ActiveSkillManager.Get.StopSkill();
    }

    /// <summary>The hero fell: the run fails, unless an outcome is decided already.</summary>
    public void Fail()
    {
        if (_ended) return;
        End();
        _reward!.Fail("생존 실패");
    }

    /// <summary>Ends the run without an outcome; the give-up control calls it.</summary>
    public void GiveUp() => End();

    /// <summary>A guard switched off goes back to the pool; one not in play is ignored.</summary>
    public void Standby(EDEnemyControl guard)
    {
        if (_activeNormals.Remove(guard)) _standbyNormals.Add(guard);
    }

    /// <summary>The soul-dash growth changed: the guards in play and the crystal recompute their soul values.</summary>
    public void Notify(bool data)
    {
        foreach (var guard in _activeNormals) guard.ChangeSoulDamage();
        _crystal?.ChangeSoulDamage();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (_ended) return;
        if (!_hasReady) Fill();
        if (!_started) return;
        var now = Time.TimeAsDouble;
        BossHealthUI.Get.UpdateTime((float)((_aliveTime - now) / _limitTime));
        if (now > _aliveTime)
        {
            _player!.DyingUnit();
            _reward!.Fail("파괴 실패");
            End();
            return;
        }
        if (now < _spawnTime) return;
        if (_spawnedCount++ < _maxSpawnCount) _spawning = StartCoroutine(Spawning());
    }

    private void Fill()
    {
        if (MadeCount < _maxEnemyCount) _standbyNormals.Add(Instantiate(_enemy!));
        else _hasReady = true;
    }

    /// <summary>One wave: a guard at each spawn point in turn, a moment apart, while the pool has one.</summary>
    private IEnumerator Spawning()
    {
        _spawnTime = Time.TimeAsDouble + _spawnFrequency;
        foreach (var point in _spawnPositions)
        {
            if (_standbyNormals.Count == 0) yield break;
            var guard = _standbyNormals[0];
            var at = point.Position;
            guard.Init(_ap, _hp, new Vector2(at.X, at.Y));
            _standbyNormals.RemoveAt(0);
            _activeNormals.Add(guard);
            yield return _delay;
        }
    }

    private void End()
    {
        _ended = true;
        if (_spawning is { } routine) StopCoroutine(routine);
        _spawning = null;
    }
}
