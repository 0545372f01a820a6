namespace Backend.Http;

/// <summary>The shared backend server's command line.</summary>
public static class Program
{
    /// <summary>Serves the backend of a data folder until stopped; returns the exit code (0 stopped, 1 refused).</summary>
    public static int Main(string[] args) => ServerCommand.Run(args, Console.Out, Console.Error);
}
