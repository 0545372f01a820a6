using Game.Core.Values;

namespace Game.Battle.Feedback;

// The texts of the amounts shown: a fight repeats the same few amounts (the damage tables' steps times the skills'
// multipliers) thousands of times, so each is printed once and shown again from here.
public sealed partial class DamageDisplayer
{
    // Far more than a fight's distinct amounts; a change of stats starts the set afresh instead of growing it.
    private const int KeptTexts = 512;

    private readonly Dictionary<Stat, string> _amountTexts = [];

    private string TextOf(Stat amount)
    {
        if (_amountTexts.TryGetValue(amount, out var text)) return text;
        if (_amountTexts.Count == KeptTexts) _amountTexts.Clear();
        text = amount.ToString();
        _amountTexts.Add(amount, text);
        return text;
    }
}
