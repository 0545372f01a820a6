using System.Numerics;
using Engine.Core;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;

namespace Game.Battle.Units;

public partial class PlayerBasicControl
{
    /// <summary>Build index of the field stage scene, the only one with timed drops.</summary>
    public const int FieldStageScene = 2;

    /// <summary>Places the hero at <paramref name="initPosition"/> and switches it on.</summary>
    public void Init(Vector2 initPosition)
    {
        _initPosition = initPosition;
        PlaceAt(initPosition);
        GameObject.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        var map = StagePlanner.Get().CurrentMapInfo;
        if (map is not null) TakeMap(map);
        else base.Awake();
        SubscribeCostume();
    }

    /// <summary>Takes the start point and the movement box of a map.</summary>
    protected void TakeMap(MapInfo map)
    {
        var center = map.Center?.Position ?? Body.Position;
        _initPosition = new Vector2(center.X, center.Y);
        if (map.PlayerEdges.Count < 3) return;
        _minX = map.PlayerEdges[0].Position.X;
        _maxY = map.PlayerEdges[0].Position.Y;
        _maxX = map.PlayerEdges[1].Position.X;
        _minY = map.PlayerEdges[2].Position.Y;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PlaceAt(_initPosition);
        _position = _initPosition;
        foreach (var anim in _anims) anim.Play(BIRTH);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        UnsubscribeCostume();
        GameContext.Current.TryRegistered<UnitUpdater>()?.RemovePlayer(this);
        LevelGrowth.Get.Unsubscribe(this);
    }

    /// <inheritdoc />
    public override void Birth()
    {
        _status = Status.Alive | Status.UnlockDash;
        LevelGrowth.Get.Subscribe(this);
        UnitUpdater.Get.AddPlayer(this);
        CacheKillValues();
        SetFloat(DASHSPEED, _dashAttackSpeed);
        _currentCombo.Get = 0;
        if (_rigid is not null) _rigid.Simulated = true;
        if (_collider is not null) _collider.Enabled = true;
        _attackDelay = 0;
        AutoInitiateDash(LevelGrowth.Get.IsAutoInitiateDash);
        _dashDelay = Time.TimeAsDouble + DashCooltime;
        var planner = StagePlanner.Get();
        _hasIgnoreDmg = planner.HasIgnoreDmg;
        ActiveSkillManager.Get.PlaySkill();
        if (planner.SceneNumber == FieldStageScene) CalculateRewardTime();
    }

    private void CacheKillValues() => KillRewards.TakeStage(StagePlanner.Get());

    /// <summary>
    /// The player level's notification: health refills to the maximum; after the first (the answer to the
    /// subscription at birth) the level-up effect plays too.
    /// </summary>
    public virtual void Notify(ulong level)
    {
        var max = Statistics.Get.FinalMaxHealth;
        if (_needLevelUp) _levelUpEffect?.SetActive(true);
        _currentHp.Get = max;
        NotifyHp(new RemainHp(max, 1));
        _needLevelUp = true;
    }

    /// <inheritdoc />
    public override void DyingUnit()
    {
        _status = Status.Dying;
        foreach (var trigger in (ReadOnlySpan<string>)[DASH, ATTACK1, ATTACK2, ATTACK3, BIGHIT]) ResetTrigger(trigger);
        SetTrigger(DIE);
        if (_rigid is not null) _rigid.Simulated = false;
        if (_collider is not null) _collider.Enabled = false;
        ActiveSkillManager.Get.StopSkill();
        GameContext.Current.TryRegistered<UnitUpdater>()?.RemovePlayer(this);
        LevelGrowth.Get.Unsubscribe(this);
    }

    /// <summary>The end of the death animation: out of play, and the way back the hero's mode takes after a defeat.</summary>
    public override void Dead()
    {
        _nearbyEnemies.Clear();
        LeaveAfterDefeat();
        base.Dead();
    }

    /// <summary>Where a fallen hero goes: the field's hero always loads the field stage again.</summary>
    protected virtual void LeaveAfterDefeat()
    {
        var planner = StagePlanner.Get();
        planner.ToFieldStage(false);
        planner.ReadyForNextScene();
    }

    /// <summary>The stat sheet's dash cool-down, never below a frame so the fraction stays defined.</summary>
    protected static double DashCooltime => Math.Max(Statistics.Get.FinalDashCooltime, 1e-3);
}
