namespace Engine.Core;

/// <summary>Writes log lines to the current world (<see cref="World.Logged"/>).</summary>
public static class Debug
{
    /// <summary>Writes an information line.</summary>
    public static void Log(string message) => World.Current.Log(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public static void LogWarning(string message) => World.Current.Log(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public static void LogError(string message) => World.Current.Log(LogLevel.Error, message);

    /// <summary>Writes an exception as an error line.</summary>
    public static void LogException(Exception error) => World.Current.Log(LogLevel.Error, error.ToString());
}
