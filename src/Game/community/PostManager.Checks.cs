using Backend.Client;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

// The mail fetches of the periodic checks, the return from the background and the mailbox window.
public sealed partial class PostManager
{
    /// <summary>Fetches every kind of mail into an emptied mailbox; badges it when any is held.</summary>
    public void AllPostGet()
    {
        _dictionary.Clear();
        if (!Fetch(Kinds, ListLimit, stopOnEmpty: false)) return;
        BadgeWhenHeld(clearWhenEmpty: false);
    }

    /// <summary>Fetches the administrator mail; badges the mailbox when any is held and clears the badge when none is.</summary>
    public void AdminPostGetAuto()
    {
        if (Fetch([AdminType], ListLimit, stopOnEmpty: false)) BadgeWhenHeld(clearWhenEmpty: true);
    }

    /// <summary>Fetches the administrator mail; badges the mailbox when any is held. A "nothing" reply ends it too.</summary>
    public void AdminPostGet()
    {
        if (Fetch([AdminType], ListLimit, stopOnEmpty: true)) BadgeWhenHeld(clearWhenEmpty: false);
    }

    /// <summary>Fetches the leaderboard-reward mail and badges the mailbox when any is held.</summary>
    public void RankPostGet()
    {
        if (Fetch([RankType], ListLimit, stopOnEmpty: false)) BadgeWhenHeld(clearWhenEmpty: false);
    }

    /// <summary>Fetches the coupon mail (up to 50) and sets or clears the badge.</summary>
    public void CouponPostGet()
    {
        if (Fetch([CouponType], CouponListLimit, stopOnEmpty: false)) BadgeWhenHeld(clearWhenEmpty: true);
    }

    /// <summary>The list of one kind: the reply, null for "nothing"; false when the backend failed otherwise.</summary>
    private static bool TryList(IBackendClient client, int type, int limit, out BackendResult? list)
    {
        var result = client.GetPostList(type, limit);
        list = result.IsSuccess ? result : null;
        return result.IsSuccess || result.StatusCode == "404";
    }

    // A failed kind ends the pass silently, leaving what the earlier kinds brought and the badge as it was.
    private bool Fetch(IReadOnlyList<int> kinds, int limit, bool stopOnEmpty)
    {
        // A run without a backend client (the field test scene) has no mail to fetch.
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return false;
        foreach (var type in kinds)
        {
            if (!TryList(client, type, limit, out var list)) return false;
            if (list is null && stopOnEmpty) return false;
            if (list is not null) LoadPost(type, list.Json);
        }
        return true;
    }

    private void BadgeWhenHeld(bool clearWhenEmpty)
    {
        if (GameContext.Current.TryRegistered<BackendUIManager>() is not { } windows) return;
        if (_dictionary.Count > 0) windows.AddBtnNotiEnQueue(BackendWIndows.Post);
        else if (clearWhenEmpty) windows.DequeueNoti(BackendWIndows.Post);
        else return;
        windows.RefreshNoti();
    }
}
