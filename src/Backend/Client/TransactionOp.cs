namespace Backend.Client;

/// <summary>What one entry of a transaction does.</summary>
public enum TransactionOp
{
    /// <summary>Create the player's row of a table (fails when it exists).</summary>
    Insert,

    /// <summary>Set columns of the player's row of a table.</summary>
    Update,

    /// <summary>Read the player's row of a table.</summary>
    Read,

    /// <summary>Delete the player's row of a table.</summary>
    Delete,

    /// <summary>Create the player's row of a table unless it has one; a row the player has is kept as it is.</summary>
    InsertMissing,

    /// <summary>Acknowledge a store purchase of the player as delivered (fails unless it waits for that).</summary>
    AcknowledgePurchase,
}
