using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

/// <summary>The notice and event lists players read, and the operator's posting of both.</summary>
public sealed partial class LocalServer
{
    /// <summary>Most notices or events one list hands out.</summary>
    public const int MaxListRows = 100;

    /// <summary>
    /// The newest <paramref name="limit"/> public notices, newest first: {"rows": [{"title", "content", "postingDate",
    /// "inDate", "uuid", "isPublic", "author"} and, when set, "imageKey", "linkUrl", "linkButtonName"]}.
    /// </summary>
    public BackendResult GetNoticeList(string? session, int limit) => RunAsPlayer(session, _ =>
    {
        if (limit is < 1 or > MaxListRows) return BadParameter($"a list holds 1 to {MaxListRows} rows");
        var rows = new JsonArray();
        using var reader = _store.Command(
            "SELECT title, content, posted_at, in_date, uuid, author, image_key, link_url, link_button_name FROM notices " +
            "WHERE is_public = 1 ORDER BY id DESC LIMIT @n", ("@n", limit)).ExecuteReader();
        while (reader.Read())
        {
            var row = new JsonObject
            {
                ["title"] = reader.GetString(0), ["content"] = reader.GetString(1), ["postingDate"] = reader.GetString(2),
                ["inDate"] = reader.GetString(3), ["uuid"] = reader.GetString(4), ["isPublic"] = "y", ["author"] = reader.GetString(5),
            };
            Optional(row, "imageKey", reader, 6);
            Optional(row, "linkUrl", reader, 7);
            Optional(row, "linkButtonName", reader, 8);
            rows.Add(row);
        }
        return BackendResult.Ok(new JsonObject { ["rows"] = rows });
    });

    /// <summary>
    /// Posts a notice and tells connected clients through the realtime channel.
    /// </summary>
    /// <exception cref="ArgumentException">A field is missing or not allowed; the message names it.</exception>
    public string PostNotice(NoticePost notice)
    {
        OperatorPostCheck.Title(notice.Title);
        OperatorPostCheck.Content(notice.Content);
        OperatorPostCheck.Link(notice.LinkUrl, "link");
        OperatorPostCheck.ImageKey(notice.ImageKey, "image");
        lock (_gate)
        {
            var inDate = NewInDate();
            using var transaction = _store.BeginTransaction();
            _store.Execute(
                "INSERT INTO notices(in_date, uuid, title, content, author, image_key, link_url, link_button_name, posted_at) " +
                "VALUES(@i, @u, @t, @c, @a, @img, @l, @ln, @now)",
                ("@i", inDate), ("@u", Guid.NewGuid().ToString()), ("@t", notice.Title.Trim()), ("@c", notice.Content ?? ""),
                ("@a", notice.Author ?? ""), ("@img", notice.ImageKey), ("@l", notice.LinkUrl), ("@ln", notice.LinkButtonName), ("@now", NowText));
            Notify(NotificationKind.NewNotice, notice.Title.Trim(), notice.Content ?? "");
            transaction.Commit();
            return inDate;
        }
    }

    private static void Optional(JsonObject row, string name, System.Data.Common.DbDataReader reader, int column)
    {
        if (!reader.IsDBNull(column)) row[name] = reader.GetString(column);
    }
}
