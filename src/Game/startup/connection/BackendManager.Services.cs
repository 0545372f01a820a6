using Engine.Core;

namespace Game.StartUp.Connection;

// Bringing up the connection services at the start.
public sealed partial class BackendManager
{
    /// <summary>The object that drives the backend's ordered request queue; made by <see cref="InitMulti"/>.</summary>
    public SendQueueMgr? SendQueue { get; private set; }

    /// <summary>
    /// The connection services of the first start-up step: the request-queue component, the realtime handlers and
    /// connection, and the profanity list. The client's fatal errors are always polled, in the frame call.
    /// </summary>
    public void InitMulti()
    {
        CreateSendQueueMgr();
        SetNotificationHandler();
        OnNotificantion();
        Client?.LoadProfanityList();
    }

    /// <summary>Fresh service objects and a fresh player-data store; changes recorded in the old store are dropped.</summary>
    public void InitService() => CreateServices();

    /// <summary>Starts the start-up sequence; the window manager calls it once when it has registered its windows.</summary>
    public void CheckListActivate() => RunStartUpSequence();

    // The start-up sequence lives in a file of its own beside this manager; until it is there, nothing runs.
    partial void RunStartUpSequence();

    private void CreateSendQueueMgr()
    {
        if (SendQueue is { IsDestroyed: false }) return;
        var go = new GameObject("SendQueueMgr", Transform);
        SendQueue = go.AddComponent<SendQueueMgr>();
    }
}
