namespace Game.Growth.Guide;

public partial class GuidequestManager
{
    /// <summary>Where the hands of a step point from.</summary>
    public enum GuideDirection
    {
        /// <summary>One hand above the step's first control.</summary>
        Up = 0,
        /// <summary>One downward hand per control.</summary>
        Down = 1,
        /// <summary>One sideways hand per control.</summary>
        Right = 2,
    }

    /// <summary>One step of a guide path: the controls whose press moves it on, named as their objects are.</summary>
    /// <param name="direction">How the hands point.</param>
    /// <param name="needParent">The hand follows the control it points at.</param>
    /// <param name="displayScroll">The scroll hints follow this step.</param>
    /// <param name="buttonList">The controls of the step.</param>
    public sealed record ButtonList(GuideDirection direction, bool needParent, bool displayScroll, IReadOnlyList<string> buttonList);

    /// <summary>The guide path of a quest type.</summary>
    /// <param name="guideType">The quest type it guides.</param>
    /// <param name="displayUntilCompleted">After the last step the hands stay until the quest completes.</param>
    /// <param name="guides">The steps in order.</param>
    public sealed record Guide(GuideData.GuideType guideType, bool displayUntilCompleted, IReadOnlyList<ButtonList> guides);
}
