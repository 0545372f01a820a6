namespace Game.Battle.Stage;

public sealed partial class StagePlanner
{
    /// <summary>One grade: its main stages, index 0 a placeholder.</summary>
    public sealed class StageGrade
    {
        /// <summary>The grade number followed by "등급".</summary>
        public string name = "";
        /// <summary>The main stages; index 0 is a placeholder.</summary>
        public List<MainStage> _main = [];
    }
}
