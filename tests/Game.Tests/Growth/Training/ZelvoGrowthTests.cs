/*
 * Tests the seventeen training tracks of ZelvoGrowth, which take their bonuses from three charts:
 * seven rap, five vocal and five dance columns. The generated cells encode their own row and
 * column, so a bonus read from the wrong place shows up as a wrong number. Tests load the charts,
 * call Init with saved levels, then level up and compare the manager with the stat sheet. The
 * enum's numeric order ties everything together: it indexes the save keys and the expected levels,
 * and selects the column.
 */
using Game.Core.Charts;
using Game.Core.Stats;
using Game.Growth.Training;
using Game.Tests.Core;
using Game.Tests.Fixtures;
using static Game.Growth.Training.ZelvoGrowth;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Training;

public sealed class ZelvoGrowthTests : IDisposable
{
    /// <summary>
    /// In these three lists a column's position must equal its type's place within the group,
    /// because Cell computes the expected value from that position.
    /// </summary>
    private static readonly string[] RapColumns = ["upDamage", "upNormalAP", "upCriAP", "upSuperAP", "upPhysicsAP", "upSkillAP", "upBossAP"];
    private static readonly string[] VocalColumns = ["upBaseStat", "upMagicStat", "upAbility", "upWeapon", "upAromor"];
    private static readonly string[] DanceColumns = ["upHP", "upGetGold", "upGetXP", "upBlock", "upSuperChance"];
    /// <summary>
    /// Indexed by the numeric value of the type: 0 to 6 rap, 7 to 11 vocal, 12 to 16 dance.
    /// </summary>
    private static readonly string[] Keys =
        ["IR1", "IR2", "IR3", "IR4", "IR5", "IR6", "IR7", "IV1", "IV2", "IV3", "IV4", "IV5", "ID1", "ID2", "ID3", "ID4", "ID5"];

    private readonly TestWorld _world = TestWorld.Create().WithFakeBackend().Build();
    /// <summary>
    /// Field initialisers run in textual order, so the manager is fetched after the world above has
    /// been built.
    /// </summary>
    private readonly ZelvoGrowth _training = ZelvoGrowth.Get();

    public void Dispose() => _world.Dispose();

    // Row r of a track holds r × 10 + k + 0.5 in its column k, so every cell tells its row and its column.
    private static ChartRows Chart(string name, string[] columns, int rows) => ChartRows.Parse(name,
        "[" + string.Join(",", Enumerable.Range(0, rows).Select(r =>
            "{" + string.Join(",", columns.Select((c, k) => $"\"{c}\":\"{r * 10 + k + 0.5}\"")) + "}")) + "]");

    /// <summary>
    /// Turns the type into a column within its own chart, then repeats the formula of Chart. Type
    /// 13 at level 2 is dance column 1, so 20 + 1 + 0.5 = 21.5.
    /// </summary>
    private static double Cell(ZelvoType type, int level)
    {
        var column = (int)type < 7 ? (int)type : (int)type < 12 ? (int)type - 7 : (int)type - 12;
        return level * 10 + column + 0.5;
    }

    /// <summary>
    /// A chart with n rows reaches level n - 1, since row 0 is level 0: the defaults allow 20 rap,
    /// 10 vocal and 5 dance levels.
    /// </summary>
    private void LoadCharts(int rap = 21, int vocal = 11, int dance = 6)
    {
        _training.LoadRapChart(Chart("TrainingRap", RapColumns, rap));
        _training.LoadVocalChart(Chart("TrainingVocal", VocalColumns, vocal));
        _training.LoadDanceChart(Chart("TrainingDance", DanceColumns, dance));
    }

    private static double Input(ZelvoType type)
    {
        var s = Statistics.Get;
        return type switch
        {
            ZelvoType.XDamage_Rap => s.XDamage_Rap,
            ZelvoType.XNormal_Rap => s.XNormal_Rap,
            ZelvoType.XCritDmg_Rap => s.XCritDmg_Rap,
            ZelvoType.XSuperDmg_Rap => s.XSuperDmg_Rap,
            ZelvoType.XPhysicDmg_Rap => s.XPhysicDmg_Rap,
            ZelvoType.XSkillDmg_Rap => s.XSkillDmg_Rap,
            ZelvoType.XDmgToBoss_Rap => s.XDmgToBoss_Rap,
            ZelvoType.XBasicStat_Vocal => s.XBasicStat_Vocal,
            ZelvoType.XMagicStat_Vocal => s.XMagicStat_Vocal,
            ZelvoType.XAbility_Vocal => s.XAbility_Vocal,
            ZelvoType.XWeapon_Vocal => s.XWeapon_Vocal,
            ZelvoType.XARmor_Vocal => s.XArmor_Vocal,
            ZelvoType.XHp_Dance => s.XHp_Dance,
            ZelvoType.XGold_Dance => s.XGold_Dance,
            ZelvoType.XExp_Dance => s.XExp_Dance,
            ZelvoType.AddIgnoreDmg_Dance => s.AddIgnoreDmg_Dance,
            _ => s.AddSuperChance_Dance,
        };
    }

    [Fact]
    public void Init_feeds_every_stat_its_own_column_of_the_row_at_its_saved_level()
    {
        LoadCharts();

        _training.Init(new SaveData
        {
            xDamage = 1, xNormal = 2, xCritDmg = 3, xSuperDmg = 4, xPhysicDmg = 5, xSkillDmg = 0, xDmgToBoss = 20,
            xBasicStat = 1, xMagicStat = 2, xAbility = 3, xWeapon = 0, xArmor = 10,
            xHp = 1, xGold = 2, xExp = 3, addIgnoreDmg = 4, addSuperChance = 5,
        });

        // The saved levels above in enum order. They include 0 and the last level of each chart.
        int[] levels = [1, 2, 3, 4, 5, 0, 20, 1, 2, 3, 0, 10, 1, 2, 3, 4, 5];
        Assert.All(Enum.GetValues<ZelvoType>(), type =>
        {
            Assert.Equal(levels[(int)type], _training.Level(type));
            Assert.Equal(Cell(type, levels[(int)type]), Input(type));
            Assert.Equal(Input(type), _training.GetIncrease(type));
        });
    }

    [Theory]
    [InlineData(ZelvoType.XDmgToBoss_Rap, 19, 1UL, true)]
    [InlineData(ZelvoType.XARmor_Vocal, 9, 1UL, true)]
    [InlineData(ZelvoType.AddSuperChance_Dance, 4, 1UL, true)]
    [InlineData(ZelvoType.XDamage_Rap, 20, 5UL, false)]
    [InlineData(ZelvoType.XHp_Dance, 0, 0UL, false)]
    public void A_level_up_takes_a_star_and_a_level_left_and_records_the_new_level(ZelvoType type, int level, ulong stars, bool rises)
    {
        LoadCharts();
        _training.Init(default);
        // Climbs with real level-ups, each of which must succeed, to reach the starting level.
        for (var i = 0; i < level; i++) Assert.True(_training.LevelUp(type, 1));
        var log = new List<string>();
        _training.Subscribe(type, new Recorder<ulong>("level", log));
        // Empties the pending changes left by the climb, so that a key found pending at the end
        // can only come from the level-up under test.
        _world.Store.SyncSave();

        Assert.Equal(rises, _training.LevelUp(type, stars));

        var now = level + (rises ? 1 : 0);
        Assert.Equal(now, _training.Level(type));
        Assert.Equal(Cell(type, now), Input(type));
        // The first entry is the current level heard on subscribing; a refused level-up adds none.
        Assert.Equal(rises ? [$"level:{level}", $"level:{now}"] : [$"level:{level}"], log);
        Assert.Equal(rises ? now : null, (int?)_world.Store.Pending(TableName.Growth2)[Keys[(int)type]]);
    }

    [Fact]
    public void Upgradable_counts_the_levels_left_on_the_colours_track_and_a_one_row_chart_leaves_none()
    {
        LoadCharts(rap: 21, vocal: 11, dance: 1);
        _training.Init(default);

        // Seven rap tracks with 20 levels each give 140 and five vocal ones with 10 give 50. The
        // single dance row is level 0, so red has nothing left; blue counts 0 as well.
        Assert.Equal((140, 50, 0, 0), (_training.Upgradable(StarType.Green), _training.Upgradable(StarType.Pupple),
            _training.Upgradable(StarType.Red), _training.Upgradable(StarType.Blue)));
        Assert.True(_training.LevelUp(ZelvoType.XSkillDmg_Rap, 1));
        Assert.Equal(139, _training.Upgradable(StarType.Green));

        Assert.Equal(0, _training.MaxLevel(ZelvoType.XGold_Dance));
        Assert.False(_training.LevelUp(ZelvoType.XGold_Dance, 100));
    }

    [Fact]
    public void A_saved_level_beyond_a_shortened_chart_keeps_its_level_and_takes_the_last_rows_bonus()
    {
        LoadCharts(vocal: 4);

        _training.Init(new SaveData { xAbility = 7 });

        // The four rows end at row 3, so the bonus is 30 + 2 + 0.5 = 32.5 while the level stays 7.
        Assert.Equal((7, Cell(ZelvoType.XAbility_Vocal, 3)), (_training.Level(ZelvoType.XAbility_Vocal), Input(ZelvoType.XAbility_Vocal)));
        Assert.False(_training.LevelUp(ZelvoType.XAbility_Vocal, 1));
        // The other four vocal tracks have 3 levels left each; the one past the end adds 0 rather
        // than lowering the sum.
        Assert.Equal(4 * 3, _training.Upgradable(StarType.Pupple));
    }

    [Fact]
    public void A_chart_cell_that_does_not_read_is_refused_by_chart_row_and_column_and_the_chart_held_stays()
    {
        LoadCharts();
        // Parsing accepts the text cell; the refusal comes when the manager reads the columns as
        // numbers. Rows count from 0, so the bad one is row 1.
        var broken = ChartRows.Parse("TrainingDance", """
            [{"upHP":"1","upGetGold":"1","upGetXP":"1","upBlock":"1","upSuperChance":"1"},
             {"upHP":"2","upGetGold":"2","upGetXP":"x","upBlock":"2","upSuperChance":"2"}]
            """);

        var error = Assert.Throws<ChartFormatException>(() => _training.LoadDanceChart(broken));

        Assert.Equal("TrainingDance row 1 column \"upGetXP\": expected a number, got \"x\"", error.Message);
        // Five levels are still those of the six-row chart loaded first; the broken one would have
        // allowed 1.
        Assert.Equal(5, _training.MaxLevel(ZelvoType.XExp_Dance));
    }

    [Fact]
    public void A_type_outside_the_seventeen_reads_0_rises_never_and_subscribes_nowhere()
    {
        LoadCharts();
        // The types run from 0 to 16, so 17 is the first value past them.
        var unknown = (ZelvoType)17;
        var log = new List<string>();

        _training.Subscribe(unknown, new Recorder<ulong>("level", log));

        Assert.Equal((0, 0, 0.0, false), (_training.MaxLevel(unknown), _training.Level(unknown), _training.GetIncrease(unknown), _training.LevelUp(unknown, 1)));
        // A known type would have logged its current level on subscribing.
        Assert.Empty(log);
    }
}
