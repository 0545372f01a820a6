using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    /// <summary>
    /// The server time: {"utcTime", "timeZone"}. "utcTime" is the wall-clock time of the server's zone without a zone
    /// designator, so a parse on the device keeps it as it is instead of moving it into the device's zone; every daily
    /// rule of the game then runs on the server's zone.
    /// </summary>
    public BackendResult GetServerTime() => Run(() => BackendResult.Ok(new JsonObject
    {
        ["utcTime"] = ZoneTime(Now).ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture),
        ["timeZone"] = TimeZone.Id,
    }));

    /// <summary>The server's status: {"serverStatus": 0 online, 2 maintenance}.</summary>
    public BackendResult GetServerStatus() => Run(() => BackendResult.Ok(new JsonObject
    {
        ["serverStatus"] = (int)(InMaintenance ? ServerStatus.Maintenance : ServerStatus.Online),
    }));

    /// <summary>The latest published app version: {"version", "type"} ("1" optional, "2" forced); "404" when none is published.</summary>
    public BackendResult GetLatestVersion() => Run(() =>
    {
        var version = _store.Scalar("SELECT value FROM meta WHERE key = 'app_version'");
        var type = _store.Scalar("SELECT value FROM meta WHERE key = 'app_update_type'");
        return version is null
            ? BackendResult.Fail("404", ErrorCodes.NotFound, "no app version is published")
            : BackendResult.Ok(new JsonObject { ["version"] = version, ["type"] = type ?? "1" });
    });

    /// <summary>The temporary notice: {"isUse": bool, "contents": text}.</summary>
    public BackendResult GetTempNotice() => Run(() =>
    {
        var text = _store.Scalar("SELECT value FROM meta WHERE key = 'temp_notice'");
        return BackendResult.Ok(text is null
            ? new JsonObject { ["isUse"] = false, ["contents"] = "" }
            : JsonNode.Parse(text));
    });

    /// <summary>
    /// The realtime messages after <paramref name="afterId"/>: {"messages": [{"id", "kind", "title", "content"}]}.
    /// With a negative id only the newest id is given, so a fresh connection does not replay old news.
    /// </summary>
    public BackendResult GetNotifications(string? session, long afterId) => RunAsPlayerOrMaintenance(session, accountId =>
    {
        var messages = new JsonArray();
        if (afterId < 0)
        {
            var last = _store.Scalar("SELECT COALESCE(MAX(id), 0) FROM notifications");
            return BackendResult.Ok(new JsonObject { ["messages"] = messages, ["last"] = long.Parse(last!) });
        }
        // A message with a recipient (new mail to one player) reaches that player only.
        var command = _store.Command(
            "SELECT n.id, n.kind, n.title, n.content FROM notifications n LEFT JOIN notification_recipients r ON r.notification_id = n.id " +
            "WHERE n.id > @i AND (r.account_id IS NULL OR r.account_id = @a) ORDER BY n.id LIMIT 100", ("@i", afterId), ("@a", accountId));
        using var reader = command.ExecuteReader();
        var lastId = afterId;
        while (reader.Read())
        {
            lastId = reader.GetInt64(0);
            messages.Add(new JsonObject
            {
                ["id"] = lastId, ["kind"] = reader.GetString(1), ["title"] = reader.GetString(2), ["content"] = reader.GetString(3),
            });
        }
        return BackendResult.Ok(new JsonObject { ["messages"] = messages, ["last"] = lastId });
    });

    /// <summary>A player call that still answers during maintenance, so the realtime channel can tell of it.</summary>
    private BackendResult RunAsPlayerOrMaintenance(string? session, Func<long, BackendResult> body) => Run(() =>
    {
        var found = string.IsNullOrEmpty(session) ? null : FindSession(HashToken(session));
        return found is { Ended: null } ? body(found.Player.AccountId) : BackendResult.Fail("401", ErrorCodes.Unauthorized, "not signed in");
    });

    private DateTime ZoneTime(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, TimeZone).DateTime;

    private void SetMeta(string key, string? value)
    {
        if (value is null) _store.Execute("DELETE FROM meta WHERE key = @k", ("@k", key));
        else _store.Execute("INSERT INTO meta(key, value) VALUES(@k, @v) ON CONFLICT(key) DO UPDATE SET value = excluded.value", ("@k", key), ("@v", value));
    }

    /// <summary>Records a notification for the realtime channel; returns its id.</summary>
    private long Notify(string kind, string title, string content) =>
        long.Parse(_store.Scalar("INSERT INTO notifications(kind, title, content, created_at) VALUES(@k, @t, @c, @now) RETURNING id",
            ("@k", kind), ("@t", title), ("@c", content), ("@now", NowText))!, System.Globalization.CultureInfo.InvariantCulture);

    private static string NoticeJson(bool isUse, string contents) =>
        JsonSerializer.Serialize(new JsonObject { ["isUse"] = isUse, ["contents"] = contents });
}
