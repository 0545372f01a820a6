/*
 * Turns the command line into one run of the game and passes back its exit code. Main declares the
 * options; the action set on the root command does the work once Invoke has parsed the arguments.
 * It checks the route, the chat peer and the frame count in turn, packs the values into
 * DesktopOptions, then hands over to HeadlessRun or to DesktopApp, with or without a demo scene. A
 * value that one of these checks rejects ends the run with a message on standard error and exit
 * code 2, before the game starts.
 */
using System.CommandLine;
using Game.Desktop.Window;

namespace Game.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var frames = new Option<int?>("--frames") { Description = "Quit after this many frames" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write the last frame as a PNG file" };
        var data = new Option<string?>("--data") { Description = "The app data folder" };
        var msaa = new Option<MsaaMode>("--msaa")
        {
            Description = "4x multisampling: auto (off where the GL is a software renderer), on or off",
            DefaultValueFactory = _ => MsaaMode.Auto,
        };
        var demo = new Option<string?>("--demo") { Description = "Show a demo screen instead of the game: " + string.Join(", ", Demos.DemoScenes.Names) };
        var scene = new Option<string?>("--scene") { Description = "Start straight in a test scene (field)" };
        var headless = new Option<bool>("--headless") { Description = "Run the game without a window, on fast-forward, logging to standard output" };
        var root = new RootCommand("The idle action RPG's window") { frames, screenshot, data, msaa, demo, scene, headless, GameLaunch.AutoStart, GameLaunch.Route, GameLaunch.Seed, ChatPeerStandIn.Flag };
        root.SetAction(result =>
        {
            var autoStart = result.GetValue(GameLaunch.AutoStart);
            // Parsed together with the auto-start flag; a refusal comes back through badRoute, so
            // that is tested before the route is used.
            var route = GameLaunch.ParseRoute(result.GetValue(GameLaunch.Route), autoStart, out var badRoute);
            if (badRoute is not null)
            {
                Console.Error.WriteLine(badRoute);
                return 2;
            }
            var chatPeer = ChatPeerStandIn.Parse(result.GetValue(ChatPeerStandIn.Flag), out var badPeer);
            if (badPeer is not null)
            {
                Console.Error.WriteLine(badPeer);
                return 2;
            }
            var options = new DesktopOptions(
                result.GetValue(frames), result.GetValue(screenshot), result.GetValue(data), result.GetValue(msaa), result.GetValue(scene),
                autoStart, result.GetValue(GameLaunch.Seed), route) { ChatPeer = chatPeer };
            // An omitted --frames is null, which does not match this pattern and passes; 0 and -5
            // are refused.
            if (options.Frames is <= 0)
            {
                Console.Error.WriteLine("--frames must be a positive number of frames");
                return 2;
            }
            // Tested first, so --headless wins over --demo, whose name is then not looked up.
            if (result.GetValue(headless)) return HeadlessRun.Run(options);
            if (result.GetValue(demo) is not { } name) return DesktopApp.Run(options);
            if (Demos.DemoScenes.Find(name) is not { } demoScene)
            {
                Console.Error.WriteLine($"no demo called \"{name}\"; the demos are: {string.Join(", ", Demos.DemoScenes.Names)}");
                return 2;
            }
            return DesktopApp.Run(options, demoScene);
        });
        return root.Parse(args).Invoke();
    }
}
