namespace Game.StartUp.Connection;

public sealed partial class BackendManager
{
    // The chat connects once the player is signed in with a nickname. A manager built without its chat component
    // (the start-up's window and lifecycle tests) has none to start.
    partial void StartChat()
    {
        if (_chatManager is { } chat) chat.StartChat();
    }
}
