namespace Backend.Client;

/// <summary>The form of a coupon code; a typed code outside it is refused before any lookup.</summary>
public static class CouponLimits
{
    /// <summary>The longest code.</summary>
    public const int MaxCodeLength = 32;

    /// <summary>Whether <paramref name="code"/> is 1 to <see cref="MaxCodeLength"/> ASCII letters and digits.</summary>
    public static bool IsWellFormed(string? code) =>
        !string.IsNullOrEmpty(code) && code.Length <= MaxCodeLength && code.All(char.IsAsciiLetterOrDigit);
}
