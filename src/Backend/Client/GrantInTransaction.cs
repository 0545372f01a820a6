using System.Text.Json.Nodes;

namespace Backend.Client;

/// <summary>
/// The player's side of a receipt: given the rewards the backend is about to hand over (the reply's "postItems" or
/// "itemObject"), grants them and returns the player's changed rows, which the backend writes in the same transaction
/// as the receipt. Null refuses the rewards: the receipt is undone and the player must have been given nothing.
/// </summary>
public delegate IReadOnlyList<TransactionEntry>? GrantInTransaction(JsonArray rewards);
