using Backend.Client;
using Game.Community.Guilds;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// The guild calls: the list of up to ten guilds and the own guild as last read, and joining, leaving and creating,
/// whose outcomes go to the debug log only. Every call waits for the backend's answer.
/// </summary>
public sealed class GuildManager
{
    /// <summary>The run's guild calls; the connection manager hands in its own when it creates its services.</summary>
    public static GuildManager Current => GameContext.Current.Get<GuildManager>();

    /// <summary>Most guilds one list read asks for.</summary>
    public const int ListLimit = 10;

    /// <summary>The guild goods a new guild starts with.</summary>
    public const int NewGuildGoods = 2;

    /// <summary>The last guild list, in reply order.</summary>
    public List<GuildItem> items { get; } = [];

    /// <summary>The own guild after a successful read, else empty.</summary>
    public List<GuildItem> myguilditmes { get; } = [];

    /// <summary>Reads the guild list and hands the success flag to <paramref name="loaded"/>.</summary>
    public void GetGuildListV3(Action<bool> loaded)
    {
        items.Clear();
        var result = Call(c => c.GetGuildList(ListLimit));
        if (result.IsSuccess)
        {
            foreach (var row in result.Rows)
            {
                var item = GuildItem.Read(row, "true");
                items.Add(item);
                DevLog.Write(item.ToString());
            }
        }
        loaded(result.IsSuccess);
    }

    /// <summary>Reads the own guild; a player in no guild gets false.</summary>
    public void GetMyGuildInfoV3(Action<bool> accessReturn)
    {
        myguilditmes.Clear();
        var result = Call(c => c.GetMyGuild());
        if (!result.IsSuccess)
        {
            accessReturn(false);
            return;
        }
        var item = GuildItem.Read(result.Json?["guild"], "True");
        myguilditmes.Add(item);
        accessReturn(true);
        DevLog.Write(item.ToString());
    }

    /// <summary>Applies to join the guild with that inDate.</summary>
    public void ApplyGuildV3(string guildIndate) => Report(Call(c => c.ApplyGuild(guildIndate)), "길드가입요청 성공");

    /// <summary>Leaves the own guild.</summary>
    public void WithdrawGuildV3() => Report(Call(c => c.WithdrawGuild()), "길드 탈퇴 성공");

    /// <summary>Creates a guild under that name with the new guild's goods.</summary>
    public void CreateGuild(string guildName) => Report(Call(c => c.CreateGuild(guildName, NewGuildGoods)), "길드 생성했습니다");

    private static BackendResult Call(Func<IBackendClient, BackendResult> call) =>
        // A run without a backend client (the field test scene) has no guilds.
        GameContext.Current.TryRegistered<IBackendClient>() is { } client
            ? call(client)
            : BackendResult.Fail("503", ErrorCodes.NotInitialized, "no backend");

    private static void Report(BackendResult result, string success) =>
        DevLog.Write(result.IsSuccess ? success : "실패!! :" + result.StatusCode + " : " + result.Message);
}
