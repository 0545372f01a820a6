using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Core.Saving;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Abilities;
using Game.Platform;
using static Game.Platform.BackendVQConstants;

namespace Game.Bench;

/// <summary>
/// Ability rolls over the shipped charts on the top tier's line, from a fixed seed: one roll, and the repeated roll
/// of the ability screen (roll, pay, redraw the line) until the best quality, about a hundred rolls at 1 % odds.
/// </summary>
[MemoryDiagnoser]
public class AbilityRollBenchmarks
{
    private const int Tier = 9;
    private AbilityGrowth _abilities = null!;
    private Remains _wallet = null!;
    private long _runs, _rolls;

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        GameRandom.UseSeed(20261229);
        _ = new HeadlessHost();
        BenchPaths.DispatchShipped(26, 27, 28);
        _abilities = AbilityGrowth.Get;
        _abilities.Load(new SavedRow(TableName.Ability, null));
        for (var tier = 1; tier <= _abilities.GetTierCount; tier++) _abilities.UnlockClass(tier);
        _wallet = Remains.Get;
        _wallet.EarnAbilityStone(Remains.Cap);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_runs > 0) Console.WriteLine($"// {nameof(RollDiceUntilSRank)}: {_rolls / (double)_runs:F1} rolls a run over {_runs} runs");
    }

    /// <summary>One roll of the applied preset's top line: two draws, the line and the stat sheet's eight ability inputs.</summary>
    [Benchmark]
    public bool RollDice() => _abilities.RollDice(0, Tier, ulong.MaxValue, out _, out _, out _);

    /// <summary>Rolls, each paid and its line redrawn, until one comes out at quality 5.</summary>
    [Benchmark]
    public int RollDiceUntilSRank()
    {
        var rolls = 0;
        while (_abilities.RollDice(0, Tier, _wallet.AbilityStone, out var cost, out var quality, out _))
        {
            rolls++;
            _wallet.Consume(Remains.CurrencyType.AbilityStone, cost);
            _abilities.ToNotify(0, Tier);
            if (quality == AbilityGrowth.QualityCount) break;
        }
        (_runs, _rolls) = (_runs + 1, _rolls + rolls);
        return rolls;
    }
}
