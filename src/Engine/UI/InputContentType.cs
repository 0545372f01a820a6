namespace Engine.UI;

/// <summary>What an input field accepts.</summary>
public enum InputContentType
{
    /// <summary>Any text, Korean included.</summary>
    Standard,

    /// <summary>Digits with an optional leading minus.</summary>
    IntegerNumber,

    /// <summary>Digits, an optional leading minus and one decimal point.</summary>
    DecimalNumber,

    /// <summary>Latin letters and digits only (coupon codes, ids).</summary>
    Alphanumeric,

    /// <summary>Any text, shown as asterisks.</summary>
    Password,
}
