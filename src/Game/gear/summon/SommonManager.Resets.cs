using Game.Core.Saving;
using Game.Core.Tracks;

namespace Game.Gear.Summon;

// The summons' daily reset: three ad draws a day for weapons, armour, accessories and skills.
public sealed partial class SommonManager
{
    /// <summary>Ad draws of each kind a day.</summary>
    public const int DailyAdDraws = 3;

    /// <summary>The Growth columns of the ad draws left: weapon, armour, accessory, skill.</summary>
    public static readonly IReadOnlyList<string> AdColumns = ["S10", "S11", "S15", "S12"];

    private readonly int[] _adsLeft = [DailyAdDraws, DailyAdDraws, DailyAdDraws, DailyAdDraws];

    /// <summary>The ad draws left, in the order of <see cref="AdColumns"/>.</summary>
    public IReadOnlyList<int> AdsLeft => _adsLeft;

    /// <summary>The daily reset of the ad draws.</summary>
    public void RefillAds()
    {
        for (var i = 0; i < _adsLeft.Length; i++)
        {
            _adsLeft[i] = DailyAdDraws;
            IPlayerDataRecorder.Current.AddParamData(Table, AdColumns[i], DailyAdDraws);
        }
    }
}
