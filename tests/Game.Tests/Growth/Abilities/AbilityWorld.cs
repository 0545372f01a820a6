using System.Text.Json.Nodes;
using Backend.Client;
using Game.Core.Charts;
using Game.Core.Saving;
using Game.Growth.Abilities;
using Game.Tests.Fixtures;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.Growth.Abilities;

/// <summary>
/// A run whose ability model holds three small tiers, with the player-data store over the fake backend, so a test
/// can see whether the model flagged its whole row for the next save.
/// </summary>
internal sealed class AbilityWorld : IDisposable
{
    /// <summary>The ability order of every quality block, as the odds window labels it.</summary>
    public static readonly string[] Types = ["baseAP", "criDam", "dam", "skillDam", "norDam", "bossDam", "baseHP", "maxHP"];

    public AbilityWorld(ulong seed = TestWorld.DefaultSeed)
    {
        World = TestWorld.Create().WithSeed(seed).WithFakeBackend().Build();
        Abilities.LoadChanceChart(Chances(1, 4, 15, 30, 50));
        Abilities.LoadCostChart(ChartRows.Parse("AbilityCost", """[{"cost":"10"},{"cost":"20"},{"cost":"30"}]"""));
        Abilities.LoadAbilityChart(Lines(3));
    }

    public TestWorld World { get; }

    public AbilityGrowth Abilities => AbilityGrowth.Get;

    public static ChartRows Chances(params int[] chances) =>
        ChartRows.Parse("AbilityChance", "[" + string.Join(",", chances.Select(c => $$"""{"chance":"{{c}}"}""")) + "]");

    /// <summary>Ability k (1 to 8) of quality q in tier t is worth (t + 1) × 100 + q × 10 + k and is described "t{t} q{q} a{k}".</summary>
    public static ChartRows Lines(int tiers, Func<int, string>? type = null) => ChartRows.Parse("AbilityList",
        "[" + string.Join(",", Enumerable.Range(0, tiers * 40).Select(row =>
        {
            var (t, q, k) = (row / 40, row % 40 / 8 + 1, row % 8 + 1);
            return $$"""{"class":"tier{{t}}","quality":"q{{q}}","text":"t{{t}} q{{q}} a{{k}}","type":"{{(type ?? (r => Types[r % 8]))(row)}}","point":"{{Point(t, q, k)}}"}""";
        })) + "]");

    public static int Point(int tier, int quality, int ability) => (tier + 1) * 100 + quality * 10 + ability;

    /// <summary>Loads the row "A1".."A5" = <paramref name="presets"/> (JSON arrays, none where null), "A6" = <paramref name="selected"/>.</summary>
    public void Load(string?[] presets, int? selected = null)
    {
        var row = new JsonObject();
        for (var p = 0; p < presets.Length; p++)
            if (presets[p] is { } lines) row[$"A{p + 1}"] = JsonNode.Parse(lines);
        if (selected is { } index) row["A6"] = index;
        Abilities.Load(new SavedRow(TableName.Ability, row));
    }

    /// <summary>Every preset with the same lines.</summary>
    public void LoadAll(string lines, int selected = 0) => Load([lines, lines, lines, lines, lines], selected);

    /// <summary>Whether the next save takes the whole Ability row, which only a flag makes it do; the flag is spent.</summary>
    public bool SavesWholeRow()
    {
        World.BackendHost.AbilityRow = new ColumnSet().Set("A6", 4);
        var before = World.Client.Writes.Count;
        World.Store.SyncSave();
        return World.Client.Writes.Skip(before).SelectMany(write => write).Any(entry => entry.Table == "Ability");
    }

    public void Dispose() => World.Dispose();
}
