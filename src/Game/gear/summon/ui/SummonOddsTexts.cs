using System.Globalization;

namespace Game.Gear.Summon.UI;

/// <summary>
/// The odds screen's lines: each item's share of its grade's chart percent, every item of a grade alike, with three
/// decimals. The percents are the chart's, the very ones the draws use once the chart lint holds.
/// </summary>
public static class SummonOddsTexts
{
    private static readonly string[] Equipment =
    [
        "노멀1 {0:F3}%, 노멀2 {1:F3}%, 노멀3 {2:F3}%, 노멀4 {3:F3}%",
        "매직1 {0:F3}%, 매직2 {1:F3}%, 매직3 {2:F3}%, 매직4 {3:F3}%",
        "레어1 {0:F3}%, 레어2 {1:F3}%, 레어3 {2:F3}%, 레어4 {3:F3}%",
        "에픽1 {0:F3}%, 에픽2 {1:F3}%, 에픽3 {2:F3}%, 에픽4 {3:F3}%",
        "유니크1 {0:F3}%, 유니크2 {1:F3}%, 유니크3 {2:F3}%, 유니크4 {3:F3}%",
        "전설1 {0:F3}%, 전설2 {1:F3}%, 전설3 {2:F3}%, 전설4 {3:F3}%",
        "신화1 {0:F3}%, 신화2 {1:F3}%, 신화3 {2:F3}%, 신화4 {3:F3}%",
        "선조1 {0:F3}%, 선조2 {1:F3}%, 선조3 {2:F3}%, 선조4 {3:F3}%",
    ];

    private const string Magic = "라이트닝 {0:F3}%, 스톤레인 {1:F3}%, 소울디펜스{2:F3}%, 미스틱스펠 {3:F3}%";
    private const string Epic = "플레임윙 {0:F3}%, 파이어오라 {1:F3}%, 버닝파티 {2:F3}%, 아이스소드 {3:F3}%,\n스톤볼트 {4:F3}%, 아이언윌 {5:F3}%, 래피드스탭 {6:F3}%, 이터널소울 {7:F3}%";
    private const string Unique = "파이어소드 {0:F3}%, 아이스볼 {1:F3}%, 힐링브레스 {2:F3}%, 썬더볼트 {3:F3}%,\n버서커 {4:F3}%, 홀리쉴드 {5:F3}%, 쉐도우댄스 {6:F3}%, 워크라이 {7:F3}%";
    private const string Legend = "퀵부츠 {0:F3}%, 데몬스피어 {1:F3}%, 저지먼트 {2:F3}%, 데빌스톰 {3:F3}%,\n버닝어비스 {4:F3}%, 퓨리오브갓 {5:F3}%";

    /// <summary>The eight equipment lines, Normal to Ancient, of one odds row.</summary>
    public static string[] EquipmentLines(SommonManager.EquipmentChance odds)
    {
        ReadOnlySpan<double> percents =
            [odds.normalChance, odds.magicChance, odds.rareChance, odds.epicChance, odds.uniqueChance, odds.legendChance, odds.mythicChance, odds.ancientChance];
        var lines = new string[Equipment.Length];
        for (var i = 0; i < lines.Length; i++) lines[i] = Line(Equipment[i], percents[i] * 0.25, 4);
        return lines;
    }

    /// <summary>
    /// The six skill lines: Magic, Epic, Unique and Legend of the level's odds, then Unique and Legend of the reward
    /// draws' odds (row 0).
    /// </summary>
    public static string[] SkillLines(SommonManager.SkillChance level, SommonManager.SkillChance rewards) =>
    [
        Line(Magic, level.magicChance * 0.25, 4),
        Line(Epic, level.epicChance * 0.125, 8),
        Line(Unique, level.uniqueChance * 0.125, 8),
        Line(Legend, level.legendChance / 6, 6),
        Line(Unique, rewards.uniqueChance * 0.125, 8),
        Line(Legend, rewards.legendChance / 6, 6),
    ];

    /// <summary>The level read-out.</summary>
    public static string Level(int level) => string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level);

    /// <summary>The reward draws a skill level grants.</summary>
    public static string SkillReward(int draws) => string.Format(CultureInfo.InvariantCulture, "x {0}", draws);

    private static string Line(string format, double share, int places)
    {
        var values = new object[places];
        Array.Fill(values, share);
        return string.Format(CultureInfo.InvariantCulture, format, values);
    }
}
