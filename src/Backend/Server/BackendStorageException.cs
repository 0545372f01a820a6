namespace Backend.Server;

/// <summary>The backend's database file cannot be used (damaged, not a database, unreadable).</summary>
public sealed class BackendStorageException(string message, Exception? inner = null) : Exception(message, inner);
