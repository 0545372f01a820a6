/*
 * Turns the command line into a running server and an exit code. Run declares the options, and its
 * action opens the data folder's server, imports the charts, starts the host and then blocks until
 * shutdown. Charts are imported before the host starts, so no client is served ahead of them. On
 * the way out the host is disposed before the server it calls into.
 */
using System.CommandLine;
using Backend.Server;
using Backend.Storage;

namespace Backend.Http;

/// <summary>
/// <c>dotnet run --project src/Backend.Http -- --data DIR [--urls URL | --port N]</c>: opens the backend of the data
/// folder (its "server-settings.json" picks the store), publishes the shipped charts, and serves it. The operator
/// commands work on the same folder while it runs.
/// </summary>
internal static class ServerCommand
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var data = new Option<DirectoryInfo>("--data") { Description = "The server's data folder: settings (which name the store), profiles, the SQLite database", Required = true };
        var urls = new Option<string>("--urls") { Description = "Where to listen", DefaultValueFactory = _ => BackendHost.DefaultUrl };
        // Nullable, so that an omitted port can be told apart from any given number.
        var port = new Option<int?>("--port") { Description = "Listen on this port of 127.0.0.1 (in place of --urls)" };
        // Resolved against the program's own folder, so the default does not depend on the working
        // directory.
        var charts = new Option<DirectoryInfo>("--charts")
        {
            Description = "The charts to publish at start",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "data", "charts")),
        };
        var defaults = new Option<FileInfo>("--defaults")
        {
            Description = "The new-player defaults file (the known tables)",
            DefaultValueFactory = _ => new FileInfo(Path.Combine(AppContext.BaseDirectory, "data", "new-player-rows.json")),
        };
        var root = new RootCommand("The game backend as a shared server over HTTP and WebSocket") { data, urls, port, charts, defaults };
        root.SetAction(parse =>
        {
            var folder = parse.GetValue(data)!;
            Directory.CreateDirectory(folder.FullName);
            var url = parse.GetValue(port) is { } p ? $"http://127.0.0.1:{p}" : parse.GetValue(urls)!;
            var (server, _) = LocalBackend.OpenServer(folder.FullName, parse.GetValue(defaults)!.FullName);
            using (server)
            {
                // Warnings go to the error stream and do not stop the start.
                foreach (var warning in ChartImporter.ImportShipped(server, parse.GetValue(charts)!.FullName).Warnings) error.WriteLine(warning);
                using var host = BackendHost.Start(server, url);
                output.WriteLine($"Serving the backend of \"{folder.FullName}\" at {host.Address}. Ctrl+C stops it.");
                // Must block here, because leaving the block disposes the host and then the
                // server.
                host.WaitForShutdown();
            }
            return 0;
        });
        try
        {
            // With the library's own handler switched off, exceptions from the action reach the
            // catch below.
            return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (Exception e) when (e is BackendStorageException or InvalidDataException or ArgumentException or IOException)
        {
            // Only the listed kinds become a one-line message and exit code 1; others propagate to
            // the caller.
            error.WriteLine(e.Message);
            return 1;
        }
    }
}
