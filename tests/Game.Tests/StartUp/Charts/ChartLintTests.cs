/*
 * Lints the shipped chart files: every cell must parse, costs may not fall, references between
 * charts must resolve, and row counts must fit together. Most tests read a chart by its position
 * in the order chart through `Chart(position)` and compare its rows with `ChartLintSchema`. Others
 * send the charts through the real loaders into a test world and inspect the managers afterwards.
 * Many checks gather messages first and assert once at the end, so one run shows several bad
 * cells.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Community;
using Game.Core.Charts;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.StartUp.Charts;
using Game.Tests.Fixtures;

namespace Game.Tests.StartUp.Charts;

/// <summary>What the shipped charts must satisfy; a balance edit that breaks a rule fails here, not in a player's game.</summary>
public sealed class ChartLintTests
{
    private static readonly string[] Order = ChartLoaderFixtures.ShippedOrder();
    /// <summary>
    /// Positions 3 to 25 and 51 to 53, 26 charts in all, each with a `cost` column.
    /// </summary>
    private static readonly int[] TrackPositions = [.. Enumerable.Range(3, 23), 51, 52, 53];

    private static ChartRows Chart(int position) => Chart(Order[position]);

    /// <summary>
    /// Reads by name, which `DayBonus` needs because it has no position in the order chart.
    /// </summary>
    private static ChartRows Chart(string name) =>
        ChartRows.Parse(name, File.ReadAllText(Path.Combine(ChartLoaderFixtures.ChartFolder, name + ".json")));

    private static IEnumerable<ChartRow> Rows(ChartRows chart) => Enumerable.Range(0, chart.Count).Select(i => chart[i]);

    [Fact]
    public void The_order_chart_names_62_distinct_charts_that_all_exist_and_the_folder_holds_nothing_else_but_DayBonus()
    {
        Assert.Equal(ChartLoader.PositionCount, Order.Length);
        Assert.Equal(Order.Length, Order.Distinct().Count());
        var files = ChartLoaderFixtures.ShippedCharts().Keys.ToHashSet();
        Assert.All(Order, name => Assert.Contains(name, files));
        Assert.DoesNotContain("DayBonus", Order);
        Assert.Equal(["ChartLoadLists", "DayBonus"], files.Except(Order).Order(StringComparer.Ordinal));
        // The ranges exclude their end, so these are positions 3 and 4, then 51 to 53. They pin
        // the two places where the position list above begins a run.
        Assert.Equal(["BasicStat_addAP", "BasicStat_addHP"], Order[3..5]);
        Assert.Equal(["DashStat_SMax", "DashStat_SChance", "DashStat_SDamage"], Order[51..54]);
    }

    [Fact]
    public void Every_cell_of_every_chart_is_a_string()
    {
        // A JSON null has no value kind here and so counts as an offender, like a bare number or a
        // boolean.
        var offenders = ChartLoaderFixtures.ShippedCharts()
            .SelectMany(chart => JsonNode.Parse(chart.Value)!.AsArray().Select((row, i) => (chart.Key, i, row!.AsObject())))
            .SelectMany(r => r.Item3.Where(cell => cell.Value?.GetValueKind() != JsonValueKind.String).Select(cell => $"{r.Key} row {r.i} {cell.Key}"))
            .Take(10).ToList();
        Assert.Empty(offenders);
    }

    [Fact]
    public void Every_chart_loads_through_the_real_loaders()
    {
        TestWorld.Create().WithTitleScene().Build();
        ChartLoaderFixtures.DispatchShipped();

        Assert.Equal(600, LevelGrowth.Get!.MaxLevel);
    }

    [Fact]
    public void Charts_of_systems_still_to_come_read_as_their_columns_say()
    {
        var errors = new List<string>();
        foreach (var (position, columns) in ChartLintSchema.Columns)
        {
            var chart = Chart(position);
            // Row 0 of chart 1 is not a stage and is not held to the column kinds; the other stage
            // tests skip it too.
            foreach (var row in Rows(chart).Skip(position == 1 ? 1 : 0))
            {
                foreach (var (column, kind) in columns)
                {
                    try
                    {
                        Read(row, column, kind);
                    }
                    catch (ChartFormatException error)
                    {
                        // A bad cell is noted and the loop goes on. Another kind of exception
                        // would still end the test at once.
                        errors.Add(error.Message);
                    }
                }
            }
        }
        Assert.Empty(errors.Take(10));
    }

    [Fact]
    public void Track_costs_start_at_0_and_never_fall_and_the_dash_cool_down_stays_positive()
    {
        var errors = new List<string>();
        foreach (var position in TrackPositions)
        {
            var chart = Chart(position);
            // Compared as text, so `0.0` would fail as well.
            if (chart[0].GetText("cost") != "0") errors.Add($"{chart.Chart} row 0: cost is not 0");
            var costs = Rows(chart).Select(row => row.GetStat("cost")).ToList();
            // Starts at 2 to compare row 2 with row 1, since row 0 has its own rule above. Equal
            // neighbours pass.
            for (var i = 2; i < costs.Count; i++)
                if (costs[i] < costs[i - 1]) errors.Add($"{chart.Chart} row {i}: cost falls");
            if (costs.Skip(1).Any(c => c <= new Stat(0))) errors.Add($"{chart.Chart}: a level costs nothing");
        }
        var baseCooltime = Chart(0)[0].GetDouble("Cooltime");
        // Takes `up` from the last row only, and it must stay strictly below the base, or no
        // cool-down would be left at that level.
        Assert.True(Chart(25)[Chart(25).Count - 1].GetDouble("up") < baseCooltime);
        Assert.Empty(errors);
    }

    [Fact]
    public void Other_costs_never_fall_with_the_level()
    {
        var errors = new List<string>();
        foreach (var (position, columns) in ChartLintSchema.RisingCosts)
        {
            // Row 0 stays out of the comparison because it need not hold a cost: in chart 47 it
            // holds percentages.
            var chart = Chart(position);
            foreach (var column in columns)
                for (var i = 2; i < chart.Count; i++)
                    if (chart[i].GetUlong(column) < chart[i - 1].GetUlong(column)) errors.Add($"{chart.Chart} row {i} column \"{column}\" falls");
        }
        // Here the costs must not fall from left to right within one row, `cost1` to `cost20`;
        // `costBase` is not part of this run.
        foreach (var position in new[] { 36, 37, 60 })
            foreach (var row in Rows(Chart(position)))
                for (var j = 2; j <= 20; j++)
                    if (row.GetUlong($"cost{j}") < row.GetUlong($"cost{j - 1}")) errors.Add($"{row.Chart} row {row.Index} cost{j} falls");
        var levels = Chart(2);
        for (var i = 2; i < levels.Count; i++)
            if (levels[i].GetUlong("exp") < levels[i - 1].GetUlong("exp")) errors.Add($"PlayerLevel row {i} exp falls");
        Assert.Empty(errors);
    }

    [Fact]
    public void Ids_exist_where_another_chart_points()
    {
        var weapons = Rows(Chart(36)).Select(r => r.GetText("grade")).ToList();
        // An ordered comparison, so an equipment's row number is also its index in
        // `EquipmentNames`.
        Assert.Equal(ChartLintSchema.EquipmentNames, weapons);
        Assert.Equal(weapons, Rows(Chart(37)).Select(r => r.GetText("grade")));
        Assert.Equal(weapons, Rows(Chart(60)).Select(r => r.GetText("grade")));
        // `Except` leaves the names that no weapon row carries, so an empty result means each
        // reference resolves.
        Assert.Empty(Rows(Chart(1)).Skip(1).Select(r => r.GetText("getEquip")).Except(weapons));
        Assert.Empty(Rows(Chart(35)).SelectMany(r => new[] { r.GetText("reward"), r.GetText("rewardAcc") }).Except(weapons));

        var skills = Rows(Chart(29)).ToList();
        Assert.Equal(26, skills.Count);
        var passives = skills.Where(s => s.GetText("type") == "Passive").Select(s => s.GetText("Skill"));
        var actives = skills.Where(s => s.GetText("type") != "Passive").Select(s => s.GetText("Skill"));
        // The column order of chart 33 must follow the row order of the passives in chart 29, and
        // chart 34 does the same for the others. Sorting either side alone breaks this.
        Assert.Equal(passives, Columns(33));
        Assert.Equal(actives, Columns(34));
        Assert.Equal(Chart(30).Count, Chart(33).Count);
        Assert.Equal(Chart(30).Count, Chart(34).Count);
        Assert.Empty(skills.Select(s => s.GetText("type")).Except(["Active", "ActiveBurff", "Passive"]));
    }

    [Fact]
    public void Skills_carry_the_grade_of_their_draw_band_and_passives_are_the_six_passive_skills()
    {
        // A skill listed twice would already throw here. Row order is free in this test, as both
        // sides are sorted before they are compared.
        var info = Rows(Chart(29)).ToDictionary(r => r.GetText("Skill"));
        Assert.Equal(ChartLintSchema.Skills.Order(), info.Keys.Order());
        for (var i = 0; i < ChartLintSchema.Skills.Length; i++)
        {
            var row = info[ChartLintSchema.Skills[i]];
            var number = i + 6;
            Assert.Equal(ChartLintSchema.SkillGrade(number), row.GetText("grade"));
            Assert.Equal(ChartLintSchema.Passives.Contains(number), row.GetText("type") == "Passive");
        }
    }

    [Fact]
    public void Evolution_row_0_holds_each_steps_chance_in_whole_percent()
    {
        // Columns named as costs hold whole percentages in this row, so 0 and 101 both fail.
        var chances = Chart(47)[0];
        foreach (var column in ChartLintSchema.RisingCosts[47])
            Assert.InRange(chances.GetUlong(column), 1UL, 100UL);
    }

    [Fact]
    public void Row_rules_of_the_systems_still_to_come_hold()
    {
        string[] abilityOrder = ["baseAP", "criDam", "dam", "skillDam", "norDam", "bossDam", "baseHP", "maxHP"];
        // The eight types repeat in this order: row 10 gives 10 % 8 = 2, which is `dam`.
        Assert.All(Rows(Chart(28)), r => Assert.Equal(abilityOrder[r.Index % 8], r.GetText("type")));
        var summons = Chart(35);
        Assert.All(Rows(summons).Skip(1), r => Assert.True(r.GetUlong("cost") > 0 && r.GetUlong("costAcc") > 0 && r.GetUlong("costSkill") > 0));
        // One row later than the costs above, so row 1 may have a skill reward of zero.
        Assert.All(Rows(summons).Skip(2), r => Assert.True(r.GetUlong("rewardSkill") > 0));
        Assert.Equal(151, Chart(30).Count);
        Assert.All(Columns(33), c => Assert.Equal(0, Chart(33)[0].GetDouble(c)));
        Assert.Equal((0.0, 0.0), (Chart(43)[0].GetDouble("xDmg"), Chart(43)[0].GetDouble("xHp")));
        // `Range(39, 8)` covers positions 39 to 46.
        Assert.All(Enumerable.Range(39, 8), p => Assert.True(Chart(p).Count >= 2, $"{Order[p]} needs two rows"));
        Assert.Equal(["value"], Columns(38));
        // Row 0 must hold 500, row 1 must hold 1000, and so on without a gap.
        Assert.Equal(Enumerable.Range(1, Chart(38).Count).Select(i => 500 * i), Rows(Chart(38)).Select(r => r.GetInt("value")));
    }

    [Fact]
    public void Row_counts_and_sums_that_the_loaders_rely_on_hold()
    {
        Assert.Equal(5, Chart(26).Count);
        Assert.Equal(100, Rows(Chart(26)).Sum(r => r.GetInt("chance")));
        // Forty rows per row of chart 27 make five full rounds of the eight ability types.
        Assert.Equal(40 * Chart(27).Count, Chart(28).Count);
        Assert.Equal(Chart(27).Count + 1, Chart(43).Count);
        Assert.InRange(Chart(38).Count, 1, 20);
        // The level must equal the row index, so a missing or swapped row fails.
        Assert.Equal(Enumerable.Range(0, Chart(2).Count), Rows(Chart(2)).Select(r => r.GetInt("Lv")));
        foreach (var position in new[] { 54, 61 })
        {
            Assert.True(Chart(position).Count >= Chart(35).Count);
            // The chances are doubles, so the sum is compared to six decimal places.
            Assert.All(Rows(Chart(position)), r => Assert.Equal(100, ChartLintSchema.Grades.Sum(g => r.GetDouble(g)), 6));
        }
        var stages = Rows(Chart(1)).Skip(1).Select(r => (r.GetInt("stageGrade"), r.GetInt("stageMain"), r.GetInt("stageSub"))).ToList();
        // A grade has 7 main stages of 20 sub stages, 140 in all. Index 0 gives (1, 1, 1), index
        // 139 gives (1, 7, 20) and index 140 gives (2, 1, 1).
        var expected = Enumerable.Range(0, stages.Count).Select(n => (n / 140 + 1, n % 140 / 20 + 1, n % 20 + 1));
        Assert.Equal(expected, stages);
        Assert.All(Rows(Chart("DayBonus")), r => Assert.True(r.Has("Refeat15_item") && r.GetUlong("Refeat15_num") > 0));
    }

    [Fact]
    public void The_skill_and_summon_charts_pass_their_loaders_refusals_with_26_skills_of_151_levels_and_whole_odds()
    {
        // The managers read below are filled by this dispatch, so it must run first.
        TestWorld.Create().WithTitleScene().Build();
        ChartLoaderFixtures.DispatchShipped();

        var skills = SkillGrowth.Get();
        Assert.Equal(26, skills.Count);
        // Chart 30 has 151 rows counted from 0, so the last level is 150.
        Assert.All(skills.AllSkills, skill => Assert.Equal(150, skill.LastLevel));
        var summons = SommonManager.Get();
        Assert.Equal(Chart(35).Count - 1, summons.MaxWeaponLevel);
        var skillGrades = ChartLintSchema.Columns[55].Select(c => c.Column).ToArray();
        Assert.All(Rows(Chart(55)), r => Assert.Equal(100, skillGrades.Sum(g => r.GetDouble(g)), 6));
        // Counts the levels whose magic odds are exactly 100000; the count matches the chart's
        // only if no level deviates.
        Assert.Equal(Chart(55).Count, Enumerable.Range(0, Chart(55).Count).Select(summons.GetSkillChance).Count(odds => odds.magic == 100000));
    }

    [Theory]
    [InlineData("SummonAccChance", SummonOddsCheck.Draws.Acc)]
    [InlineData("SummonSkillChance", SummonOddsCheck.Draws.Skill)]
    public void The_odds_the_odds_screen_shows_are_the_odds_drawn(string chart, SummonOddsCheck.Draws draws) =>
        Assert.Empty(SummonOddsCheck.Disagreements(Chart(chart), draws));

    [Fact]
    public void Every_enemy_id_of_every_stage_row_has_a_template_of_its_kind()
    {
        TestWorld.Create().Build();
        // The planner's three lists are the templates that a stage row's ids index into, one list
        // per kind of enemy.
        var planner = BattleSetup.Install();
        (string Column, List<EnemyControl?> Templates)[] kinds = [("mobId", planner.Normals), ("epicId", planner.Epics), ("bossId", planner.Bosses)];

        var missing = Rows(Chart(1)).Skip(1)
            .SelectMany(row => kinds.Select(kind => (row, kind.Column, Id: row.GetInt(kind.Column), kind.Templates)))
            .Where(c => c.Id < 0 || c.Id >= c.Templates.Count || c.Templates[c.Id] is null)
            .Select(c => $"{c.row.Chart} row {c.row.Index} column \"{c.Column}\": no template for id {c.Id}");

        Assert.Empty(missing.Take(10));
    }

    /// <summary>
    /// Takes the names from the first row in file order, which the ordered comparisons with the
    /// skill rows depend on.
    /// </summary>
    private static IEnumerable<string> Columns(int position) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(ChartLoaderFixtures.ChartFolder, Order[position] + ".json")))![0]!.AsObject().Select(c => c.Key);

    /// <summary>
    /// The values are thrown away; what counts is whether the getter throws. The switch has no
    /// default, so a new kind letter in the schema takes effect only with a case here.
    /// </summary>
    private static void Read(ChartRow row, string column, char kind)
    {
        switch (kind)
        {
            case 'S': row.GetStat(column); break;
            case 'U': row.GetUlong(column); break;
            case 'I': row.GetInt(column); break;
            case 'D': row.GetDouble(column); break;
            case 'T': row.GetText(column); break;
            case 'E':
                var name = row.GetText(column);
                if (!ChartLintSchema.EquipmentNames.Contains(name)) throw row.Error(column, $"expected an equipment name, got \"{name}\"");
                break;
        }
    }

    [Fact]
    public void Every_attendance_reward_is_a_name_the_game_grants_with_a_count_it_reads_whole() =>
        DayBonusChart.Check(Chart(DayBonusChart.Name));

    /// <summary>
    /// The bad rows are an unknown name, a fractional count, a count of 10000.5 (만 is ten thousand)
    /// and a count without its item.
    /// </summary>
    [Theory]
    [InlineData("""{"New7_item":"젬 상자","New7_num":"300"}""", "DayBonus row 1 column \"New7_item\"")]
    [InlineData("""{"New7_item":"젬","New7_num":"1.5"}""", "DayBonus row 1 column \"New7_num\"")]
    [InlineData("""{"Refeat15_item":"젬","Refeat15_num":"1.00005만"}""", "DayBonus row 1 column \"Refeat15_num\"")]
    [InlineData("""{"Refeat15_num":"5"}""", "DayBonus row 1 column \"Refeat15_item\"")]
    public void An_attendance_reward_of_an_unknown_name_or_a_cut_count_fails_the_lint_naming_chart_row_and_column(string bad, string named)
    {
        // Row 0 is valid, as 1.5만 is the whole number 15000, so the error must name row 1.
        var rows = ChartRows.Parse(DayBonusChart.Name, $$"""[{"New7_item":"젬","New7_num":"1.5만"}, {{bad}}]""");
        Assert.StartsWith(named, Assert.Throws<ChartFormatException>(() => DayBonusChart.Check(rows)).Message);
    }
}
