/*
 * Builds the operator commands that publish charts, the latest app version and the temporary
 * notice. Each method declares its arguments and options, then passes WithServer an action that
 * reads the parsed values, calls the server or ChartImporter, and writes the outcome to the given
 * output. The confirming line comes after the server call, so an exception there leaves it
 * unwritten.
 */
using System.CommandLine;
using Backend.Server;

namespace Backend.Operator;

public static partial class OperatorCommands
{
    private static Command ImportCharts(TextWriter output)
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "The folder of chart files (one JSON file per chart)" };
        var command = new Command("import-charts", "Publish every chart of a folder; a changed chart gets a new file id") { folder };
        return WithServer(command, (parse, server) =>
        {
            var import = ChartImporter.Import(server, parse.GetValue(folder)!.FullName);
            // Unchanged charts are listed too, with their file id; the closing line counts only
            // changed ones, so one change among three charts gives "1 of 3 charts published."
            foreach (var (name, fileId, changed) in import.Published)
                output.WriteLine($"{name}\t{fileId}\t{(changed ? "published" : "unchanged")}");
            foreach (var warning in import.Warnings) output.WriteLine($"warning: {warning}");
            output.WriteLine($"{import.Published.Count(p => p.Changed)} of {import.Published.Count} charts published.");
        });
    }

    private static Command PublishVersion(TextWriter output)
    {
        var version = new Argument<string>("version") { Description = "The latest app version, e.g. 1.2.0" };
        var type = new Option<string>("--type") { Description = "Update type: 1 optional, 2 forced", DefaultValueFactory = _ => "1" };
        // Any other value is a parse error, so the action sees only "1" or "2", and "1" when the
        // option is left out.
        type.AcceptOnlyFromAmong("1", "2");
        var command = new Command("publish-version", "Publish the latest app version with its update type") { version, type };
        return WithServer(command, (parse, server) =>
        {
            server.PublishAppVersion(parse.GetValue(version)!, parse.GetValue(type)!);
            output.WriteLine($"Latest version {parse.GetValue(version)} (update type {parse.GetValue(type)}).");
        });
    }

    private static Command TempNotice(TextWriter output)
    {
        var contents = new Argument<string?>("contents") { Description = "Title and text, as \"title//text\"", Arity = ArgumentArity.ZeroOrOne };
        var off = new Option<bool>("--off") { Description = "Hide the temporary notice" };
        var command = new Command("temp-notice", "Set the temporary notice shown at start-up, or hide it with --off") { contents, off };
        return WithServer(command, (parse, server) =>
        {
            var hide = parse.GetValue(off);
            var text = parse.GetValue(contents) ?? "";
            // Checked only when showing: "Event//Starts now" passes, while "Event" or a missing
            // argument, read as "", throws before the server is touched. With --off the contents
            // may be omitted.
            if (!hide && !text.Contains("//", StringComparison.Ordinal))
                throw new ArgumentException("The notice needs a title and a text as \"title//text\".");
            server.SetTempNotice(!hide, text);
            output.WriteLine(hide ? "Temporary notice hidden." : "Temporary notice set.");
        });
    }
}
