namespace Backend.Storage;

/// <summary>One numbered step of the layout: idempotent statements, so a store that already has them is left as it is.</summary>
internal sealed record Migration(int Number, string Name, Func<SqlDialect, string> Statements);
