namespace Backend.Http;

/// <summary>A request the server refuses before any call runs: its body or an argument is not what the call takes.</summary>
internal sealed class BadCallException(string message) : Exception(message);
