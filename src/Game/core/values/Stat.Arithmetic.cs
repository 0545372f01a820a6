namespace Game.Core.Values;

public partial struct Stat
{
    private static Stat Zero => new(0d, 1);

    /// <summary>
    /// Sum of two amounts. An operand two or more units below the other is lost, as its share is below the
    /// precision of the larger one anyway.
    /// </summary>
    public static Stat operator +(Stat left, Stat right)
    {
        if (left._unit < right._unit) (left, right) = (right, left);
        var gap = left._unit - right._unit;
        if (gap >= 2) return left;
        var sum = left._value + (gap == 0 ? right._value : right._value / UnitStep);
        var unit = left._unit;
        if (sum > UnitCeiling)
        {
            sum /= UnitStep;
            unit++;
        }
        return new Stat(sum, unit);
    }

    /// <summary>Difference of two amounts, clamped at zero: a larger subtrahend gives zero in unit 1.</summary>
    public static Stat operator -(Stat left, Stat right)
    {
        var gap = left._unit - right._unit;
        if (gap < 0) return Zero;
        if (gap >= 2) return left;
        var subtrahend = gap == 0 ? right._value : right._value / UnitStep;
        if (left._value < subtrahend) return Zero;
        var difference = left._value - subtrahend;
        var unit = left._unit;
        if (unit > 1 && difference < UnitFloor)
        {
            difference *= UnitStep;
            unit--;
        }
        return new Stat(difference, unit);
    }

    /// <summary>The amount times a factor, in normal form (a product of zero ends in unit 1).</summary>
    public static Stat operator *(Stat left, double right)
    {
        var product = left._value * right;
        var unit = left._unit;
        if (product > UnitCeiling)
        {
            while (product > UnitCeiling)
            {
                product /= UnitStep;
                unit++;
            }
        }
        else
        {
            while (unit > 1 && product < UnitFloor)
            {
                product *= UnitStep;
                unit--;
            }
        }
        return new Stat(product, unit);
    }
}
