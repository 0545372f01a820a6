using Game.Battle.Units;

namespace Game.Battle.Stage;

// The main stage's answer to its boss's death.
public sealed partial class StagePlanner
{
    /// <summary>A stage boss died: the stage clears, and the scene change the clear starts may fade at once.</summary>
    public static void OnBossKilled(in BossKilled e)
    {
        var planner = Get();
        planner?.StageClear();
        planner?.ReadyForNextScene();
    }
}
