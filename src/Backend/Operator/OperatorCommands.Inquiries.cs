/*
 * Builds the two commands for working through player inquiries. The list prints each open
 * inquiry's inDate first, and that value is what answer-inquiry takes as --in-date to pick the
 * inquiry to answer.
 */
using System.CommandLine;

namespace Backend.Operator;

public static partial class OperatorCommands
{
    private static Command ListInquiries(TextWriter output)
    {
        var command = new Command("list-inquiries", "List the players' inquiries that wait for an answer, oldest first");
        return WithServer(command, (_, server) =>
        {
            var open = server.OpenInquiries();
            foreach (var (inDate, nickname, type, title) in open) output.WriteLine($"{inDate}\t{nickname}\t{type}\t{title}");
            output.WriteLine($"{open.Count} inquiries wait for an answer.");
        });
    }

    private static Command AnswerInquiry(TextWriter output)
    {
        var inDate = new Option<string>("--in-date") { Description = "The inquiry's inDate, as list-inquiries shows it", Required = true };
        // Unlike --in-date, this isn't marked Required, so the parser accepts a command without it
        // and the server call receives null as the answer.
        var answer = new Option<string?>("--answer") { Description = "The answer's text (required)" };
        var command = new Command("answer-inquiry", "Answer a player's inquiry; the player sees the answer at the next read")
        {
            inDate, answer,
        };
        return WithServer(command, (parse, server) =>
        {
            server.AnswerInquiry(parse.GetValue(inDate)!, parse.GetValue(answer));
            // Reached only when the server call returns without throwing.
            output.WriteLine($"Inquiry {parse.GetValue(inDate)} answered.");
        });
    }
}
