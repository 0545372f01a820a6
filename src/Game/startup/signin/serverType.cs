namespace Game.StartUp.SignIn;

/// <summary>The server profiles (backend projects); the chosen one's index is <see cref="SelectServer.type"/>.</summary>
public enum serverType
{
    /// <summary>The first profile.</summary>
    Zivuvad = 0,

    /// <summary>The second profile; local files then carry the prefix "Zidadid".</summary>
    Zidadid = 1,
}
