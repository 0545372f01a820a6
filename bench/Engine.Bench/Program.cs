using BenchmarkDotNet.Running;

namespace Engine.Bench;

public static class Program
{
    /// <summary>"frames" (or nothing) times the frame loop; anything else goes to BenchmarkDotNet.</summary>
    public static void Main(string[] args)
    {
        if (args.Length == 0 || args[0] == "frames") FrameCost.Run();
        else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
