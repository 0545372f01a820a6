using Backend.Operator;

namespace Backend;

/// <summary>The operator's command-line tool.</summary>
public static class Program
{
    /// <summary>Runs an operator command.</summary>
    public static int Main(string[] args) => OperatorCommands.Run(args, Console.Out, Console.Error);
}
