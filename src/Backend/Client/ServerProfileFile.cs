using System.Security.Cryptography;
using System.Text.Json;

namespace Backend.Client;

/// <summary>
/// The settings file of server profiles: {"projects": [{"projectName", "clientAppId", "signatureKey", "functionKey"}]},
/// each with an optional "address" of the shared server it plays on.
/// A local install without one gets a single profile with freshly generated keys, so no key ever ships in the code.
/// </summary>
public static class ServerProfileFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Reads the profiles; a malformed file is an error naming the file.</summary>
    public static IReadOnlyList<ServerProfile> Load(string path)
    {
        try
        {
            var file = JsonSerializer.Deserialize<ProfilesFile>(File.ReadAllText(path), Options);
            var projects = file?.Projects ?? [];
            if (projects.Any(p => string.IsNullOrEmpty(p.ClientAppId) || string.IsNullOrEmpty(p.SignatureKey)))
                throw new InvalidDataException($"Server profiles \"{path}\": every project needs a clientAppId and a signatureKey.");
            if (projects.FirstOrDefault(p => p.Address is not null && !IsServerAddress(p.Address)) is { } wrong)
                throw new InvalidDataException($"Server profiles \"{path}\": the address \"{wrong.Address}\" of \"{wrong.ProjectName}\" is no http or https address.");
            return projects;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Server profiles \"{path}\" are not valid JSON: {e.Message}", e);
        }
    }

    /// <summary>Reads the profiles, first writing a file with one generated local profile when there is none.</summary>
    public static IReadOnlyList<ServerProfile> LoadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            var profile = new ServerProfile("local", Key(12), Key(32), Key(12));
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(new ProfilesFile { Projects = [profile] }, Options));
        }
        return Load(path);
    }

    private static bool IsServerAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static string Key(int bytes) => Convert.ToHexString(RandomNumberGenerator.GetBytes(bytes)).ToLowerInvariant();

    private sealed class ProfilesFile
    {
        public List<ServerProfile> Projects { get; set; } = [];
    }
}
