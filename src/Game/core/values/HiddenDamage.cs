namespace Game.Core.Values;

/// <summary>A cell holding a <see cref="Damage"/>, without subscribers; a write of the held amount is ignored.</summary>
public sealed class HiddenDamage : Hidden
{
    private Damage _value;

    /// <summary>A cell holding <paramref name="type"/> with amount zero in unit 1.</summary>
    public HiddenDamage(DamageType type) => _value = new Damage(type, new Stat(0d, 1));

    /// <summary>The held hit. A write whose amount equals the held amount is ignored, even of another type.</summary>
    public Damage Get
    {
        get => _value;
        set
        {
            if (!_value.Equals(value.dmg)) _value = value;
        }
    }

    /// <summary>The held amount alone.</summary>
    public Stat GetStat => _value.dmg;
}
