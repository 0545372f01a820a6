/*
 * Steps a battle world through 3600 frames and checks where each enemy stands, relative to the
 * main camera, on the frame it appears. An enemy is born when it is seen active after being
 * inactive or unseen, so one that is switched off and on again counts twice. The side and top
 * limits are drawn in by the largest look, which keeps even the widest and tallest figure whole.
 */
using System.Numerics;
using Engine.Rendering;
using Game.Battle.Stage;
using Game.Battle.Units;

namespace Game.Tests.Battle.Stage;

public sealed class FieldViewTests
{
    private static readonly UnitLook[] FieldLooks = [.. UnitLook.Normals, .. UnitLook.Epics];

    [Fact]
    public void Every_field_enemy_is_born_whole_inside_the_view_the_hud_leaves_free()
    {
        var world = new BattleWorld();
        world.BornHero();
        var halfWidth = FieldView.HalfWidth - FieldLooks.Max(UnitFigure.HalfWidth);
        var top = FieldView.Top(bossStage: false) - FieldLooks.Max(UnitFigure.Height);
        // The query is deferred: ToList in the loop walks it again on each frame.
        var enemies = world.Host.World.AllObjects.Select(o => o.GetComponent<EnemyControl>()).OfType<EnemyControl>();
        var wasOn = new HashSet<EnemyControl>();
        var outside = new List<string>();
        var born = 0;

        for (var frame = 0; frame < 60 * 60; frame++)
        {
            world.Host.Step();
            var camera = Camera.Main!.Transform.Position;
            foreach (var enemy in enemies.ToList())
            {
                if (!enemy.GameObject.ActiveSelf)
                {
                    wasOn.Remove(enemy);
                    continue;
                }
                // Add returns false for an enemy that was already on, so later movement is not
                // judged.
                if (!wasOn.Add(enemy)) continue;
                born++;
                var at = new Vector2(enemy.Transform.Position.X - camera.X, enemy.Transform.Position.Y - camera.Y);
                if (MathF.Abs(at.X) > halfWidth || at.Y > top || at.Y < FieldView.Bottom) outside.Add($"frame {frame}: {at}");
            }
        }

        // With no births the check for strays would pass on an empty list.
        Assert.True(born > 50, $"only {born} enemies born");
        Assert.Empty(outside.Take(5));
    }
}
