using System.Data.Common;
using System.Globalization;

namespace Backend.Storage;

/// <summary>
/// Brings a store to the newest layout when it is opened, in one transaction: every step it lacks runs and is
/// recorded, so a failure leaves the store as it was. A store recorded at a newer step than this version knows is
/// refused, untouched.
/// </summary>
internal static class LayoutMigrator
{
    /// <param name="legacy">Conversions of a layout from before steps were recorded, run around the steps; null for none.</param>
    /// <param name="createIfMissing">Whether a store holding no backend tables at all may be given them.</param>
    /// <param name="finish">Runs last in the transaction (the store's own record of its layout); null for none.</param>
    public static void Apply(SqlStore store, ILegacyLayout? legacy, bool createIfMissing, Action? finish = null)
    {
        try
        {
            using var transaction = store.BeginTransaction();
            store.Execute(store.Dialect.LockLayout);
            if (!createIfMissing && !HasLayout(store) && legacy is null)
            {
                throw new BackendStorageException(
                    $"The backend store {store.Description} holds no backend tables. Start the game or the server on it once to create them.");
            }
            store.Execute($"CREATE TABLE IF NOT EXISTS schema_migrations(number {store.Dialect.Integer} PRIMARY KEY, name TEXT NOT NULL, applied_at TEXT NOT NULL);");
            var current = int.Parse(store.Scalar("SELECT COALESCE(MAX(number), 0) FROM schema_migrations")!, CultureInfo.InvariantCulture);
            if (current > Migrations.Latest) throw Newer(store, current);
            legacy?.Before();
            foreach (var step in Migrations.All.Where(m => m.Number > current))
            {
                store.Execute(step.Statements(store.Dialect));
                store.Execute("INSERT INTO schema_migrations(number, name, applied_at) VALUES(@n, @m, @t)",
                    ("@n", step.Number), ("@m", step.Name),
                    ("@t", DateTimeOffset.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture)));
            }
            legacy?.After();
            finish?.Invoke();
            transaction.Commit();
        }
        catch (DbException e)
        {
            throw new BackendStorageException(
                $"The backend store {store.Description} could not be brought up to the current layout ({e.Message}). " +
                "It was left as it was: remove the cause named here, then start again.", e);
        }
    }

    /// <summary>The refusal of a store written by a newer version.</summary>
    public static BackendStorageException Newer(SqlStore store, int layout) => new(
        $"The backend store {store.Description} was written by a newer version of the game (layout {layout}, this version " +
        $"knows layouts up to {Migrations.Latest}). It was left as it is: start the newer version, or restore a backup.");

    private static bool HasLayout(SqlStore store) =>
        store.Scalar(store.Dialect.HasTable, ("@n", "schema_migrations")) is not null;
}

/// <summary>The conversions of a store written before its layout steps were recorded.</summary>
internal interface ILegacyLayout
{
    /// <summary>Runs before the layout's steps.</summary>
    void Before();

    /// <summary>Runs after them, in the same transaction.</summary>
    void After();
}
