using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Tier;

/// <summary>The tier dungeon: the hero and the boss face to face on a blue stone floor, the HUD's boss bar and the result pop-up.</summary>
public sealed class TierDungeonScene : Engine.Scenes.Scene
{
    /// <summary>Where the hero starts and where the boss is born.</summary>
    public static readonly Vector2 HeroStart = new(-1.8f, -1), BossAt = new(1.8f, -1);

    /// <inheritdoc />
    protected override void Build()
    {
        var camera = DungeonArena.Build("Tier", new Color(0.07f, 0.1f, 0.2f), new Color(0.16f, 0.22f, 0.38f), new Color(0.24f, 0.32f, 0.52f));
        var hero = DungeonArena.Hero<TDPlayerControl>(HeroStart);
        DungeonArena.Hud(hero, DungeonType.TierDungoen);
        hero._reward = ResultPopupView.BuildTier();
        hero._follower = camera.GameObject.AddComponent<UnitFollower>();

        var boss = UnitTemplates.Enemy<TDEnemyControl>(EnemyControl.MonsterType.EnemyBoss);
        boss.GameObject.Name = "TierBoss";
        (boss._type, boss._reward, boss._target) = (EnemyControl.MonsterType.EnemyBoss, hero._reward, hero);
        boss._attackCombo = [new(1, false, 0, 0.6), new(TDEnemyControl.DashAttackId, true, 6, 1.0), new(3, true, 3, 1.2)];
        boss.Init(EnemyControl.MonsterType.EnemyBoss, BossAt);
        GiveUpButton.Build(hero.GiveUp);
    }
}
