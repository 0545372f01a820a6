using System.Text.Json.Nodes;
using Backend.Client;
using Game.Community.Posts;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

// Receiving mail. The rewards are granted from the mail as listed and the player's changed rows go to the backend
// with the receipt, in one transaction; the local copy goes only once both have landed.
public sealed partial class PostManager
{
    /// <summary>The popup title of a failed receive.</summary>
    public const string FailTitle = "수령실패";

    /// <summary>
    /// Receives the mail <paramref name="inDate"/> of <paramref name="type"/> and grants its rewards; <paramref name="after"/>
    /// hears once whether it was received. A refusal before the grant shows the popup and keeps the mail.
    /// </summary>
    public void ReceivePost(int type, string inDate, Action<bool> after)
    {
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client || !_dictionary.TryGetValue(inDate, out var mail))
        {
            after(false);
            return;
        }
        var grant = new RewardGrant();
        if (grant.Grant(mail.items.Select(i => (i.itemInfo, i.countText)), totals: false) is not { } rows)
        {
            GameContext.Current.TryRegistered<BackendUIManager>()?.SetPopUpUI(FailTitle, grant.Refusal ?? "", 0);
            after(false);
            return;
        }
        var result = client.ReceivePosts(type, [inDate], rows);
        RewardGrant.After(result);
        if (result.IsSuccess) DeletePost(inDate);
        after(result.IsSuccess);
    }

    /// <summary>
    /// Receives every listed mail of every kind, each kind in its own receipt with exact totals per reward name. A list
    /// that fails ends it before anything is received and <paramref name="after"/> is not called; a kind that cannot be
    /// received reports false and leaves the later kinds, what the earlier kinds brought staying granted and written.
    /// </summary>
    public void AllPostReceive(Action<bool> after)
    {
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return;
        var waiting = new List<(int Type, List<PostItem> Mails)>();
        foreach (var type in Kinds)
        {
            if (!TryList(client, type, ListLimit, out var list)) return;
            if (list?.Json?["postList"] is JsonArray { Count: > 0 } mails) waiting.Add((type, [.. mails.Select(m => PostItem.Read(type, m))]));
        }
        foreach (var (type, mails) in waiting)
        {
            var grant = new RewardGrant();
            var rows = grant.Grant(mails.SelectMany(m => m.items).Select(i => (i.itemInfo, i.countText)), totals: true);
            if (rows is null)
            {
                DevLog.Write("우편 모두 받기 실패 :: " + grant.Refusal);
                after(false);
                return;
            }
            var result = client.ReceivePosts(type, [.. mails.Select(m => m.inDate)], rows);
            RewardGrant.After(result);
            if (!result.IsSuccess)
            {
                after(false);
                return;
            }
            foreach (var mail in mails) DeletePost(mail.inDate);
        }
        _dictionary.Clear();
        after(true);
    }
}
