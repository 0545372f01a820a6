namespace Game.Core.Values;

/// <summary>A cell holding a double; a write of the held value is silent.</summary>
public sealed class HiddenDouble : HiddenValue<double>
{
    /// <summary>A cell holding 0.</summary>
    public HiddenDouble() : base(0) { }

    /// <summary>A cell holding <paramref name="value"/>.</summary>
    public HiddenDouble(double value) : base(value) { }
}
