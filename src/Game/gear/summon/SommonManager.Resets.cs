using Game.Core.Values;

namespace Game.Gear.Summon;

// Three ad draws a day on each track; the daily reset gives them back.
public sealed partial class SommonManager
{
    /// <summary>Ad draws of each track a day.</summary>
    public const int DailyAdDraws = 3;

    private readonly HiddenLong _skillAds = new();

    /// <summary>Weapon ad draws left today.</summary>
    public int RemainWeaponAdsCount => _weapon.Ads.GetInt;
    /// <summary>Armour ad draws left today.</summary>
    public int RemainArmorAdsCount => _armor.Ads.GetInt;
    /// <summary>Accessory ad draws left today.</summary>
    public int RemainAccAdsCount => _acc.Ads.GetInt;
    /// <summary>Skill ad draws left today.</summary>
    public int RemainSkillAdsCount => _skillAds.GetInt;

    /// <summary>
    /// The daily reset: three ad draws on each track again, recorded; then the summon screens hear the reward
    /// count and the next rewards, on which they refresh their buttons, the ad buttons among them.
    /// </summary>
    public void RefillAds()
    {
        foreach (var ads in new[] { _weapon.Ads, _armor.Ads, _acc.Ads, _skillAds }) ads.GetInt = DailyAdDraws;
        Record(S10, DailyAdDraws);
        Record(S11, DailyAdDraws);
        Record(ACCADS, DailyAdDraws);
        Record(S12, DailyAdDraws);
        _skillRewardSubscribers.Notify(SkillRewardCount);
        foreach (var track in new[] { _weapon, _armor, _acc }) track.RewardSubscribers.Notify(track.NextReward);
    }

    // One ad draw used: never below none left.
    private static void UseAd(HiddenLong ads, string key)
    {
        ads.GetInt = Math.Max(ads.GetInt - 1, 0);
        Record(key, ads.GetInt);
    }
}
