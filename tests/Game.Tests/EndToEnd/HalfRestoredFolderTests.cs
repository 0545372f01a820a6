/*
 * Starts the game on a player's folder in which one file has been damaged and expects an
 * InvalidDataException. The class fixture supplies the played folder, and each instance works on a
 * copy of it. xUnit makes a new instance for every case, so the damage of one case cannot reach
 * another, and Dispose removes the copy. Damage picks the harm by the case's name.
 */
using Backend;
using Backend.Client;

namespace Game.Tests.EndToEnd;

/// <summary>
/// A data folder whose device token and database no longer belong together (one missing, emptied, cut short,
/// garbled, or a well-formed token of another device): the start stops with a message naming the file to restore
/// and never creates a new player beside the real one, nor rewrites the token.
/// </summary>
public sealed class HalfRestoredFolderTests(PlayedFolder played) : IClassFixture<PlayedFolder>, IDisposable
{
    private readonly string _folder = played.Copy();

    private string Token => Path.Combine(_folder, DeviceToken.FileName);
    private string Database => Path.Combine(_folder, LocalBackend.DatabaseFileName);

    [Theory]
    [InlineData("token missing", DeviceToken.FileName)]
    [InlineData("token empty", DeviceToken.FileName)]
    [InlineData("token cut short but well-formed", DeviceToken.FileName)]
    [InlineData("token garbled", DeviceToken.FileName)]
    [InlineData("token of another device", DeviceToken.FileName)]
    [InlineData("database missing", LocalBackend.DatabaseFileName)]
    [InlineData("database empty", LocalBackend.DatabaseFileName)]
    public void The_start_stops_naming_the_file_and_makes_no_new_player(string damage, string named)
    {
        Damage(damage);
        // Read after the damage, so the start must leave even a broken token as it found it. Null
        // stands for a missing file, so a token written anew would fail the comparison below.
        var token = File.Exists(Token) ? File.ReadAllBytes(Token) : null;

        var refused = Assert.Throws<InvalidDataException>(() => new StartUpWorld(_folder, autoStart: true).Dispose());

        Assert.Contains(named, refused.Message);
        Assert.Equal(token, File.Exists(Token) ? File.ReadAllBytes(Token) : null);
        if (File.Exists(Database) && new FileInfo(Database).Length > 0) Assert.Single(PlayedFolder.Players(_folder));
        else Assert.False(File.Exists(Database) && new FileInfo(Database).Length > 0, "no database was made");
    }

    private void Damage(string damage)
    {
        // Read before the switch for the case that shortens it, so every case needs a readable
        // token in the copy.
        var token = File.ReadAllText(Token);
        switch (damage)
        {
            case "token missing": File.Delete(Token); break;
            case "token empty": File.WriteAllText(Token, ""); break;
            // Keeps the first 16 characters, which requires the played folder's token to be at
            // least that long.
            case "token cut short but well-formed": File.WriteAllText(Token, token[..16]); break;
            case "token garbled": File.WriteAllBytes(Token, [0xFF, 0x00, 0x3C, 0x7F, 0xC3]); break;
            case "token of another device": File.WriteAllText(Token, Tokens.NewRandom()); break;
            case "database missing": DeleteDatabase(); break;
            // The old database goes first with its companion files, so that the empty file stands
            // alone.
            case "database empty": DeleteDatabase(); File.WriteAllBytes(Database, []); break;
            // A misspelt case name fails here instead of running the start on an undamaged folder.
            default: throw new ArgumentException(damage, nameof(damage));
        }
    }

    private void DeleteDatabase()
    {
        // The trailing wildcard also takes files whose names merely begin with the database's
        // name.
        foreach (var file in Directory.EnumerateFiles(_folder, LocalBackend.DatabaseFileName + "*")) File.Delete(file);
    }

    public void Dispose() => PlayedFolder.Delete(_folder);
}
