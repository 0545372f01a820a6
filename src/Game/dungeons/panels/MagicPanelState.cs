using System.Globalization;
using Game.Core.Values;

namespace Game.Dungeons.Panels;

/// <summary>
/// What the magic dungeon's panel shows for its tries and best score: the count text and icon, and which buttons
/// can be pressed. The ad entry is offered only once the day's tries are used up, and a player who never finished a
/// run cannot sweep.
/// </summary>
/// <param name="CountText">Both count texts.</param>
/// <param name="ShowsAdIcon">The ad-try icon (48 × 48) beside the counts instead of the try icon (74 × 74).</param>
/// <param name="OpenEnabled">The list entry opens the pop-up.</param>
/// <param name="EnterEnabled">The enter button takes a press.</param>
/// <param name="AdsEnabled">The ad entry takes a press.</param>
/// <param name="AdsVisible">The ad entry is shown.</param>
/// <param name="AdsDimmed">The ad entry's cover is shown.</param>
/// <param name="SweepEnabled">Sweep and sweep-all take a press.</param>
/// <param name="SweepDimmed">Their covers are shown.</param>
public readonly record struct MagicPanelState(string CountText, bool ShowsAdIcon, bool OpenEnabled, bool EnterEnabled,
    bool AdsEnabled, bool AdsVisible, bool AdsDimmed, bool SweepEnabled, bool SweepDimmed)
{
    /// <summary>The open button's cover is shown exactly while it takes no press.</summary>
    public bool OpenDimmed => !OpenEnabled;

    /// <summary>The enter button's cover is shown exactly while no try is left.</summary>
    public bool EnterDimmed => !EnterEnabled;

    /// <summary>The panel for <paramref name="tries"/> and <paramref name="adTries"/> left and the best score.</summary>
    public static MagicPanelState Of(ulong tries, int adTries, Stat best)
    {
        var adsOnly = tries == 0 && adTries >= 1;
        var count = adsOnly
            ? string.Format(CultureInfo.InvariantCulture, "{0}/1", adTries)
            : tries.ToString(CultureInfo.InvariantCulture);
        var s = best._value;
        return new MagicPanelState(count, adsOnly, tries > 0 || adTries > 0, tries > 0, adTries > 0, tries == 0 && adTries > 0,
            adTries < 1, tries > 0 && s > 1, tries == 0 || s < 1);
    }
}
