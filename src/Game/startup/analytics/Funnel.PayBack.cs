using Game.Community;
using Game.Platform;

namespace Game.StartUp.Analytics;

// The spending ladder's report.
public sealed partial class Funnel
{
    /// <summary>A spending-ladder tier was claimed: its amount band.</summary>
    public static void OnPayBackClaimed(in PayBackClaimed e) => GameContext.Current.TryRegistered<Funnel>()?.PayBackRewardGet(e.Index);
}
