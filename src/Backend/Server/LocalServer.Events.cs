/*
 * Keeps events in one table that PostEvent fills and players read through GetEventList. PostEvent
 * checks the fields, then inserts the row and raises a notification inside one transaction under
 * _gate. GetEventList runs through RunAsPlayer and turns the public rows that have not ended into
 * JSON. The two meet only in that table, so the dates stamped on posting are the ones the list
 * later filters on.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    /// <summary>
    /// The newest <paramref name="limit"/> public events that have not ended, newest first: {"rows": [{"title",
    /// "content", "postingDate", "startDate", "endDate", "inDate", "uuid", "isPublic", "author"} and, when set,
    /// "contentImageKey", "popUpImageKey", "linkUrl", "linkButtonName"]}.
    /// </summary>
    public BackendResult GetEventList(string? session, int limit) => RunAsPlayer(session, _ =>
    {
        if (limit is < 1 or > MaxListRows) return BadParameter($"a list holds 1 to {MaxListRows} rows");
        var rows = new JsonArray();
        // end_date is compared with NowText inside the SQL, so both must keep a form that sorts by
        // time. An event ending exactly now is still listed, and start_date is not tested, so one
        // that starts tomorrow shows today. The column order fixes the reader indexes used below.
        using var reader = _store.Command(
            "SELECT title, content, posted_at, start_date, end_date, in_date, uuid, author, content_image_key, popup_image_key, " +
            "link_url, link_button_name FROM events WHERE is_public = 1 AND end_date >= @now ORDER BY id DESC LIMIT @n",
            ("@now", NowText), ("@n", limit)).ExecuteReader();
        while (reader.Read())
        {
            var row = new JsonObject
            {
                ["title"] = reader.GetString(0), ["content"] = reader.GetString(1), ["postingDate"] = reader.GetString(2),
                ["startDate"] = reader.GetString(3), ["endDate"] = reader.GetString(4), ["inDate"] = reader.GetString(5),
                ["uuid"] = reader.GetString(6), ["isPublic"] = "y", ["author"] = reader.GetString(7),
            };
            Optional(row, "contentImageKey", reader, 8);
            Optional(row, "popUpImageKey", reader, 9);
            Optional(row, "linkUrl", reader, 10);
            Optional(row, "linkButtonName", reader, 11);
            rows.Add(row);
        }
        return BackendResult.Ok(new JsonObject { ["rows"] = rows });
    });

    /// <summary>Posts an event and tells connected clients through the realtime channel.</summary>
    /// <exception cref="ArgumentException">A field is missing or not allowed; the message names it.</exception>
    public string PostEvent(EventPost post)
    {
        OperatorPostCheck.Title(post.Title);
        OperatorPostCheck.Content(post.Content);
        OperatorPostCheck.Link(post.LinkUrl, "link");
        OperatorPostCheck.ImageKey(post.ContentImageKey, "image");
        OperatorPostCheck.ImageKey(post.PopUpImageKey, "popup-image");
        // Equal dates pass. Every check stands before the lock and the insert, so a refused post
        // writes nothing.
        if (post.EndDate < post.StartDate) throw new ArgumentException("the end date is before the start date", "end");
        lock (_gate)
        {
            var inDate = NewInDate();
            using var transaction = _store.BeginTransaction();
            // is_public is not named here, so the table's own default decides whether GetEventList
            // shows the row.
            _store.Execute(
                "INSERT INTO events(in_date, uuid, title, content, author, start_date, end_date, content_image_key, popup_image_key, " +
                "link_url, link_button_name, posted_at) VALUES(@i, @u, @t, @c, @a, @s, @e, @ci, @pi, @l, @ln, @now)",
                ("@i", inDate), ("@u", Guid.NewGuid().ToString()), ("@t", post.Title.Trim()), ("@c", post.Content ?? ""),
                ("@a", post.Author ?? ""), ("@s", Stamp(post.StartDate)), ("@e", Stamp(post.EndDate)), ("@ci", post.ContentImageKey),
                ("@pi", post.PopUpImageKey), ("@l", post.LinkUrl), ("@ln", post.LinkButtonName), ("@now", NowText));
            // Runs before Commit: if it throws, the transaction is disposed uncommitted and the
            // event is not kept.
            Notify(NotificationKind.NewEvent, post.Title.Trim(), post.Content ?? "");
            transaction.Commit();
            return inDate;
        }
    }
}
