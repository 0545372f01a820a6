using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;

using MonsterType = Game.Battle.Units.EnemyControl.MonsterType;

namespace Game.Dungeons.Wave;

/// <summary>
/// The wave of evil: the hero in the middle of a dark arena under a following camera, the spawner with its ring of probes and its two
/// switched-off templates, the HUD whose bar counts the kills toward the goal, and the result pop-up.
/// </summary>
public sealed class WaveOfEvilScene : Engine.Scenes.Scene
{
    /// <inheritdoc />
    protected override void Build()
    {
        var camera = DungeonArena.Build("Wave", new Color(0.16f, 0.07f, 0.08f), new Color(0.3f, 0.14f, 0.14f), new Color(0.42f, 0.18f, 0.2f));
        var hero = DungeonArena.Hero<WEPlayerControl>(Vector2.Zero);
        // The crowd pushes the hero about; the view goes with it, as on the field.
        camera.GameObject.AddComponent<UnitFollower>().ChangeTarget(hero.Transform, true, 4);
        DungeonArena.Hud(hero, DungeonInfoManager.DungeonType.WaveOfEvil);
        var reward = ResultPopupView.BuildTickets(DungeonInfoManager.DungeonType.WaveOfEvil);

        var go = new GameObject("WaveSpawner");
        go.SetActive(false);
        var spawner = go.AddComponent<WaveSpawner>();
        for (var i = 0; i < WaveSpawner.TriggerCount; i++) spawner._triggers.Add(new GameObject("Probe" + i, go.Transform).Transform);
        spawner._normalEnemy = Template(MonsterType.EnemyNormal);
        spawner._epicEnemy = Template(MonsterType.EnemyEpic);
        (hero._spawner, hero._reward) = (spawner, reward);
        GiveUpButton.Build(hero.GiveUp);
        go.SetActive(true);
    }

    private static WEEnemyControl Template(MonsterType kind)
    {
        var template = UnitTemplates.Enemy<WEEnemyControl>(kind);
        template.GameObject.Name = "Wave" + kind;
        return template;
    }
}
