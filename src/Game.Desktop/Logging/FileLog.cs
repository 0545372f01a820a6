using Engine.Core;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Game.Desktop.Logging;

/// <summary>
/// The run's log file: every line the engine and the game write through their log, at every level, and the
/// desktop's own problems, in "logs/game-YYYYMMDD.log" of the app data folder. A new file starts each day and
/// when one grows past the size limit, so no line is dropped; the oldest files go once there are more than the
/// retained count.
/// </summary>
internal sealed class FileLog : IDisposable
{
    /// <summary>The log files' folder in the app data folder.</summary>
    public const string FolderName = "logs";

    private const long FileSizeLimit = 16 * 1024 * 1024;
    private const int RetainedFiles = 31;
    private const string Layout = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}";

    private readonly Logger _logger;

    /// <summary>Opens the log in <paramref name="dataFolder"/>.</summary>
    public FileLog(string dataFolder)
    {
        _logger = new LoggerConfiguration()
            .MinimumLevel.Verbose()
            .WriteTo.File(Path.Combine(dataFolder, FolderName, "game-.log"), outputTemplate: Layout, rollingInterval: RollingInterval.Day,
                fileSizeLimitBytes: FileSizeLimit, rollOnFileSizeLimit: true, retainedFileCountLimit: RetainedFiles)
            .CreateLogger();
    }

    /// <summary>Writes every line <paramref name="world"/> logs from now on.</summary>
    public void Follow(World world) => world.Logged += Write;

    /// <summary>A problem of the desktop itself: shown on the console and written to the file.</summary>
    public void Problem(string message)
    {
        Console.Error.WriteLine(message);
        _logger.Error("{Line}", message);
    }

    /// <summary>A fact about the run worth finding in the file (the graphics driver, the memory held).</summary>
    public void Note(string message) => _logger.Information("{Line}", message);

    /// <summary>An exception that ends the run.</summary>
    public void Fatal(Exception error) => _logger.Fatal(error, "the app stops");

    /// <summary>Writes what is still buffered and closes the file.</summary>
    public void Dispose() => _logger.Dispose();

    private void Write(LogEntry entry) => _logger.Write(Level(entry.Level), "frame {Frame}: {Line}", entry.Frame, entry.Message);

    private static LogEventLevel Level(LogLevel level) => level switch
    {
        LogLevel.Warning => LogEventLevel.Warning,
        LogLevel.Error => LogEventLevel.Error,
        _ => LogEventLevel.Information,
    };
}
