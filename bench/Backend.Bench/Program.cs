using Backend.Client;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// Times a player's start-up read of the ten tables and two kinds of save of all ten through the client API (whole
/// rows, and only the changed columns), each side by side with a bare SQLite transaction writing exactly the rows the
/// save leaves behind; a gift box receive of ten gifts (Remains and "Present" in one transaction) beside the bare
/// write of the same two rows; a purchase recorded and granted with its acknowledgement beside the bare writes of its
/// rows; and, apart, what the game spends filling the column sets of ten whole rows before it saves. Run by hand: <c>dotnet run -c Release --project bench/Backend.Bench -- [mode] [iterations] [folder]</c>;
/// the mode "leaderboards" times the leaderboard reads instead (<see cref="Leaderboards"/>), "community" the inquiry
/// read and the guild list (<see cref="Community"/>), "chat" a chat line's send-to-delivery time (<see cref="Chat"/>), "mail" a receive-all of 100 mails (<see cref="Mail"/>), "stores" the read and save on SQLite and PostgreSQL (<see cref="Stores"/>),
/// "shared [seconds] [players]" 500 players' saves on the shared server over HTTP beside the embedded backend (<see cref="SharedServerLoad"/>).
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["shared", .. var load])
        {
            RunShared(load);
            return;
        }
        Action<int, string>? mode = args.Length == 0 ? null : args[0] switch
        {
            "leaderboards" => Leaderboards.Run,
            "community" => Community.Run,
            "chat" => Chat.Run,
            "mail" => Mail.Run,
            "stores" => Stores.Run,
            _ => null,
        };
        if (mode is not null) args = args[1..];
        var iterations = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 500;
        InFolder(args.Length > 1 ? args[1] : null, folder => (mode ?? Run)(iterations, folder));
    }

    private static void RunShared(string[] args)
    {
        var seconds = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 60;
        var players = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 500;
        InFolder(null, folder => SharedServerLoad.Run(seconds, players, folder));
    }

    private static void Run(int iterations, string folder)
    {
        using var backend = OpenWithTenRows(folder);
        var client = backend.Client;
        using var bare = BareRows.Sqlite(Path.Combine(folder, "bare.db"));

        // The game builds its column sets from its models; the save proper starts at the entries.
        var wholeRows = Versions(PlayerRows.WholeRow);
        var changes = Versions(PlayerRows.Changes);
        void Save(ColumnSet[][] sets, int version) =>
            Check(client.TransactionWrite([.. PlayerRows.Tables.Select((t, i) => TransactionEntry.Update(t, sets[version][i]))]));

        void Read() => Check(client.TransactionRead([.. PlayerRows.Tables.Select(TransactionEntry.Read)]));
        Timer.WarmUp(Read);
        var read = Timer.Measure(iterations, Read);
        var values = PlayerRows.Tables.Select(t => PlayerRows.WholeRow(t, 1).ToJsonObject()).ToArray();
        void Fill() => Array.ForEach(values, v => ColumnSet.FromJsonObject(v));
        Timer.WarmUp(Fill);
        var fill = Timer.Measure(iterations, Fill);
        var (whole, bareWhole) = SideBySide(iterations, v => Save(wholeRows, v), bare.UpdateAll);
        SameRows(client, bare);
        var (changed, bareChanged) = SideBySide(iterations, v => Save(changes, v), bare.UpdateAll);
        var bytes = SameRows(client, bare);
        var gifts = Enumerable.Range(0, PlayerRows.Versions).Select(GiftReceiveRows.Entries).ToArray();
        var giftTexts = Enumerable.Range(0, PlayerRows.Versions).Select(GiftReceiveRows.Texts).ToArray();
        var (receive, bareReceive) = SideBySide(iterations, v => Check(client.TransactionWrite(gifts[v])), v => bare.Update(giftTexts[v]));
        SameRows(client, bare, "Remains", "Present");
        using var purchases = new PurchaseRows(Path.Combine(folder, "bare-purchases.db"));
        Timer.WarmUp(() => purchases.Client(client));
        Timer.WarmUp(purchases.Bare);
        var (purchase, barePurchase) = Timer.MeasureBlocks(iterations, 5, () => purchases.Client(client), purchases.Bare);

        Console.WriteLine($"{iterations} iterations, ten rows of {bytes / 10.0 / 1024:0.0} KB each on both sides, WAL + synchronous FULL");
        Console.WriteLine($"{"",-44}{"median ms",12}{"p99 ms",12}");
        Timer.Print("client: start-up read of 10 tables", read);
        Timer.Print("game: filling 10 whole rows' column sets", fill);
        Timer.Print("client: whole-row save of 10 tables", whole);
        Timer.Print("bare SQLite: the same 10 rows", bareWhole);
        Timer.Print("client: changed-columns save of 10 tables", changed);
        Timer.Print("bare SQLite: the same 10 rows", bareChanged);
        Timer.Print("client: receive of 10 gifts (Remains+Present)", receive);
        Timer.Print("bare SQLite: the same 2 rows", bareReceive);
        Timer.Print("client: purchase (record, grant+ack)", purchase);
        Timer.Print("bare SQLite: the same rows", barePurchase);
        Console.WriteLine($"whole-row save / bare (median):       {Timer.Median(whole) / Timer.Median(bareWhole):0.00}x");
        Console.WriteLine($"changed-columns save / bare (median): {Timer.Median(changed) / Timer.Median(bareChanged):0.00}x");
        Console.WriteLine($"gift receive / bare (median):         {Timer.Median(receive) / Timer.Median(bareReceive):0.00}x");
        Console.WriteLine($"purchase / bare (median):             {Timer.Median(purchase) / Timer.Median(barePurchase):0.00}x");
    }

    internal static ColumnSet[][] Versions(Func<string, int, ColumnSet> make) =>
        [.. Enumerable.Range(0, PlayerRows.Versions).Select(v => PlayerRows.Tables.Select(t => make(t, v)).ToArray())];

    /// <summary>Times both sides in alternating blocks, then leaves both on the same version for the comparison.</summary>
    internal static (double[] Client, double[] Bare) SideBySide(int iterations, Action<int> client, Action<int> bare)
    {
        var (clientSaves, bareSaves) = (0, 0);
        void Client() => client(++clientSaves % PlayerRows.Versions);
        void Bare() => bare(++bareSaves % PlayerRows.Versions);
        Timer.WarmUp(Client);
        Timer.WarmUp(Bare);
        var times = Timer.MeasureBlocks(iterations, 5, Client, Bare);
        client(0);
        bare(0);
        return times;
    }

    /// <summary>The total length of the rows of <paramref name="tables"/> (the ten unless given), once it is checked that both sides hold the same text.</summary>
    internal static int SameRows(BackendClient client, BareRows bare, params string[] tables)
    {
        if (tables.Length == 0) tables = PlayerRows.Tables;
        var read = client.TransactionRead([.. tables.Select(TransactionEntry.Read)]);
        Check(read);
        var total = 0;
        foreach (var (table, row) in tables.Zip(read.Json!["Responses"]!.AsArray()))
        {
            var columns = row!.DeepClone().AsObject();
            columns.Remove("inDate");
            columns.Remove("owner_inDate");
            var text = columns.ToJsonString();
            if (text != bare.Stored(table)) throw new InvalidOperationException($"the two sides hold different rows of \"{table}\"");
            total += text.Length;
        }
        return total;
    }
}
