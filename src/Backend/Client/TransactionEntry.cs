namespace Backend.Client;

/// <summary>
/// One table operation inside a transaction. The row always belongs to the signed-in player: an entry
/// has no owner, so a client cannot aim at another player's row.
/// </summary>
public sealed class TransactionEntry
{
    private TransactionEntry(TransactionOp op, string table, string? inDate, ColumnSet? columns)
    {
        Op = op;
        Table = table;
        InDate = inDate;
        Columns = columns?.Clone() ?? new ColumnSet();
    }

    /// <summary>What the entry does.</summary>
    public TransactionOp Op { get; }

    /// <summary>The table's name ("Store", "Remains", "Present", ...).</summary>
    public string Table { get; }

    /// <summary>
    /// The row id the caller expects; null means the player's row of the table, whatever its id. For an
    /// acknowledgement, the purchase's transaction id.
    /// </summary>
    public string? InDate { get; }

    /// <summary>The columns to insert or set (a private copy taken when the entry was made).</summary>
    public ColumnSet Columns { get; }

    /// <summary>Creates the player's row of <paramref name="table"/>: the table's defaults overlaid with <paramref name="columns"/>.</summary>
    public static TransactionEntry Insert(string table, ColumnSet? columns = null) => new(TransactionOp.Insert, table, null, columns);

    /// <summary>
    /// Creates the player's row of <paramref name="table"/> as <see cref="Insert"/> does, unless the player has one:
    /// then the entry leaves that row as it is and gives its id.
    /// </summary>
    public static TransactionEntry InsertMissing(string table, ColumnSet? columns = null) => new(TransactionOp.InsertMissing, table, null, columns);

    /// <summary>Sets <paramref name="columns"/> on the player's row; with <paramref name="inDate"/> the row must have that id.</summary>
    public static TransactionEntry Update(string table, ColumnSet columns, string? inDate = null) => new(TransactionOp.Update, table, inDate, columns);

    /// <summary>Reads the player's row of <paramref name="table"/>.</summary>
    public static TransactionEntry Read(string table) => new(TransactionOp.Read, table, null, null);

    /// <summary>The table an acknowledgement entry names: the store purchases, not a player table.</summary>
    public const string PurchasesTable = "purchases";

    /// <summary>
    /// Acknowledges the player's store purchase <paramref name="transactionId"/> as delivered, so the delivery saved in
    /// the same transaction and the acknowledgement land together or not at all.
    /// </summary>
    public static TransactionEntry AcknowledgePurchase(string transactionId) =>
        new(TransactionOp.AcknowledgePurchase, PurchasesTable, transactionId, null);

    /// <summary>Deletes the player's row of <paramref name="table"/> that has id <paramref name="inDate"/>.</summary>
    public static TransactionEntry Delete(string table, string inDate) => new(TransactionOp.Delete, table, inDate, null);

    /// <inheritdoc/>
    public override string ToString() => $"{Op} {Table}";
}
