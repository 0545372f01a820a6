using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Core.Tracks;
using Game.Core.Values;
using Game.Growth.StatTracks;

namespace Game.Bench;

/// <summary>The 26 stat tracks over the shipped charts, restored at a new player's levels, each followed by a growth row.</summary>
internal static class StatTrackRows
{
    /// <summary>Loads and restores the tracks (they follow the wallet from then on); every row notice calls <paramref name="told"/>.</summary>
    public static void Load(Action told)
    {
        BenchPaths.DispatchShipped([.. Enumerable.Range(3, 23), 51, 52, 53]);
        var row = new JsonObject();
        foreach (var key in new[] { "B", "E", "M", "D" }.SelectMany(p => Enumerable.Range(1, 7).Select(i => p + i))) row[key] = 0;
        var (basic, extend, special, dash) = (BasicStatGrowth.Get(), ExtendStatGrowth.Get(), SpecialStatGrowth.Get(), DashGrowth.Get());
        foreach (var manager in new ISavedModel[] { basic, extend, special, dash }) manager.Load(new SavedRow(manager.Table, row));

        Follow(basic.Attack, told); Follow(basic.Health, told); Follow(basic.CritChance, told); Follow(basic.CritDmg, told);
        Follow(basic.Attack2, told); Follow(basic.Health2, told); Follow(basic.Mana, told);
        Follow(extend.Health, told); Follow(extend.Recovery, told); Follow(extend.Mana, told); Follow(extend.ManaRecovery, told);
        Follow(extend.SuperChance, told); Follow(extend.SkillDmg, told); Follow(extend.ReduceDmg, told);
        Follow(special.Damage, told); Follow(special.Health, told); Follow(special.SkillDmg, told); Follow(special.DmgToBoss, told);
        Follow(special.AttackSpeed, told); Follow(special.MovingSpeed, told);
        Follow(dash.DashDamage, told); Follow(dash.DashCount, told); Follow(dash.Cooltime, told);
        Follow(dash.SoulDamage, told); Follow(dash.SoulChance, told); Follow(dash.SoulMax, told);
    }

    private static void Follow<A, B>(Growth<A, B> track, Action told) => track.Subscribe(new Row<A, B>(told));

    // A growth row, as far as the cost is concerned: it is told.
    private sealed class Row<A, B>(Action told) : ISubscriber<GrowthData<A, B>>
    {
        public void Notify(GrowthData<A, B> data) => told();
    }
}
