using Engine.Core;

namespace Game.Offers;

/// <summary>What the set-up and the runners do with a report of the ad service that is not theirs.</summary>
internal static class RewardedAdReports
{
    /// <summary>
    /// Whether a report names a placement other than <paramref name="adUnitId"/>; such a report is logged and
    /// otherwise ignored.
    /// </summary>
    public static bool IsStray(string placementId, string adUnitId, string report)
    {
        if (placementId == adUnitId) return false;
        Debug.Log($"Ignored the ad {report} of placement \"{placementId}\": expected \"{adUnitId}\"");
        return true;
    }
}
