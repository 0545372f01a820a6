namespace Game.Core.Values;

public partial struct Stat : IEquatable<Stat>, IComparable<Stat>
{
    /// <summary>Equal when unit and mantissa are both equal.</summary>
    public static bool operator ==(Stat left, Stat right) => left._unit == right._unit && left._value == right._value;

    /// <summary>Not <c>==</c>.</summary>
    public static bool operator !=(Stat left, Stat right) => !(left == right);

    /// <summary>By mantissa within a unit, else by unit.</summary>
    public static bool operator >(Stat left, Stat right) =>
        left._unit == right._unit ? left._value > right._value : left._unit > right._unit;

    /// <summary>By mantissa within a unit, else by unit.</summary>
    public static bool operator <(Stat left, Stat right) =>
        left._unit == right._unit ? left._value < right._value : left._unit < right._unit;

    /// <summary>By mantissa within a unit, else by unit.</summary>
    public static bool operator >=(Stat left, Stat right) =>
        left._unit == right._unit ? left._value >= right._value : left._unit > right._unit;

    /// <summary>By mantissa within a unit, else by unit.</summary>
    public static bool operator <=(Stat left, Stat right) =>
        left._unit == right._unit ? left._value <= right._value : left._unit < right._unit;

    /// <summary>Orders by unit, then by mantissa (a double's total order).</summary>
    public readonly int CompareTo(Stat other) =>
        _unit == other._unit ? _value.CompareTo(other._value) : _unit.CompareTo(other._unit);

    /// <summary>True when unit and mantissa are both equal.</summary>
    public readonly bool Equals(Stat other) => _unit == other._unit && _value.Equals(other._value);

    /// <inheritdoc />
    public override readonly bool Equals(object? obj) => obj is Stat other && Equals(other);

    /// <inheritdoc />
    public override readonly int GetHashCode() => HashCode.Combine(_unit, _value);
}
