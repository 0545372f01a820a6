using System.Security.Cryptography;

namespace Backend;

/// <summary>Random tokens (session, access and device tokens) as URL-safe base64 text.</summary>
public static class Tokens
{
    /// <summary>A new token of 32 random bytes.</summary>
    public static string NewRandom()
    {
        var bytes = RandomNumberGenerator.GetBytes(32);
        return Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
    }
}
