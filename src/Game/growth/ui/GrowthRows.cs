using Game.Battle.UI.Banners;
using Game.Battle.UI.Hud;
using Game.Core.Tracks;
using Game.Growth.Unlocks;

namespace Game.Growth.UI;

/// <summary>The growth screen's tabs and, in each, its rows: the track, its title and the picture of what pays it.</summary>
public static class GrowthRows
{
    /// <summary>One row: its track, its Korean title, the currency it costs and the content whose cover lies over it.</summary>
    public readonly record struct Row(GrowthType Type, string Title, (string Title, RewardIcon Icon) Currency,
        ContentLocker.Content Cover = ContentLocker.Content.None);

    /// <summary>The contents that open the tabs, in the order of <see cref="GrowthTracks.Families"/>.</summary>
    public static readonly ContentLocker.Content[] TabContents =
        [ContentLocker.Content.Basic, ContentLocker.Content.Extend, ContentLocker.Content.Magic, ContentLocker.Content.Dash];

    /// <summary>The tabs' labels, in the order of <see cref="GrowthTracks.Families"/>.</summary>
    public static readonly string[] TabLabels = ["기본", "심화", "마법", "대시"];

    private static readonly (string, RewardIcon) Gold = CurrencyIcons.Gold;
    private static readonly (string, RewardIcon) Gem = CurrencyIcons.Currencies[0];
    private static readonly (string, RewardIcon) MagicStone = CurrencyIcons.Currencies[1];

    /// <summary>The rows of each tab, in the order of <see cref="GrowthTracks.Families"/>.</summary>
    public static readonly Row[][] Tabs =
    [
        [
            new(GrowthType.BasicStat_addAP, "공격력", Gold), new(GrowthType.BasicStat_addHP, "체력", Gold),
            new(GrowthType.BasicStat_addCritChance, "치명타 확률", Gold, ContentLocker.Content.CritChance),
            new(GrowthType.BasicStat_CritDmg, "치명타 피해", Gold, ContentLocker.Content.CritDmg),
            new(GrowthType.BasicStat_addAP2, "고급 공격력", Gem, ContentLocker.Content.Power2),
            new(GrowthType.BasicStat_addHP2, "고급 체력", Gem, ContentLocker.Content.Condition2),
            new(GrowthType.BasicStat_Mana, "마나", Gem, ContentLocker.Content.Mana),
        ],
        [
            new(GrowthType.ExtendStat_xHP, "체력 증폭", Gold, ContentLocker.Content.Hp), new(GrowthType.ExtendStat_Recovery, "처치 시 체력 회복", Gem),
            new(GrowthType.ExtendStat_addMana, "추가 마나", Gem), new(GrowthType.ExtendStat_ManaRecovery, "처치 시 마나 회복", Gem),
            new(GrowthType.ExtendStat_addSuperChance, "슈퍼 확률", Gem), new(GrowthType.ExtendStat_xSkillDmg, "스킬 피해 증폭", Gem),
            new(GrowthType.ExtendStat_addReduceDmg, "피해 감소", Gem),
        ],
        [
            new(GrowthType.SpecialStat_xDamage, "마법 피해 증폭", MagicStone), new(GrowthType.SpecialStat_xHP, "마법 체력 증폭", MagicStone),
            new(GrowthType.SpecialStat_xSkillDmg, "마법 스킬 피해", MagicStone), new(GrowthType.SpecialStat_xDmgToBoss, "보스 피해 증폭", MagicStone),
            new(GrowthType.SpecialStat_addASpeed, "공격 속도", MagicStone), new(GrowthType.SpecialStat_addMSpeed, "이동 속도", MagicStone),
        ],
        [
            new(GrowthType.DashStat_xDamage, "대시 피해", MagicStone), new(GrowthType.DashStat_addCount, "대시 횟수", MagicStone),
            new(GrowthType.DashStat_cooltime, "대시 재사용 시간", MagicStone), new(GrowthType.DashStat_SDamage, "영혼 대시 피해", MagicStone),
            new(GrowthType.DashStat_SChance, "영혼 대시 확률", MagicStone), new(GrowthType.DashStat_SMax, "영혼 대시 최대", MagicStone),
        ],
    ];
}
