using System.CommandLine;
using System.Globalization;
using Backend.Server;

namespace Backend.Operator;

public static partial class OperatorCommands
{
    private static Command PostNotice(TextWriter output)
    {
        var (title, content, author, link, linkName) = PostOptions();
        var image = new Option<string?>("--image") { Description = "An image key under the image host" };
        var command = new Command("post-notice", "Post a notice to every player; connected games hear of it at once")
        {
            title, content, author, link, linkName, image,
        };
        return WithServer(command, (parse, server) =>
        {
            var inDate = server.PostNotice(new NoticePost(parse.GetValue(title) ?? "", parse.GetValue(content) ?? "",
                parse.GetValue(author)!, parse.GetValue(link), parse.GetValue(linkName), parse.GetValue(image)));
            output.WriteLine($"Notice posted ({inDate}).");
        });
    }

    private static Command PostEvent(TextWriter output)
    {
        var (title, content, author, link, linkName) = PostOptions();
        var start = new Option<string?>("--start") { Description = "Start date and time, e.g. 2026-05-01T00:00:00+09:00 (default: now)" };
        var end = new Option<string?>("--end") { Description = "End date and time (default: 7 days after the start)" };
        var image = new Option<string?>("--image") { Description = "The content image key under the image host" };
        var popup = new Option<string?>("--popup-image") { Description = "The pop-up image key under the image host" };
        var command = new Command("post-event", "Post an event to every player; connected games hear of it at once")
        {
            title, content, author, link, linkName, start, end, image, popup,
        };
        return WithServer(command, (parse, server) =>
        {
            var from = Date(parse.GetValue(start), "start") ?? server.Clock.UtcNow;
            var to = Date(parse.GetValue(end), "end") ?? from.AddDays(7);
            var inDate = server.PostEvent(new EventPost(parse.GetValue(title) ?? "", parse.GetValue(content) ?? "", parse.GetValue(author)!,
                from, to, parse.GetValue(link), parse.GetValue(linkName), parse.GetValue(image), parse.GetValue(popup)));
            output.WriteLine($"Event posted ({inDate}).");
        });
    }

    private static (Option<string?> Title, Option<string?> Content, Option<string> Author, Option<string?> Link, Option<string?> LinkName) PostOptions() =>
    (
        new Option<string?>("--title") { Description = "The title (required)" },
        new Option<string?>("--content") { Description = "The text" },
        new Option<string>("--author") { Description = "Who posts it", DefaultValueFactory = _ => "운영자" },
        new Option<string?>("--link") { Description = "An http or https address the post points to" },
        new Option<string?>("--link-name") { Description = "The label of the link's button" }
    );

    private static DateTimeOffset? Date(string? text, string field)
    {
        if (text is null) return null;
        return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date
            : throw new ArgumentException($"the {field} date \"{text}\" is not a date and time", field);
    }
}
