using System.CommandLine;
using Backend.Server;

namespace Backend.Operator;

public static partial class OperatorCommands
{
    private static Command SendMail(TextWriter output) => MailCommand(output, "send-mail",
        "Send operator mail to one player (--to) or to every player; the addressed games hear of it at once", type: 0, recipientRequired: false);

    private static Command RankMail(TextWriter output) => MailCommand(output, "rank-mail",
        "Send a leaderboard-reward mail to one player; that player's game hears of it at once", type: 2, recipientRequired: true);

    private static Command MailCommand(TextWriter output, string name, string description, int type, bool recipientRequired)
    {
        var to = new Option<string?>("--to") { Description = "The player's nickname" + (recipientRequired ? " (required)" : " (default: every player)"), Required = recipientRequired };
        var title = new Option<string?>("--title") { Description = "The mail's title (required)" };
        var content = new Option<string?>("--content") { Description = "The mail's text" };
        var (items, days) = RewardOptions("mail");
        var command = new Command(name, description) { to, title, content, items, days };
        return WithServer(command, (parse, server) =>
        {
            var inDate = server.SendMail(type, parse.GetValue(to), parse.GetValue(title) ?? "", parse.GetValue(content),
                Rewards(parse.GetValue(items)), server.Clock.UtcNow.AddDays(parse.GetValue(days)));
            output.WriteLine($"Mail sent ({inDate}).");
        });
    }

    private static Command CreateCoupon(TextWriter output)
    {
        var code = new Option<string>("--code") { Description = "The code players type: ASCII letters and digits", Required = true };
        var multi = new Option<bool>("--multi-use") { Description = "Every player may redeem it once (default: one redemption in all)" };
        var (items, days) = RewardOptions("coupon");
        var command = new Command("create-coupon", "Create a coupon code that grants rewards by name") { code, multi, items, days };
        return WithServer(command, (parse, server) =>
        {
            server.CreateCoupon(parse.GetValue(code)!, !parse.GetValue(multi), Rewards(parse.GetValue(items)),
                server.Clock.UtcNow.AddDays(parse.GetValue(days)));
            output.WriteLine($"Coupon {parse.GetValue(code)} created.");
        });
    }

    private static (Option<string[]> Items, Option<int> Days) RewardOptions(string what) =>
    (
        new Option<string[]>("--item") { Description = "A reward as name:count, e.g. 젬:100 (repeat for more)", Required = true, AllowMultipleArgumentsPerToken = true },
        new Option<int>("--days") { Description = $"Days until the {what} expires", DefaultValueFactory = _ => 7 }
    );

    private static List<MailReward> Rewards(string[]? items) => [.. (items ?? []).Select(MailReward.Parse)];
}
