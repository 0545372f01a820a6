namespace Backend.Server;

/// <summary>How a device token stands with the accounts of a database.</summary>
public enum DevicePairing
{
    /// <summary>The database holds no device account: a device may sign in as a new player.</summary>
    NoDeviceAccount,

    /// <summary>The token is one of the database's devices.</summary>
    Paired,

    /// <summary>The database holds a device account, and the token (or its absence) is not one of its devices.</summary>
    NotPaired,
}
