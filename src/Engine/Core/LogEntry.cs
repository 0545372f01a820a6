namespace Engine.Core;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One log line and the frame it was written in.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, int Frame);
