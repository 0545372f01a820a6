using Engine.Scenes;
using Game.Battle.UI.Hud;
using Game.Battle.Units;

namespace Game.Battle.Stage;

/// <summary>
/// The boss stage: the field's hero, camera and HUD, a spawner that places only the current stage's boss, whose
/// bar the HUD shows, and the stage panel with the retreat button. The boss's death, the hero's death, the boss's
/// time limit and the retreat button end it.
/// </summary>
public sealed class BossStageScene : Scene
{
    /// <inheritdoc />
    protected override void Build()
    {
        var hud = FieldStageScene.BuildStage(EnemyControl.MonsterType.EnemyBoss);
        Game.Battle.UI.Hud.StagePanel.Build(hud, bossStage: true);
        StageSceneAdditions.Current.Boss();
    }
}
