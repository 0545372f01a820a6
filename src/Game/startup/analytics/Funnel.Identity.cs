/*
 * Builds the nickname_server_store key that names a player to both analytics services.
 * SetPeopleProfile gives it to the event service and SetAppUser to the app service, each also
 * storing the nickname under a property named after store and server. The server selection is read
 * on each call, so it must be settled first.
 */
using Backend.Services;
using Game.StartUp.SignIn;

namespace Game.StartUp.Analytics;

// The player identity both services know the player by.
public sealed partial class Funnel
{
    /// <summary>The player identity: nickname, server number (1 or 2) and store platform.</summary>
    public static string PlayerIdentity(string nickname) =>
        string.Format("{0}_{1}_{2}", nickname, ServerNumber, StoreName);

    /// <summary>The alias of the player identity.</summary>
    public static string PlayerAlias(string nickname) =>
        string.Format("{0}_{1}_{2}_alias", nickname, ServerNumber, StoreName);

    /// <summary>
    /// Selection value 0 gives 1; this number is part of the identity, so changing it would turn
    /// known players into new ones.
    /// </summary>
    private static int ServerNumber => (int)SelectServer.type + 1;

    private static string EventServerProperty => string.Format("서버_{0}_{1}", StoreName, ServerNumber);

    private static string AppServerProperty => string.Format("Server_{0}_{1}", StoreName, ServerNumber);

    private void SetPeopleProfile(EventAnalyticsService events, string nickname, bool firstConnection, bool alias)
    {
        events.Identify(PlayerIdentity(nickname));
        if (alias) events.Alias(PlayerAlias(nickname));
        if (firstConnection) events.SetPeopleOnce(FirstConnectDate, _localClock.GetLocalNow().ToString(DateFormat));
        events.SetPeople(EventServerProperty, nickname);
    }

    private static void SetAppUser(string nickname)
    {
        var appService = Services.App;
        appService.SetUserId(PlayerIdentity(nickname));
        appService.SetUserProperty(AppServerProperty, nickname);
    }
}
