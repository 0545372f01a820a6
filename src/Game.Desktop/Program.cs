using System.CommandLine;

namespace Game.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var frames = new Option<int?>("--frames") { Description = "Quit after this many frames" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write the last frame as a PNG file" };
        var data = new Option<string?>("--data") { Description = "The app data folder" };
        var benchUi = new Option<bool>("--bench-ui") { Description = "Measure the frame cost of a busy UI screen" };
        var root = new RootCommand("The idle action RPG's window") { frames, screenshot, data, benchUi };
        root.SetAction(result =>
        {
            var options = new DesktopOptions(
                result.GetValue(frames), result.GetValue(screenshot), result.GetValue(data), result.GetValue(benchUi));
            if (options.Frames is <= 0)
            {
                Console.Error.WriteLine("--frames must be a positive number of frames");
                return 2;
            }
            return DesktopApp.Run(options);
        });
        return root.Parse(args).Invoke();
    }
}
