using System.CommandLine;

namespace Backend.Operator;

public static partial class OperatorCommands
{
    private static Command Maintenance(TextWriter output)
    {
        var state = new Argument<string>("state") { Description = "on or off" };
        state.AcceptOnlyFromAmong("on", "off");
        var command = new Command("maintenance", "Start (on) or end (off) server maintenance") { state };
        return WithServer(command, (parse, server) =>
        {
            var on = parse.GetValue(state) == "on";
            server.SetMaintenance(on);
            output.WriteLine(on ? "Maintenance started." : "Maintenance ended.");
        });
    }

    private static Command BlockDevice(TextWriter output)
    {
        var device = new Argument<string>("device") { Description = "The device id (see list-players)" };
        var reason = new Option<string>("--reason") { Description = "Why, for the record", DefaultValueFactory = _ => "" };
        var command = new Command("block-device", "Block a device: it is refused from its next call on") { device, reason };
        return WithServer(command, (parse, server) =>
        {
            server.BlockDevice(parse.GetValue(device)!, parse.GetValue(reason)!);
            output.WriteLine("Device blocked.");
        });
    }

    private static Command ListPlayers(TextWriter output)
    {
        var command = new Command("list-players", "List every account");
        return WithServer(command, (_, server) =>
        {
            var players = server.ListPlayers();
            output.WriteLine("inDate\tnickname\tcustomId\tcreated\twithdrawAt\tlastDevice");
            foreach (var p in players)
                output.WriteLine($"{p.GamerInDate}\t{p.Nickname ?? "-"}\t{p.CustomId ?? "-"}\t{p.CreatedAt}\t{p.WithdrawAt ?? "-"}\t{p.LastDevice ?? "-"}");
            output.WriteLine($"{players.Count} players.");
        });
    }
}
