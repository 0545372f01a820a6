namespace Engine.Core;

/// <summary>One log line and the frame it was written in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, int Frame);
