namespace Game.Core.Values;

/// <summary>A cell holding an unsigned 64-bit value; a write of the held value is silent.</summary>
public sealed class HiddenLong : HiddenValue<ulong>
{
    /// <summary>A cell holding 0.</summary>
    public HiddenLong() : base(0) { }

    /// <summary>A cell holding <paramref name="value"/>.</summary>
    public HiddenLong(ulong value) : base(value) { }

    /// <summary>The low 32 bits of the held value; a negative write is ignored, others write as <see cref="HiddenValue{T}.Get"/>.</summary>
    public int GetInt
    {
        get => unchecked((int)Get);
        set
        {
            if (value >= 0) Get = (ulong)value;
        }
    }

    /// <summary>Tells every subscriber the held value.</summary>
    public void ToNotify() => NotifyHeld();
}
