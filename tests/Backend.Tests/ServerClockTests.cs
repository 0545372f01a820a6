/*
 * Checks the time the server reports and the zone it reports it in. The first test moves the fake
 * clock of the shared TestBackend, the second opens another backend on a folder with its own
 * settings file, and the third asks ServerTimeZone directly.
 */
using System.Globalization;
using Backend.Server;

namespace Backend.Tests;

public sealed class ServerClockTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void Server_time_is_korean_wall_time_without_a_zone_designator_and_follows_the_fake_clock()
    {
        var client = _backend.SignedUp();
        _backend.Clock.Set(new DateTimeOffset(2026, 3, 1, 15, 30, 0, TimeSpan.Zero));

        var text = (string)client.GetServerTime().Json!["utcTime"]!;
        var parsed = DateTime.Parse(text, CultureInfo.InvariantCulture);

        // 15:30 UTC plus nine hours is 00:30 on the next day, so the date must roll over too. With
        // no zone in the text, parsing leaves the kind unspecified.
        Assert.Equal("2026-03-02T00:30:00.000", text);
        Assert.Equal(DateTimeKind.Unspecified, parsed.Kind);
        _backend.Clock.Advance(TimeSpan.FromMinutes(90));
        Assert.Equal("2026-03-02T02:00:00.000", (string)client.GetServerTime().Json!["utcTime"]!);
    }

    [Fact]
    public void The_zone_is_a_setting_of_the_data_folder()
    {
        var folder = Path.Combine(_backend.Folder, "utc-device");
        Directory.CreateDirectory(folder);
        // The file has to exist before the open below, which reads the zone from it.
        File.WriteAllText(Path.Combine(folder, LocalBackend.SettingsFileName), """{ "timeZoneId": "UTC", "passwordIterations": 1000 }""");
        using var backend = LocalBackend.Open(folder, _backend.DefaultsPath);
        backend.Client.Initialize(backend.Profiles[0]);

        Assert.Equal("UTC", (string)backend.Client.GetServerTime().Json!["timeZone"]!);
        Assert.Equal("UTC", backend.Server.TimeZone.Id);
    }

    [Fact]
    public void Korean_time_is_found_even_without_time_zone_data_and_unknown_zones_are_errors()
    {
        Assert.Equal(TimeSpan.FromHours(9), ServerTimeZone.Find(ServerTimeZone.Korea).GetUtcOffset(new DateTime(2026, 7, 1)));
        Assert.Throws<ArgumentException>(() => ServerTimeZone.Find("Nowhere/Invalid"));
    }
}
