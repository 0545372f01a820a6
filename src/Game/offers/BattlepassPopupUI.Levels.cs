namespace Game.Offers;

// The reached level of a step: the first threshold the value stays under, and how far its bar is filled.
public partial class BattlepassPopupUI
{
    // One step's entries in one shape for every track: the value that opens it, and per level the value where its
    // bar starts and the one that reaches it.
    private sealed record StepProgress(long Open, long[] Starts, long[] Targets);

    private StepProgress[] Progress(BattlepassType type) => (_progress ??= BuildProgress(_data))[(int)type];

    private static StepProgress[][] BuildProgress(PassData data)
    {
        static StepProgress Counter(IReadOnlyList<long> p) => new(p[0], [.. p.Take(PassData.Levels)], [.. p.Skip(1)]);
        return
        [
            [.. data.stages.Select(s => new StepProgress(s.progress[0].offset,
                [.. s.progress.Skip(1).Select(e => (long)e.offset)], [.. s.progress.Skip(1).Select(e => (long)e.target)]))],
            [.. data.levels.Select(s => Counter([.. s.progress.Select(v => (long)v)]))],
            [.. data.kills.Select(s => Counter(s.progress))],
            [.. data.sommons.Select(s => Counter([.. s.progress.Select(v => (long)v)]))],
        ];
    }

    /// <summary>The reached level of <paramref name="value"/> on a step and the filled part of the next level's bar.</summary>
    private static (int Level, float Fraction) Reach(StepProgress step, long value, float cutOff)
    {
        for (var i = 0; i < PassData.Levels; i++)
        {
            if (value >= step.Targets[i]) continue;
            var fraction = (float)((double)(value - step.Starts[i]) / (step.Targets[i] - step.Starts[i]));
            return (i, fraction < cutOff ? 0 : fraction);
        }
        return (PassData.Levels, 0);
    }

    // A bar shows from a thousandth on the first step of every track and on every stage step, from a hundredth on
    // the later steps of the counted tracks.
    private static float CutOff(BattlepassType type, int step) => step == 0 || type == BattlepassType.Stage ? 0.001f : 0.01f;

    // Moves the steps of a track to the value: the first step always, each later one only while the value has
    // reached its opening entry; the walk ends at the first step that is not open, whatever opens after it.
    private void Apply(BattlepassType type, long value)
    {
        var steps = Progress(type);
        var t = (int)type;
        for (var s = 0; s < Steps; s++)
        {
            if (s > 0 && value < steps[s].Open) break;
            (_current[t, s], _fractions[t, s]) = Reach(steps[s], value, CutOff(type, s));
        }
        Revision++;
    }
}
