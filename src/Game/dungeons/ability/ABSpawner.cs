using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Growth.StatTracks;
using Game.Dungeons.UI;

namespace Game.Dungeons.Ability;

/// <summary>
/// The ability dungeon's run: the crystal on the hero's side must hold for the time limit while waves of enemies
/// come from five rings of twelve spawn points and attack it. A held crystal clears the level; a broken one fails
/// the run through the result pop-up.
/// </summary>
public sealed partial class ABSpawner : Component, ISubscriber<bool>
{
    /// <summary>Spawn points: point k of ring r at index k + 12 × r (scene).</summary>
    public Transform[] _spawnPositions = [];
    /// <summary>The template every pooled enemy is copied from (scene).</summary>
    public ABEnemyControl? _enemy;
    /// <summary>The crystal (scene).</summary>
    public ABCrystalControl? _crystal;
    /// <summary>The hero (scene).</summary>
    public ABPlayerControl? _player;
    /// <summary>The result pop-up (scene).</summary>
    public TicketRewardUI? _reward;
    /// <summary>Size of the enemy pool.</summary>
    public int _maxEnemyCount = 100;
    /// <summary>Bursts per wave.</summary>
    public int _maxSpawnCount = 5;
    /// <summary>Seconds the crystal must hold.</summary>
    public double _limitTime = 60;
    /// <summary>Seconds from the start of one wave to the start of the next.</summary>
    public double _spawnFrequency = 5;
    /// <summary>Seconds between the bursts of a wave.</summary>
    public float _spawnDelay = 0.1f;

    /// <summary>Points on a ring.</summary>
    public const int RingSize = 12;
    /// <summary>Rings of spawn points.</summary>
    public const int RingCount = 5;

    private WaitForSeconds? _delay;
    private List<ABEnemyControl> _standbyList = [];
    private List<ABEnemyControl> _activeList = [];
    private Stat _ap = new(0d, 1), _hp = new(0d, 1), _crystalHp = new(0d, 1);
    private double _aliveTime;
    private double _spawnTime;
    private bool _isEnded, _hasReady, _isStated;
    private int _made;
    private Coroutine? _spawning;

    /// <summary>Whether the run is over: held, broken or given up.</summary>
    public bool Ended => _isEnded;

    /// <summary>Whether the hold has started (the hero was born).</summary>
    public bool Started => _isStated;

    /// <summary>Enemies made so far, in the pool or in play.</summary>
    public int MadeCount => _made;

    /// <summary>Every enemy taken from the pool this run, in order (an enemy taken again is listed again).</summary>
    public IReadOnlyList<ABEnemyControl> Taken => _activeList;

    /// <summary>The enemies ready in the pool, the next taken first.</summary>
    public IReadOnlyList<ABEnemyControl> Standing => _standbyList;

    /// <summary>Seconds the hold has left; the whole limit before it starts.</summary>
    public double Remaining => _isStated ? Math.Max(0, _aliveTime - Time.TimeAsDouble) : _limitTime;

    /// <inheritdoc />
    protected override void Start()
    {
        var progress = DungeonInfoManager.Get();
        progress.GetAbilityApAndHp(out _ap, out _hp, out _crystalHp);
        _crystal!.Init(_crystalHp);
        _spawnTime = 0;
        BossHealthUI.Get.Init(progress.GetLevel(DungeonInfoManager.DungeonType.AbilityDungeon));
        _delay = new WaitForSeconds(_spawnDelay);
        _standbyList = new List<ABEnemyControl>(_maxEnemyCount);
        _activeList = new List<ABEnemyControl>(_maxEnemyCount);
        KeepSubscription(DashGrowth.Get().SubscribeSoulDash(this));
    }

    /// <summary>Starts the hold; the hero's birth calls it.</summary>
    public void StartDungeon()
    {
        _isStated = true;
        _aliveTime = Time.TimeAsDouble + _limitTime;
        BossHealthUI.Get.Init(_crystalHp);
    }

    /// <summary>
    /// The crystal broke: the run fails with its cause on the result pop-up, which leads back to the field. A run
    /// already decided (held at the time-up) keeps its outcome.
    /// </summary>
    public void FailStage()
    {
        if (_isEnded) return;
        End();
        _player?.DyingUnit();
        _reward!.Fail("방어 실패");
    }

    /// <summary>Ends the run without an outcome; the give-up control calls it with the crystal's.</summary>
    public void GiveUp()
    {
        if (_isEnded) return;
        End();
    }

    /// <summary>Puts a disabled enemy back at the end of the pool.</summary>
    public void Standby(ABEnemyControl enemy)
    {
        if (!_standbyList.Contains(enemy)) _standbyList.Add(enemy);
    }

    /// <summary>The soul-dash growth changed: every enemy taken this run recomputes its soul values.</summary>
    public void Notify(bool data)
    {
        foreach (var enemy in _activeList) enemy.ChangeSoulDamage();
    }

    private void End()
    {
        _isEnded = true;
        if (_spawning is { } routine) StopCoroutine(routine);
        _spawning = null;
    }
}
