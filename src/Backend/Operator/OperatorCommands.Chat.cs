/*
 * Builds the chat-reports command, which prints a tab-separated header, one row per reported line
 * and a closing count; with no reports the header and "0 reports." still appear.
 */
using System.CommandLine;

namespace Backend.Operator;

public static partial class OperatorCommands
{
    private static Command ChatReports(TextWriter output)
    {
        var command = new Command("chat-reports", "List the chat lines players reported, oldest first");
        return WithServer(command, (_, server) =>
        {
            var reports = server.ChatReports();
            output.WriteLine("sender\tchannel\treason\ttext");
            foreach (var r in reports) output.WriteLine($"{r.SenderName}\t{r.Channel}\t{r.ReasonText}\t{r.Text}");
            output.WriteLine($"{reports.Count} reports.");
        });
    }
}
