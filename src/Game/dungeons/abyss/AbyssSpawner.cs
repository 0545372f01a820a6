using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Dungeons.UI;
using Game.Growth.StatTracks;

namespace Game.Dungeons.Abyss;

/// <summary>
/// The abyss dungeon's run: three waves of sixty around the hero, each coming a second after the last kill of the
/// one before, then the boss, all within the time limit. Killing the boss clears the level; the time-out or the
/// hero's fall fails the run. The first outcome decided stands.
/// </summary>
public sealed partial class AbyssSpawner : Component, ISubscriber<bool>
{
    /// <summary>The result pop-up (scene).</summary>
    public TicketRewardUI? _reward;
    /// <summary>The hero (scene).</summary>
    public AbyssPlayerContol? _player;
    /// <summary>The template every pooled enemy is copied from (scene).</summary>
    public AbyssEnemyControl? _enemy;
    /// <summary>The boss, switched off until it comes (scene).</summary>
    public AbyssBossControl? _boss;
    /// <summary>Seconds for the whole run.</summary>
    public double _limitTime = 60;
    /// <summary>Seconds from a wave's last kill to the next wave or the boss.</summary>
    public double _waveDelay = 1;
    /// <summary>Waves before the boss.</summary>
    public int _maxWaveCount = 3;
    /// <summary>Enemies per wave, the pool's size and the kills that end a wave.</summary>
    public int _spawnCountPerWave = 60;
    /// <summary>Enemies per batch.</summary>
    public int _spawnCountFrame = 10;
    /// <summary>Seconds between two batches.</summary>
    public float _spawnDelay = 0.1f;
    /// <summary>The spawn-point objects, switched on at the start (scene).</summary>
    public GameObject[] _triggerObjects = [];

    private readonly List<AbyssTrigger> _triggers = [];
    private AbyssWaves<AbyssEnemyControl> _waves = new();
    private bool _hasReady, _isEnd, _isStarted;
    private double _aliveTime;
    private Stat _ap = new(0d, 1), _hp = new(0d, 1), _bossAp = new(0d, 1), _bossHp = new(0d, 1);
    private WaitForSeconds? _delay;
    private Coroutine? _spawning;

    /// <summary>The run's waves and pool.</summary>
    public AbyssWaves<AbyssEnemyControl> Waves => _waves;

    /// <summary>Whether the run's outcome is decided (or the run was given up).</summary>
    public bool Ended => _isEnd;

    /// <summary>Whether the countdown runs.</summary>
    public bool Started => _isStarted;

    /// <summary>The spawn points in contact now, one entry per contact.</summary>
    public IReadOnlyList<AbyssTrigger> Triggers => _triggers;

    /// <summary>Seconds the run has left; the whole limit before it starts.</summary>
    public double Remaining => _isStarted ? Math.Max(0, _aliveTime - Time.TimeAsDouble) : _limitTime;

    /// <inheritdoc />
    protected override void Start()
    {
        var progress = DungeonInfoManager.Get();
        progress.GetAbyssApAndHp(out _ap, out _hp, out _bossAp, out _bossHp);
        _delay = new WaitForSeconds(_spawnDelay);
        _waves = new AbyssWaves<AbyssEnemyControl>(_spawnCountPerWave, _maxWaveCount);
        var bar = BossHealthUI.Get;
        bar.Init(progress.GetLevel(DungeonInfoManager.DungeonType.AbyssDungeon));
        bar.Init(_bossHp);
        Transform.Position = new System.Numerics.Vector3(_player!._position, 0);
        foreach (var point in _triggerObjects) point.SetActive(true);
        KeepSubscription(DashGrowth.Get().SubscribeSoulDash(this));
    }

    /// <summary>Starts the countdown; the hero's birth calls it.</summary>
    public void StartDungeon()
    {
        _isStarted = true;
        _aliveTime = Time.TimeAsDouble + _limitTime;
    }

    /// <summary>Ends the run without an outcome; the give-up control calls it.</summary>
    public void EndDungeon() => _isEnd = true;

    /// <summary>The boss took its killing hit: the clear is decided, and no time-out or fall can undo it.</summary>
    public void BossFelled() => _isEnd = true;

    /// <summary>The hero fell: the run fails, unless an outcome is decided already.</summary>
    public void HeroFell()
    {
        if (_isEnd) return;
        _isEnd = true;
        _reward!.Fail("생존 실패");
    }

    /// <summary>Brings the boss in; nothing more is due.</summary>
    public void SpawnBoss()
    {
        _boss!.Init(_bossAp, _bossHp);
        _waves.Started();
    }

    /// <summary>Counts an enemy's kill toward its wave; its dying calls it once, and a repeat is ignored.</summary>
    public void Kill(AbyssEnemyControl enemy) => _waves.Kill(enemy, Time.TimeAsDouble, _waveDelay);

    /// <summary>A spawn point came into contact; a point with several contacts is listed as often.</summary>
    public void AddTrigger(AbyssTrigger trigger) => _triggers.Add(trigger);

    /// <summary>A contact of a spawn point ended.</summary>
    public void RemoveTrigger(AbyssTrigger trigger) => _triggers.Remove(trigger);

    /// <summary>The soul-dash growth changed: the enemies in play and the boss recompute their soul values.</summary>
    public void Notify(bool data)
    {
        foreach (var enemy in _waves.Active) enemy.ChangeSoulDamage();
        _boss?.ChangeSoulDamage();
    }
}
