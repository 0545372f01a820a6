namespace Backend.Storage;

/// <summary>The backend's store cannot be used: damaged, not a database, unreachable, or of a layout this version does not know.</summary>
public sealed class BackendStorageException(string message, Exception? inner = null) : Exception(message, inner);
