/*
 * Covers two sides of the odds screen. SummonOddsCheck compares the percentages a chart shows with
 * those the draws really give and returns one message per grade that differs. SummonOddsTexts
 * splits each grade's percentage evenly among its items and formats the lines.
 */
using Game.Core.Charts;
using Game.Gear.Summon;
using Game.Gear.Summon.UI;

namespace Game.Tests.Gear.Summon;

/// <summary>The odds screen's lines, and the check that what it shows is what is drawn.</summary>
public sealed class SummonOddsTests
{
    /// <summary>
    /// Accessory draws stop at Mythic, so Ancient's 0.3 percent falls to Mythic: 1.7 is shown but 2
    /// is drawn, and Ancient itself is drawn at 0.
    /// </summary>
    [Theory]
    [InlineData("""{"Normal":"40","Magic":"25","Rare":"15","Epic":"10","Unique":"5","Legend":"3","Mythic":"1.7","Ancient":"0.3","Divine":"0","Demon":"0","God":"0"}""", 6,
        "SummonAccChance row 0 column \"Mythic\": shown as 1.7% but drawn 2%")]
    [InlineData("""{"Normal":"40","Magic":"25","Rare":"15","Epic":"10","Unique":"5","Legend":"3","Mythic":"1.7","Ancient":"0.3","Divine":"0","Demon":"0","God":"0"}""", 7,
        "SummonAccChance row 0 column \"Ancient\": shown as 0.3% but drawn 0%")]
    public void An_accessory_row_showing_odds_above_Mythic_fails_naming_chart_row_and_grade(string row, int line, string message)
    {
        var found = SummonOddsCheck.Disagreements(ChartRows.Parse("SummonAccChance", "[" + row + "]"), SummonOddsCheck.Draws.Acc);

        Assert.Equal(2, found.Count);
        // The line values 6 and 7 are grade positions, and subtracting 6 turns them into indexes
        // of the two messages.
        Assert.Equal(message, found[line - 6]);
    }

    [Fact]
    public void A_skill_chart_fails_on_grades_from_Mythic_up_and_on_an_Epic_share_of_the_reward_draws()
    {
        // Row 0 holds the reward odds. Five percent moves from Unique to Epic, so the row's sum is
        // unchanged and only the Epic share is at issue.
        var chart = ChartRows.Parse("SummonSkillChance", "[" + SummonWorld.RewardOdds.Replace("\"Epic\":\"0\",\"Unique\":\"35\"", "\"Epic\":\"5\",\"Unique\":\"30\"", StringComparison.Ordinal)
            + "," + SummonWorld.SkillOdds + "]");

        var found = SummonOddsCheck.Disagreements(chart, SummonOddsCheck.Draws.Skill);

        Assert.Contains("SummonSkillChance row 0 column \"Epic\": shown as 5% but drawn 0%", found);
        // Skill draws stop at Legend, which takes in the shares above it: 7 shown, 10 drawn.
        Assert.Contains("SummonSkillChance row 1 column \"Legend\": shown as 7% but drawn 10%", found);
        Assert.Contains("SummonSkillChance row 1 column \"Mythic\": shown as 2% but drawn 0%", found);
        Assert.DoesNotContain(found, line => line.Contains("row 0 column \"Legend\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_item_shows_its_share_of_its_grade_with_three_decimals()
    {
        var odds = new SommonManager.EquipmentChance([70, 20, 2, 4, 1, 1, 1, 1, 0, 0, 0]);
        var skill = new SommonManager.SkillChance([84, 10, 3, 3, 0, 0, 0, 0, 0]);
        var rewards = new SommonManager.SkillChance([60, 0, 30, 10, 0, 0, 0, 0, 0]);

        var equipment = SummonOddsTexts.EquipmentLines(odds);
        var skills = SummonOddsTexts.SkillLines(skill, rewards);

        // Rare has 2 percent over four items, hence 0.5 each; Ancient's 1 percent gives 0.25.
        Assert.Equal("레어1 0.500%, 레어2 0.500%, 레어3 0.500%, 레어4 0.500%", equipment[2]);
        Assert.Equal("선조1 0.250%, 선조2 0.250%, 선조3 0.250%, 선조4 0.250%", equipment[7]);
        // Eight Epic skills share 10 percent, 1.25 each, with a line break after every fourth
        // name.
        Assert.Equal("플레임윙 1.250%, 파이어오라 1.250%, 버닝파티 1.250%, 아이스소드 1.250%,\n스톤볼트 1.250%, 아이언윌 1.250%, 래피드스탭 1.250%, 이터널소울 1.250%", skills[1]);
        Assert.Equal("퀵부츠 0.500%, 데몬스피어 0.500%, 저지먼트 0.500%, 데빌스톰 0.500%,\n버닝어비스 0.500%, 퓨리오브갓 0.500%", skills[3]);
        // This line comes from the reward odds: Unique's 30 percent over eight skills is 3.75
        // each.
        Assert.Equal("파이어소드 3.750%, 아이스볼 3.750%, 힐링브레스 3.750%, 썬더볼트 3.750%,\n버서커 3.750%, 홀리쉴드 3.750%, 쉐도우댄스 3.750%, 워크라이 3.750%", skills[4]);
    }
}
