using Game.Growth.Guide;
using Game.Growth.Unlocks;
using static Game.Core.Wallet.Remains;
using static Game.Growth.Training.ZelvoGrowth;

namespace Game.Growth.Training.UI;

/// <summary>The three training tabs: their stats with the rows' labels, the star that buys them and their locks.</summary>
public static class TrainingTracks
{
    /// <summary>One training tab.</summary>
    /// <param name="Label">The tab's label.</param>
    /// <param name="Star">The star one level costs.</param>
    /// <param name="Quest">The guide-quest kind a bought level counts for.</param>
    /// <param name="Tab">The content that opens the tab.</param>
    /// <param name="Buying">The content that opens its level-up buttons.</param>
    /// <param name="Stats">The tab's stats with their labels, in row order.</param>
    public sealed record Track(string Label, CurrencyType Star, GuideData.GuideType Quest, ContentLocker.Content Tab,
        ContentLocker.Content Buying, (ZelvoType Type, string Label)[] Stats);

    /// <summary>Rap, vocal and dance, in tab order.</summary>
    public static readonly IReadOnlyList<Track> All =
    [
        new("랩", CurrencyType.GreenStar, GuideData.GuideType.GrowRap, ContentLocker.Content.Rap, ContentLocker.Content.ImproveRap,
        [
            (ZelvoType.XDamage_Rap, "피해량"), (ZelvoType.XNormal_Rap, "평타 피해"), (ZelvoType.XCritDmg_Rap, "치명타 피해"),
            (ZelvoType.XSuperDmg_Rap, "슈퍼 피해"), (ZelvoType.XPhysicDmg_Rap, "물리 피해"), (ZelvoType.XSkillDmg_Rap, "스킬 피해"),
            (ZelvoType.XDmgToBoss_Rap, "보스 피해"),
        ]),
        new("보컬", CurrencyType.PuppleStar, GuideData.GuideType.GrowVocal, ContentLocker.Content.Vocal, ContentLocker.Content.ImproveVocal,
        [
            (ZelvoType.XBasicStat_Vocal, "기본 능력치"), (ZelvoType.XMagicStat_Vocal, "마법 능력치"), (ZelvoType.XAbility_Vocal, "어빌리티"),
            (ZelvoType.XWeapon_Vocal, "무기"), (ZelvoType.XARmor_Vocal, "방어구"),
        ]),
        new("댄스", CurrencyType.RedStar, GuideData.GuideType.GrowDance, ContentLocker.Content.Dance, ContentLocker.Content.ImproveDance,
        [
            (ZelvoType.XHp_Dance, "체력"), (ZelvoType.XGold_Dance, "골드 획득"), (ZelvoType.XExp_Dance, "경험치 획득"),
            (ZelvoType.AddIgnoreDmg_Dance, "피해 무시"), (ZelvoType.AddSuperChance_Dance, "슈퍼 확률"),
        ]),
    ];

    /// <summary>The tab of <paramref name="type"/>.</summary>
    public static Track Of(ZelvoType type) => All.First(track => track.Stats.Any(stat => stat.Type == type));

    /// <summary>The row's level text: level over last level.</summary>
    public static string LevelText(int level, int max) => $"{level}/{max}";

    /// <summary>The row's bonus text: label and bonus in its shortest form.</summary>
    public static string IncreaseText(string label, double increase) => FormattableString.Invariant($"{label} +{increase}%");

    /// <summary>
    /// Buys one level of <paramref name="type"/> with one star of its colour: the level rises first, then the star is
    /// spent and the guide quest counted. A stat at its last level or no star changes nothing. Gives whether it happened.
    /// </summary>
    public static bool Upgrade(ZelvoType type)
    {
        var track = Of(type);
        var wallet = Game.Core.Wallet.Remains.Get;
        if (!ZelvoGrowth.Get().LevelUp(type, wallet.Balance(track.Star))) return false;
        wallet.Consume(track.Star, 1);
        Game.Platform.GameContext.Current.Events.Raise(new GuideStepTaken(track.Quest));
        return true;
    }
}
