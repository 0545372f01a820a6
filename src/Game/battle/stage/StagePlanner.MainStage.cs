namespace Game.Battle.Stage;

public sealed partial class StagePlanner
{
    /// <summary>One main stage of a grade: its sub stages, index 0 a placeholder.</summary>
    public sealed class MainStage
    {
        /// <summary>The main number followed by "메인".</summary>
        public string name = "";
        /// <summary>The sub stages; index 0 is a placeholder.</summary>
        public List<StageInfo> _sub = [];
    }
}
