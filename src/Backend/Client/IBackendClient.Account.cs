namespace Backend.Client;

public partial interface IBackendClient
{
    /// <summary>Exchanges the platform's server-side access code for an access token: {"access_token"}.</summary>
    BackendResult GetAccessTokenFromCode(string code);

    /// <summary>Signs in with an access token of a platform account ("201" for a new account, "200" otherwise).</summary>
    BackendResult AuthorizeFederation(string accessToken, string federationType);

    /// <summary>Creates an account with an id and password and signs in ("201"); "409" when the id is taken.</summary>
    BackendResult CustomSignUp(string id, string password);

    /// <summary>Signs in with an id and password.</summary>
    BackendResult CustomLogin(string id, string password);

    /// <summary>Signs out on this device.</summary>
    BackendResult SignOut();

    /// <summary>Withdraws the account after a grace period in hours; signing in again within it cancels the withdrawal.</summary>
    BackendResult WithdrawAccount(int graceHours);

    /// <summary>The signed-in player's info: {"row": {"inDate", "nickname" (absent when none), ...}}.</summary>
    BackendResult GetUserInfo();

    /// <summary>Whether a nickname is free: "204" free, "409" taken, "400" not allowed.</summary>
    BackendResult CheckNicknameDuplication(string nickname);

    /// <summary>Sets the signed-in player's nickname.</summary>
    BackendResult CreateNickname(string nickname);

    /// <summary>
    /// Sets the signed-in player's nickname and creates the rows of a new player in one transaction: both land or
    /// neither does. A row the player already has is kept as it is.
    /// </summary>
    BackendResult CreateNickname(string nickname, IReadOnlyList<TransactionEntry> newPlayerRows);
}
