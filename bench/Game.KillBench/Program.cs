using Game.FaultInjection;

// Kills the headless game at random moments, starts it again on the same folder each time and prints what was
// kept and what was lost. Usage: dotnet run --project bench/Game.KillBench -c Release -- [kills] [seed]
var kills = args.Length > 0 ? int.Parse(args[0]) : 200;
var seed = args.Length > 1 ? int.Parse(args[1]) : 20;
var root = Path.Combine(Path.GetTempPath(), "game-kill-bench", Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(root);
Console.WriteLine($"{kills} kills with seed {seed} in {root}");
var report = new KillRun(root, seed).Run(kills, progress: line => Console.Error.WriteLine(line));
Console.WriteLine(report);
Directory.Delete(root, recursive: true);
return report.AllKept ? 0 : 1;
