using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Gold;

/// <summary>
/// The gold dungeon: a crowd of goblins in the goblin area on a golden floor, scattered at the start, the hero at
/// the bottom, the HUD counting the kills and the result pop-up.
/// </summary>
public sealed class GoldDungeonScene : Engine.Scenes.Scene
{
    /// <summary>The goblins of a run: the kill target.</summary>
    public const int GoblinCount = 20;

    /// <inheritdoc />
    protected override void Build()
    {
        DungeonArena.Build("Gold", new Color(0.18f, 0.13f, 0.05f), new Color(0.38f, 0.3f, 0.12f), new Color(0.52f, 0.42f, 0.16f));
        var hero = DungeonArena.Hero<GDPlayerControl>(new Vector2(0, -4));
        DungeonArena.Hud(hero, DungeonType.GoldDungeon);
        var area = new GameObject("GoblinArea");
        // The goblins scatter around the middle of the part of the view the HUD leaves free.
        area.Transform.Position = new Vector3((DungeonArena.FreeMin + DungeonArena.FreeMax) / 2, 0);
        var go = new GameObject("GoblinSpawner");
        go.SetActive(false);
        var spawner = go.AddComponent<GoblinSpawner>();
        (spawner._reward, spawner._player, hero._spawner) = (ResultPopupView.BuildTickets(DungeonType.GoldDungeon), hero, spawner);
        for (var i = 0; i < GoblinCount; i++)
        {
            var goblin = UnitTemplates.Enemy<GoblinControl>(EnemyControl.MonsterType.EnemyNormal, i % 2);
            goblin.GameObject.Name = "Goblin" + i;
            goblin.Transform.SetParent(area.Transform, false);
            (goblin._type, goblin._spawner, goblin._limitArea, goblin._maxStamina) = (EnemyControl.MonsterType.EnemyNormal, spawner, new Vector2(2.5f, 3), 1);
            goblin._baseMovingSpeed = 2.2f;
            spawner._enemies.Add(goblin);
        }
        go.SetActive(true);
        GiveUpButton.Build(() =>
        {
            spawner.GiveUp();
            hero.GiveUp();
        });
    }
}
