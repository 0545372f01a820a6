using System.Security.Cryptography;
using System.Text;

namespace Backend.Chat;

/// <summary>A channel as the service keeps it: address, size, password, who is in it and its recent lines.</summary>
internal sealed class ChatRoom
{
    private readonly byte[] _salt = RandomNumberGenerator.GetBytes(16);
    private readonly byte[]? _passwordHash;

    /// <param name="password">Kept only as a salted hash; an empty one leaves the channel open to all.</param>
    public ChatRoom(ChatChannelKey key, bool isPrivate, uint maxCount, string password)
    {
        Key = key;
        IsPrivate = isPrivate;
        MaxCount = maxCount;
        _passwordHash = password.Length == 0 ? null : Hash(password);
    }

    public ChatChannelKey Key { get; }

    /// <summary>A numbered channel of a group that players join by number; an open one they join by name.</summary>
    public bool IsPrivate { get; }

    public uint MaxCount { get; }

    public List<ChatConnection> Members { get; } = [];

    public Queue<ChatMessage> History { get; } = new();

    public bool IsFull => Members.Count >= MaxCount;

    public bool Admits(string given) =>
        _passwordHash is null || CryptographicOperations.FixedTimeEquals(_passwordHash, Hash(given));

    /// <summary>The channel as a joining client receives it: its own copy, with the players and the history.</summary>
    public ChatChannel Snapshot()
    {
        var channel = new ChatChannel { Group = Key.Group, Name = Key.Name, Number = Key.Number, MaxCount = MaxCount };
        foreach (var member in Members) channel.Players[member.Sender!.Nickname] = new ChatPlayer(member.Sender.Nickname, member.Avatar);
        channel.Messages.AddRange(History.Select(m => m.Copy()));
        return channel;
    }

    private byte[] Hash(string text) => SHA256.HashData([.. _salt, .. Encoding.UTF8.GetBytes(text)]);
}
