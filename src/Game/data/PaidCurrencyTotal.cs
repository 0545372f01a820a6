using Game.Platform;

namespace Game.Data;

/// <summary>
/// The player's paid-currency total as the backend reported it at start. The start-up sequence asks for it and
/// calls <see cref="Set"/> when the reply comes; whoever needs it and finds it not yet known waits with
/// <see cref="WhenKnown"/> instead of taking 0 for the truth.
/// </summary>
public sealed class PaidCurrencyTotal
{
    private readonly List<Action<ulong>> _waiting = [];

    /// <summary>The run's total; refused once the app is quitting.</summary>
    public static PaidCurrencyTotal Get() => GameContext.Current.Get<PaidCurrencyTotal>();

    /// <summary>Whether the backend's reply has come.</summary>
    public bool IsKnown { get; private set; }

    /// <summary>The total; 0 until known.</summary>
    public ulong Value { get; private set; }

    /// <summary>Takes the backend's total and hands it to everyone waiting, in order. Only the first reply counts.</summary>
    public void Set(ulong total)
    {
        if (IsKnown) return;
        IsKnown = true;
        Value = total;
        var waiting = _waiting.ToArray();
        _waiting.Clear();
        foreach (var action in waiting) action(total);
    }

    /// <summary>Runs <paramref name="action"/> with the total now when known, else when it arrives.</summary>
    public void WhenKnown(Action<ulong> action)
    {
        if (IsKnown) action(Value);
        else _waiting.Add(action);
    }
}
