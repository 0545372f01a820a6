namespace Game.Core.Wallet;

// Earning and spending by currency type.
public sealed partial class Remains
{
    /// <summary>Earns an amount of any currency, the payment total included; an amount of 0 does nothing at all.</summary>
    public void Earn(CurrencyType type, ulong amount)
    {
        if (amount == 0 || !Known(type)) return;
        EarnOne(type, amount);
    }

    /// <summary>Earns two amounts in order, without the zero test; the payment total is skipped.</summary>
    public void Earn(CurrencyType type1, ulong amount1, CurrencyType type2, ulong amount2)
    {
        EarnSpendable(type1, amount1);
        EarnSpendable(type2, amount2);
    }

    /// <summary>Spends an amount; false and no change when short, for the payment total or an unknown type.</summary>
    public bool Consume(CurrencyType type, ulong amount) => Spendable(type) && ConsumeOne(type, amount);

    /// <summary>Whether the balance is at least the amount; false for the payment total or an unknown type.</summary>
    public bool Consumable(CurrencyType type, ulong amount) => Spendable(type) && Balance(type) >= amount;

    /// <summary>Spends first; only when that succeeds earns the amount. Gives whether it happened.</summary>
    public bool EarnAndConsume(CurrencyType consumeType, ulong consumed, CurrencyType earnType, ulong earned)
    {
        if (!Consume(consumeType, consumed)) return false;
        EarnSpendable(earnType, earned);
        return true;
    }

    /// <summary>Spends first; only when that succeeds earns the two amounts, first then second.</summary>
    public bool EarnAndConsume(CurrencyType consumeType, ulong consumed,
        CurrencyType earnType1, ulong earned1, CurrencyType earnType2, ulong earned2)
    {
        if (!Consume(consumeType, consumed)) return false;
        EarnSpendable(earnType1, earned1);
        EarnSpendable(earnType2, earned2);
        return true;
    }

    /// <summary>Adds the count to each of the six dungeon-ticket balances, each up to the cap.</summary>
    public void EarnAllDungeonTicket(ulong count)
    {
        EarnOne(CurrencyType.AbilityDTicket, count);
        EarnOne(CurrencyType.AbyssDTicket, count);
        EarnOne(CurrencyType.EvolutionDTicket, count);
        EarnOne(CurrencyType.GoldDTicket, count);
        EarnOne(CurrencyType.ReinforceDTicket, count);
        EarnOne(CurrencyType.WaveOfEvilTicket, count);
    }

    private static bool Spendable(CurrencyType type) => Known(type) && type != CurrencyType.PayTotal;

    private void EarnSpendable(CurrencyType type, ulong amount)
    {
        if (Spendable(type)) EarnOne(type, amount);
    }

    // Saturating: the sum never wraps past the cap, also for a saved balance already above it.
    private void EarnOne(CurrencyType type, ulong amount)
    {
        var balance = Balance(type);
        var room = balance >= Cap ? 0 : Cap - balance;
        Write(type, amount >= room ? Cap : balance + amount);
    }

    private bool ConsumeOne(CurrencyType type, ulong amount)
    {
        var balance = Balance(type);
        if (balance < amount) return false;
        Write(type, balance - amount);
        return true;
    }
}
