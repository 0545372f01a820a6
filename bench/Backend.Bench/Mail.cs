/*
 * Compares listing and receiving a batch of mails through the client with a raw transaction that
 * stores equivalent receipts and one row. Each pass sends new mail untimed, times the client's
 * receive, then times the bare one, so both sides are sampled alternately under similar
 * conditions. The first five passes are discarded, and the rest are sorted and printed with the
 * ratio of the medians. The bare side has its own file and tables, so neither side's writes touch
 * the other's data.
 */
using System.Diagnostics;
using Backend.Client;
using Backend.Server;
using Microsoft.Data.Sqlite;
using static Backend.Bench.BenchBackend;

namespace Backend.Bench;

/// <summary>
/// Times a receive-all of 100 mails through the client API (the list, then one receipt of the 100 with the player's
/// changed Remains row) side by side with a bare SQLite transaction writing the same 100 receipt rows and the same row
/// on a file of its own. Fresh mail is sent before each sample, outside the timing. Run by hand:
/// <c>dotnet run -c Release --project bench/Backend.Bench -- mail [iterations]</c>.
/// </summary>
internal static class Mail
{
    private const int Mails = 100;

    public static void Run(int iterations, string folder)
    {
        using var backend = BenchBackend.Open(folder);
        var client = backend.Client;
        SignUp(client, backend, "bench", "벤치용사");
        // The receive below sends an update of this row, so it is inserted first.
        Check(client.InsertRow("Remains", PlayerRows.WholeRow("Remains", 0)));
        // The same balances go with every receive: Re0 is 1234567 + 300000 * 2 = 1834567, and Re9
        // is 1834576.
        var rows = new[] { TransactionEntry.Update("Remains", GiftReceiveRows.Balances(1)) };
        var expires = backend.Server.Clock.UtcNow.AddDays(7);
        void Send()
        {
            for (var i = 0; i < Mails; i++) backend.Server.SendMail(0, "벤치용사", "벤치 보상 " + i, "", [new MailReward("젬", "100")], expires);
        }
        void Receive()
        {
            var list = client.GetPostList(0, Mails);
            Check(list);
            var inDates = list.Json!["postList"]!.AsArray().Select(m => (string)m!["inDate"]!).ToList();
            // A short list would make the receipt smaller than the bare side's 100 and the
            // comparison uneven, so the run stops instead.
            if (inDates.Count != Mails) throw new InvalidOperationException($"{inDates.Count} mails listed");
            Check(client.ReceivePosts(0, inDates, rows));
        }

        using var bare = new SqliteConnection($"Data Source={Path.Combine(folder, "bare.db")};Pooling=False");
        bare.Open();
        // The Remains row is inserted here because the timed statement is an UPDATE, which would
        // otherwise match nothing and write nothing.
        Execute(bare, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; " +
            "CREATE TABLE receipts(mail_id INTEGER NOT NULL, account_id INTEGER NOT NULL, received_at TEXT NOT NULL, PRIMARY KEY(mail_id, account_id)); " +
            "CREATE TABLE rows(table_name TEXT PRIMARY KEY, data TEXT NOT NULL); INSERT INTO rows VALUES('Remains', '{}');");
        using var receipt = bare.CreateCommand();
        receipt.CommandText = "INSERT INTO receipts VALUES(@m, 1, '2026-01-01T00:00:00.0000000Z')";
        receipt.Parameters.Add("@m", SqliteType.Integer);
        using var update = bare.CreateCommand();
        update.CommandText = "UPDATE rows SET data = @d WHERE table_name = 'Remains'";
        // Element 0 of Texts is the Remains row, whole and with the version 1 balances applied. It
        // is serialized once here, so the bare times exclude building JSON.
        update.Parameters.AddWithValue("@d", GiftReceiveRows.Texts(1)[0].Text);
        // Keeps growing across passes, warm-up included, because receipts are keyed by mail and
        // account: the first pass writes 1 to 100, the second 101 to 200. Restarting it would
        // break the primary key.
        var nextMail = 0L;
        void BareReceive()
        {
            using var transaction = bare.BeginTransaction();
            // Both commands must carry the new transaction, so the receipts and the row are
            // committed together with a single sync.
            receipt.Transaction = update.Transaction = transaction;
            for (var i = 0; i < Mails; i++)
            {
                receipt.Parameters["@m"].Value = ++nextMail;
                receipt.ExecuteNonQuery();
            }
            update.ExecuteNonQuery();
            transaction.Commit();
        }

        var (api, plain) = (new List<double>(), new List<double>());
        // The loop is written out here because each sample needs fresh mail: a mail already
        // received cannot serve the next pass. Five extra passes leave exactly the requested
        // number of samples.
        for (var i = 0; i < iterations + 5; i++)
        {
            Send();
            var start = Stopwatch.GetTimestamp();
            Receive();
            var a = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            BareReceive();
            var b = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // The first few warm the paths up.
            if (i < 5) continue;
            api.Add(a);
            plain.Add(b);
        }
        var (sortedApi, sortedPlain) = (api.Order().ToArray(), plain.Order().ToArray());
        Console.WriteLine($"{iterations} receive-alls of {Mails} mails, WAL + synchronous FULL");
        Console.WriteLine($"{"",-44}{"median ms",12}{"p99 ms",12}");
        Timer.Print("client: list + receive-all of 100 mails", sortedApi);
        Timer.Print("bare SQLite: 100 receipts + the row", sortedPlain);
        Console.WriteLine($"receive-all / bare (median): {Timer.Median(sortedApi) / Timer.Median(sortedPlain):0.00}x");
    }

    /// <summary>
    /// Accepts several statements separated by semicolons, which the provider runs in order; the
    /// setup above relies on that.
    /// </summary>
    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
