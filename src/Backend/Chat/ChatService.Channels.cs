/*
 * Decides which chat room a request means and moves connections in and out of it. The internal
 * methods take the gate and have Authorise confirm the player, and the joining ones also check the
 * address; they end in the private Join or Leave. Those two keep both sides of a membership in
 * step, the room's Members and the connection's Rooms, and queue the news for the players
 * concerned. The private helpers take no lock, so call them with the gate held.
 */
namespace Backend.Chat;

// Joining and leaving channels. A numbered channel of a group is made on its first join and named after its
// group unless its maker named it; an open channel gets the lowest number with room. An empty channel is dropped,
// its lines with it, except the home channels every player starts in.
public sealed partial class ChatService
{
    internal void JoinPrivate(ChatConnection connection, string group, ulong number, string password)
    {
        lock (_gate)
        {
            if (Authorise(connection, withRank: false) is null) return;
            var key = new ChatChannelKey(group, group, number);
            if (CheckAddress(connection, key, password) is false) return;
            // The search goes by group and number alone, since a maker may have chosen another
            // name: number 7 of "guild" is found even if its key is ("guild", "raid", 7). A
            // channel opened here has no password, so Admits passes whatever was given.
            var room = _rooms.Values.FirstOrDefault(r => r.IsPrivate && r.Key.Group == group && r.Key.Number == number)
                ?? OpenRoom(key, isPrivate: true, _settings.MaxPlayersPerChannel, "");
            if (!room.Admits(password)) Refuse(connection, ChatErrorKind.INVALID_PASSWORD, room.Key);
            else Join(connection, room);
        }
    }

    internal void CreatePrivate(ChatConnection connection, string group, ulong number, string name, uint maxCount, string password)
    {
        lock (_gate)
        {
            if (Authorise(connection, withRank: false) is null) return;
            var key = new ChatChannelKey(group, name, number);
            if (CheckAddress(connection, key, password) is false) return;
            // A number serves one private channel per group whatever its name, because JoinPrivate
            // looks channels up without the name. The next check catches an open channel at the
            // very same address.
            if (_rooms.Values.Any(r => r.IsPrivate && r.Key.Group == group && r.Key.Number == number))
                Refuse(connection, ChatErrorKind.ALREADY_CREATED_CHANNEL, key);
            else if (_rooms.ContainsKey(key)) connection.Tell(l => l.OnError(ChatErrorKind.DUPLICATE_CHANNEL_NAME, null));
            else if (maxCount == 0) connection.Tell(l => l.OnError(ChatErrorKind.INVALID_PARAMETER, null));
            else Join(connection, OpenRoom(key, isPrivate: true, Math.Min(maxCount, _settings.MaxPlayersPerChannel), password));
        }
    }

    internal void JoinOpen(ChatConnection connection, string group, string name)
    {
        lock (_gate)
        {
            if (Authorise(connection, withRank: false) is null) return;
            // The 1 only fills the address: the real number is not chosen yet, and CheckAddress
            // refuses 0.
            if (CheckAddress(connection, new ChatChannelKey(group, name, 1), "") is false) return;
            var rooms = _rooms.Values.Where(r => !r.IsPrivate && r.Key.Group == group && r.Key.Name == name).OrderBy(r => r.Key.Number).ToList();
            // A room the connection is in already comes first, so Join answers
            // ALREADY_JOIN_CHANNEL instead of putting the player in a second room of that name.
            // Otherwise the sorted list yields the lowest number with space.
            var room = rooms.FirstOrDefault(r => connection.Rooms.ContainsKey(r.Key)) ?? rooms.FirstOrDefault(r => !r.IsFull);
            room ??= OpenRoom(new ChatChannelKey(group, name, NextNumber(rooms)), isPrivate: false, _settings.MaxPlayersPerChannel, "");
            Join(connection, room);
        }
    }

    internal void Leave(ChatConnection connection, ChatChannelKey key)
    {
        lock (_gate)
        {
            if (Authorise(connection, withRank: false) is null) return;
            if (connection.Rooms.TryGetValue(key, out var room)) Leave(connection, room, tellLeaver: true);
            else connection.Tell(l => l.OnError(ChatErrorKind.NOT_JOIN_CHANNEL, null));
        }
    }

    private void Join(ChatConnection connection, ChatRoom room)
    {
        if (connection.Rooms.ContainsKey(room.Key))
        {
            connection.Tell(l => l.OnError(ChatErrorKind.ALREADY_JOIN_CHANNEL, null));
            return;
        }
        if (room.IsFull)
        {
            Refuse(connection, ChatErrorKind.CHANNEL_FULL, room.Key);
            return;
        }
        var (key, name, avatar) = (room.Key, connection.Sender!.Nickname, connection.Avatar);
        // Runs before the newcomer is added, so they are not told of their own arrival. The
        // snapshot is taken after, so it lists them too.
        foreach (var member in room.Members) member.Tell(l => l.OnJoinChannelPlayer(key.Group, key.Name, key.Number, name, avatar));
        room.Members.Add(connection);
        connection.Rooms[key] = room;
        var channel = room.Snapshot();
        connection.Tell(l => l.OnJoinChannel(channel));
    }

    /// <summary>
    /// Removes the connection first, so neither the announcement nor the snapshot includes the
    /// leaver. It changes connection.Rooms, which is why Close loops over a copy; Close also passes
    /// false for tellLeaver.
    /// </summary>
    private void Leave(ChatConnection connection, ChatRoom room, bool tellLeaver)
    {
        room.Members.Remove(connection);
        connection.Rooms.Remove(room.Key);
        var (key, name, avatar) = (room.Key, connection.Sender!.Nickname, connection.Avatar);
        foreach (var member in room.Members) member.Tell(l => l.OnLeaveChannelPlayer(key.Group, key.Name, key.Number, name, avatar));
        if (tellLeaver)
        {
            var channel = room.Snapshot();
            connection.Tell(l => l.OnLeaveChannel(channel));
        }
        if (room.Members.Count == 0 && !IsHome(room.Key)) _rooms.Remove(room.Key);
    }

    /// <summary>Refuses a group, name or password the service does not take; false when it did.</summary>
    private bool CheckAddress(ChatConnection connection, ChatChannelKey key, string password)
    {
        // The first failing test names the error, so an empty group is reported before a bad name
        // or password.
        var refusal =
            key.Group.Length == 0 ? ChatErrorKind.CHANNEL_GROUP_TOO_SHORT
            : key.Group.Length > _settings.MaxNameLength ? ChatErrorKind.CHANNEL_GROUP_TOO_LONG
            : IsRefused(key.Group) ? ChatErrorKind.CHANNEL_GROUP_FILTERED
            : key.Name.Length == 0 ? ChatErrorKind.CHANNEL_NAME_TOO_SHORT
            : key.Name.Length > _settings.MaxNameLength ? ChatErrorKind.CHANNEL_NAME_TOO_LONG
            : IsRefused(key.Name) ? ChatErrorKind.CHANNEL_NAME_FILTERED
            : password.Length > _settings.MaxPasswordLength ? ChatErrorKind.PASSWORD_TOO_LONG
            : key.Number == 0 ? ChatErrorKind.INVALID_PARAMETER
            : (ChatErrorKind?)null;
        if (refusal is not { } kind) return true;
        Refuse(connection, kind, key);
        return false;
    }

    private static void Refuse(ChatConnection connection, ChatErrorKind kind, ChatChannelKey key) =>
        connection.Tell(l => l.OnError(kind, new ChatErrorParameter(key)));

    private ChatRoom? FindRoom(ChatChannelKey key) => _rooms.GetValueOrDefault(key);

    private ChatRoom OpenRoom(ChatChannelKey key, bool isPrivate, uint maxCount, string password) =>
        _rooms[key] = new ChatRoom(key, isPrivate, maxCount, password);

    /// <summary>
    /// With HomeChannels at 4, home numbers 1 to 4 stay when empty, while number 5 is dropped with
    /// its last member.
    /// </summary>
    private bool IsHome(ChatChannelKey key) =>
        key.Group == _settings.HomeGroup && key.Name == _settings.HomeGroup && key.Number <= (ulong)_settings.HomeChannels;

    /// <summary>
    /// Counts up until a number is missing: rooms 1, 2 and 4 give 3, and an empty list gives 1. The
    /// list must be sorted by number, or the loop stops too early.
    /// </summary>
    private static ulong NextNumber(List<ChatRoom> rooms)
    {
        ulong number = 1;
        foreach (var room in rooms)
        {
            if (room.Key.Number != number) break;
            number++;
        }
        return number;
    }
}
