using System.Text.Json.Nodes;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Gear.Summon;
using Game.Offers;
using Game.Tests.Fixtures;
using Game.Tests.Gear.Skills;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Gear.Summon;

/// <summary>
/// A run with the summon model on small charts of its own (four summon levels, odds that reach every grade), the
/// skill model of <see cref="SkillWorld"/>'s charts widened to all 26 skills, and the journalling progress sinks.
/// </summary>
internal sealed class SummonWorld
{
    public const string Levels = """
        [{"cost":"0","reward":"Normal1","costAcc":"0","rewardAcc":"Normal1","costSkill":"0","rewardSkill":"0"},
         {"cost":"50","reward":"Normal1","costAcc":"40","rewardAcc":"Normal2","costSkill":"20","rewardSkill":"1"},
         {"cost":"100","reward":"Mythic1","costAcc":"60","rewardAcc":"Legend2","costSkill":"10","rewardSkill":"2"},
         {"cost":"150","reward":"Legend2","costAcc":"80","rewardAcc":"Epic3","costSkill":"10","rewardSkill":"3"},
         {"cost":"200","reward":"God1","costAcc":"100","rewardAcc":"Mythic4","costSkill":"10","rewardSkill":"4"}]
        """;

    public const string EquipmentOdds =
        """{"Normal":"40","Magic":"25","Rare":"15","Epic":"10","Unique":"5","Legend":"3","Mythic":"1.5","Ancient":"0.3","Divine":"0.15","Demon":"0.04","God":"0.01"}""";

    public const string SkillOdds =
        """{"Magic":"40","Epic":"30","Unique":"20","Legend":"7","Mythic":"2","Ancient":"0.5","Divine":"0.3","Demon":"0.1","God":"0.1"}""";

    public const string RewardOdds =
        """{"Magic":"50","Epic":"0","Unique":"35","Legend":"15","Mythic":"0","Ancient":"0","Divine":"0","Demon":"0","God":"0"}""";

    public SummonWorld(ulong seed = TestWorld.DefaultSeed)
    {
        World = TestWorld.Create().WithSeed(seed).WithProgress().WithJournal().WithFakeBackend().Build();
        // Drawn items are earned into the real equipment tables.
        EquipmentCharts.LoadShipped(EquipmentManager.Get());
        var skills = SkillGrowth.Get();
        skills.LoadInfoChart(ChartRows.Parse("SkillInfo", AllSkills()));
        Summons.LoadChart(ChartRows.Parse("SummonLevel", Levels));
        Summons.LoadEquipmentChance(ChartRows.Parse("SummonEquipChance", Rows(EquipmentOdds)));
        Summons.LoadAccChance(ChartRows.Parse("SummonAccChance", Rows(EquipmentOdds)));
        Summons.LoadSkillChance(ChartRows.Parse("SummonSkillChance", "[" + RewardOdds + "," + string.Join(",", Enumerable.Repeat(SkillOdds, 4)) + "]"));
    }

    public TestWorld World { get; }
    public SommonManager Summons => SommonManager.Get();
    public Remains Wallet => Remains.Get;
    public EquipmentManager Equipment => EquipmentManager.Get();

    /// <summary>Every copy of the item held: the first one owns it (level 1), the rest wait as spare copies.</summary>
    public ulong Copies(EquipmentManager.EquipmentType type, EquipmentManager.EquipmentName name) =>
        (type == EquipmentManager.EquipmentType.Acc ? Equipment.LevelAcc(name) : Equipment.Level(type, name)) == 0
            ? 0
            : Equipment.Amount(type, name) + 1;
    public List<string> Journal => World.Journal;

    /// <summary>Five rows of the same odds, one per summon level.</summary>
    public static string Rows(string odds) => "[" + string.Join(",", Enumerable.Repeat(odds, 5)) + "]";

    /// <summary>The 26 skills with the grades of their draw bands.</summary>
    public static string AllSkills() =>
        "[" + string.Join(",", Enumerable.Range(6, 26).Select(n =>
            $$"""{"Skill":"{{(Game.Battle.Skills.SkillType)n}}","grade":"{{(n <= 9 ? "Magic" : n <= 17 ? "Epic" : n <= 25 ? "Unique" : "Legend")}}","type":"Active","cooltime":"1","manaCost":"1"}""")) + "]";

    /// <summary>Loads a Growth row: the new player's summon keys with <paramref name="change"/> applied.</summary>
    public void Start(Action<JsonObject>? change = null)
    {
        var row = new JsonObject { ["S1"] = 1, ["S2"] = 0, ["S3"] = 1, ["S4"] = 0, ["S5"] = 1, ["S6"] = 0, ["S7"] = 0, ["S10"] = 3, ["S11"] = 3, ["S12"] = 3 };
        change?.Invoke(row);
        Summons.Load(new SavedRow(TableName.Growth, row));
        Journal.Clear();
    }

    /// <summary>A Growth key as recorded for the next save; null when it was not recorded.</summary>
    public string? Recorded(string key) => World.Store.Pending(TableName.Growth)[key]?.ToJsonString();

    /// <summary>A Remains key as recorded for the next save.</summary>
    public string? RecordedRemains(string key) => World.Store.Pending(TableName.Remains)[key]?.ToJsonString();

    /// <summary>The pass's summon counter.</summary>
    public ulong PassSummons => BattlepassCounter.Get().SommonCount;
}
