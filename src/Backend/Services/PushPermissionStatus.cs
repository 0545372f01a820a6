namespace Backend.Services;

/// <summary>The answer to a push permission request.</summary>
public enum PushPermissionStatus
{
    /// <summary>The player allowed notifications.</summary>
    Authorized,

    /// <summary>The player refused them.</summary>
    Denied,
}
