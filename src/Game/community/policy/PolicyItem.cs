using System.Text.Json.Nodes;

namespace Game.Community.Policy;

/// <summary>The terms texts as the backend hands them out, with their web addresses.</summary>
public sealed class PolicyItem
{
    /// <summary>The terms of use (HTML); null when none.</summary>
    public string? terms { get; init; }

    /// <summary>The terms' web address; null when none.</summary>
    public string? termsURL { get; init; }

    /// <summary>The privacy text (HTML); null when none.</summary>
    public string? privacy { get; init; }

    /// <summary>The privacy text's web address; null when none.</summary>
    public string? privacyURL { get; init; }

    /// <summary>Reads the reply's "policy" object; a member that holds no text is null.</summary>
    public static PolicyItem Read(JsonNode? policy) => new()
    {
        terms = Text(policy?["terms"]), termsURL = Text(policy?["termsURL"]),
        privacy = Text(policy?["privacy"]), privacyURL = Text(policy?["privacyURL"]),
    };

    /// <summary>The record's text form for the debug log.</summary>
    public override string ToString() =>
        "terms : " + terms + "\ntermsURL : " + termsURL + "\nprivacy : " + privacy + "\nprivacyURL : " + privacyURL + "\n";

    private static string? Text(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
