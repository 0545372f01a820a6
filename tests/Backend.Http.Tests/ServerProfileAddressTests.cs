/*
 * Checks how ServerProfileFile.Load treats the optional address of a project. Write puts a
 * one-project file at a path unique to the test, Load reads it back, and the assertions look at
 * the resulting profile or at the exception's message. Dispose then deletes the file.
 */
using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Http.Tests;

/// <summary>The shared server's address in the profiles file: read when it is one, refused by name when it is not.</summary>
public sealed class ServerProfileAddressTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"profiles-{Guid.NewGuid():N}.json");

    public void Dispose() => File.Delete(_file);

    [Theory]
    [InlineData("http://127.0.0.1:5080")]
    [InlineData("https://game.example:443/")]
    [InlineData(null)]
    public void An_http_address_is_read_and_none_keeps_the_embedded_server(string? address)
    {
        Write(address);

        Assert.Equal(address, Assert.Single(ServerProfileFile.Load(_file)).Address);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("127.0.0.1:5080")]
    [InlineData("")]
    public void Anything_else_is_refused_naming_the_file_and_the_address(string address)
    {
        Write(address);

        var refused = Assert.Throws<InvalidDataException>(() => ServerProfileFile.Load(_file));

        Assert.Contains(_file, refused.Message);
        // The quotes are part of the expected text, so the refused address must appear exactly as
        // it was written.
        Assert.Contains($"\"{address}\"", refused.Message);
    }

    private void Write(string? address)
    {
        var project = new JsonObject { ["projectName"] = "shared", ["clientAppId"] = "a1", ["signatureKey"] = "k1", ["functionKey"] = "f1" };
        // A null address leaves the property out, so that case tests a missing key and not a JSON
        // null.
        if (address is not null) project["address"] = address;
        File.WriteAllText(_file, new JsonObject { ["projects"] = new JsonArray(project) }.ToJsonString());
    }
}
