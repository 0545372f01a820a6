using System.Text.Json.Nodes;
using Backend.Client;

namespace Backend.Server;

public sealed partial class LocalServer
{
    /// <summary>
    /// The terms and privacy texts of the server's settings file: {"policy": {"terms", "privacy"}}, a text left out
    /// when the file sets none.
    /// </summary>
    public BackendResult GetPolicy() => Run(() =>
    {
        var policy = new JsonObject();
        if (_settings.TermsText is { } terms) policy["terms"] = terms;
        if (_settings.PrivacyText is { } privacy) policy["privacy"] = privacy;
        return BackendResult.Ok(new JsonObject { ["policy"] = policy });
    });
}
