using System.Text.Json.Nodes;
using Backend.Client;
using Game.Battle.Skills;
using Game.Core.Charts;
using Game.Core.Wallet;
using Game.Gear.Skills;
using Game.Tests.Fixtures;

namespace Game.Tests.Gear.Skills;

/// <summary>
/// A run with the skill model on small charts of its own: five skills of two grades and all three kinds, 151 levels
/// whose prices and powers are easy to reckon, and the journalling progress sinks behind the game's subscriptions.
/// </summary>
internal sealed class SkillWorld
{
    public const string Info = """
        [{"Skill":"Lightning","grade":"Magic","type":"Active","cooltime":"5","manaCost":"20"},
         {"Skill":"SoulDefence","grade":"Magic","type":"Passive","cooltime":"0","manaCost":"0"},
         {"Skill":"FlameWing","grade":"Epic","type":"Active","cooltime":"10","manaCost":"40"},
         {"Skill":"IronWill","grade":"Epic","type":"ActiveBurff","cooltime":"30","manaCost":"60"},
         {"Skill":"RapidStep","grade":"Epic","type":"Passive","cooltime":"0","manaCost":"0"}]
        """;

    public const string Awaken = """
        [{"Awaken1_Mana":"10","Awaken1_SkillDamage":"20","Awaken1_MaxHP":"3","Awaken1_Damage":"4","Awaken2_SkillDamage":"40","Awaken2_MaxHP":"7","Awaken2_Damage":"8"},
         {"Awaken1_Mana":"12","Awaken1_SkillDamage":"15","Awaken1_MaxHP":"5","Awaken1_Damage":"6","Awaken2_SkillDamage":"30","Awaken2_MaxHP":"11","Awaken2_Damage":"13"},
         {"Awaken1_Mana":"0","Awaken1_SkillDamage":"10","Awaken1_MaxHP":"2","Awaken1_Damage":"1","Awaken2_SkillDamage":"20","Awaken2_MaxHP":"9","Awaken2_Damage":"14"}]
        """;

    public const string Pieces = """[{"Magic":"5","Epic":"15","Unique":"50","Legend":"150"}]""";

    public const int Levels = 151;

    public SkillWorld()
    {
        World = TestWorld.Create().WithProgress().WithJournal().WithFakeBackend().Build();
        Skills.LoadInfoChart(ChartRows.Parse("SkillInfo", Info));
        Skills.LoadCostChart(ChartRows.Parse("SkillCost", Costs()));
        Skills.LoadAwakenChart(ChartRows.Parse("SkillAwaken", Awaken));
        Skills.LoadPieceChart(ChartRows.Parse("SkillPiece", Pieces));
        Skills.LoadPassiveSkillChart(ChartRows.Parse("SkillPassive", Powers(k => $"\"SoulDefence\":\"{k}\",\"RapidStep\":\"{2 * k}\"")));
        Skills.LoadActiveSkillChart(ChartRows.Parse("SkillActive", Powers(k => $"\"Lightning\":\"{100 + 10 * k}\",\"FlameWing\":\"{200 + 10 * k}\",\"IronWill\":\"{20 + k}\"")));
    }

    public TestWorld World { get; }
    public SkillGrowth Skills => SkillGrowth.Get();
    public List<string> Journal => World.Journal;
    public Remains Wallet => Remains.Get;

    /// <summary>The skill-piece price of level <paramref name="k"/> of a Magic skill (twice that for Epic).</summary>
    public static ulong MagicCost(int k) => k < 2 ? 0 : 10UL * (ulong)k;

    /// <summary>Row k: the level-k prices, 10k pieces a Magic level and 20k an Epic one.</summary>
    public static string Costs(int levels = Levels) =>
        "[" + string.Join(",", Enumerable.Range(0, levels).Select(k =>
            $$"""{"Magic":"{{MagicCost(k)}}","Epic":"{{2 * MagicCost(k)}}","Unique":"{{4 * MagicCost(k)}}","Legend":"{{8 * MagicCost(k)}}"}""")) + "]";

    public static string Powers(Func<int, string> cells, int levels = Levels) =>
        "[" + string.Join(",", Enumerable.Range(0, levels).Select(k => "{" + cells(k) + "}")) + "]";

    /// <summary>Loads the saved grid as a start does, one [type, level, awakenLevel, amount] per skill given.</summary>
    public void Start(params (SkillType Skill, int Level, int Awaken, ulong Amount)[] owned)
    {
        var grid = new JsonArray([.. owned.Select(o => (JsonNode)new JsonArray((int)o.Skill, o.Level, o.Awaken, o.Amount))]);
        Skills.Init(new JsonObject { [SkillGrowth.InfosColumn] = grid });
        Journal.Clear();
    }

    /// <summary>Whether the next save sends the whole SkillData row, as the model's mark asks.</summary>
    public bool SavesWholeRow()
    {
        World.BackendHost.SkillRow = new ColumnSet().Set("whole", 1);
        World.Store.SyncSave();
        return World.Client.Writes.SelectMany(w => w).Any(e => e.Table == "SkillData" && e.Columns.Contains("whole"));
    }
}
