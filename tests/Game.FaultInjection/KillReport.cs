namespace Game.FaultInjection;

/// <summary>What a run of kills found: how many kills of each kind, how many failures of each kind, and a line for each failure.</summary>
public sealed class KillReport
{
    private readonly Dictionary<Failure, int> _counts = Enum.GetValues<Failure>().ToDictionary(f => f, _ => 0);

    /// <summary>Kills made.</summary>
    public int Kills { get; set; }

    /// <summary>Kills inside a first start.</summary>
    public int InFirstStart { get; set; }

    /// <summary>Kills right after a save began.</summary>
    public int InSave { get; set; }

    /// <summary>One line for each failure.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>Whether every kill kept everything.</summary>
    public bool AllKept => Failures.Count == 0;

    /// <summary>How many failures of <paramref name="kind"/> were found.</summary>
    public int Count(Failure kind) => _counts[kind];

    /// <summary>Records a failure.</summary>
    public void Add(Failure kind, string line)
    {
        _counts[kind]++;
        Failures.Add($"{kind}: {line}");
    }

    /// <summary>The counts on one line.</summary>
    public string Summary() =>
        $"{Kills} kills ({InFirstStart} in a first start, {InSave} right after a save began): " +
        string.Join(", ", _counts.Select(c => $"{c.Value} {c.Key.ToString().ToLowerInvariant()}"));

    public override string ToString() => Summary() + (Failures.Count == 0 ? "" : "\n" + string.Join("\n", Failures));
}
