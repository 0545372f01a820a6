using System.Numerics;
using Engine.Core;
using Game.Battle.Units;
using Game.Dungeons.Scenes;
using Game.Dungeons.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.Reinforce;

/// <summary>
/// The reinforce dungeon: twenty enemies standing in rows over a grey stone arena, switched off until the spawner
/// releases them, the hero below them, the HUD counting the kills and the result pop-up.
/// </summary>
public sealed class ReinforceScene : Engine.Scenes.Scene
{
    /// <summary>The enemies' rows and columns.</summary>
    public const int Rows = 4, Columns = 5;

    /// <inheritdoc />
    protected override void Build()
    {
        DungeonArena.Build("Reinforce", new Color(0.1f, 0.12f, 0.16f), new Color(0.24f, 0.27f, 0.32f), new Color(0.32f, 0.36f, 0.42f));
        var (min, max) = (DungeonArena.FreeMin, DungeonArena.FreeMax);
        var hero = DungeonArena.Hero<RFPlayerControl>(new Vector2(0, min.Y + 0.3f));
        DungeonArena.Hud(hero, DungeonType.ReinforceDungeon);
        var go = new GameObject("ReinforceSpawner");
        go.SetActive(false);
        var spawner = go.AddComponent<ReinforceSpawner>();
        (spawner._reward, spawner._player, hero._spawner) = (ResultPopupView.BuildTickets(DungeonType.ReinforceDungeon), hero, spawner);
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var enemy = UnitTemplates.Enemy<RFEnemyControl>(EnemyControl.MonsterType.EnemyNormal, (row + column) % 3);
            enemy._type = EnemyControl.MonsterType.EnemyNormal;
            // Rows from the top of the free view down to its middle, every other column a little lower.
            var x = min.X + (max.X - min.X) * column / (Columns - 1);
            var y = max.Y - (max.Y - (min.Y + max.Y) / 2) * row / (Rows - 1) - 0.25f * (column % 2);
            enemy.Transform.Position = new Vector3(x, y, 0);
            spawner._enemies.Add(enemy);
        }
        go.SetActive(true);
        GiveUpButton.Build(() =>
        {
            spawner.GiveUp();
            hero.GiveUp();
        });
    }
}
