using System.Text.Json.Nodes;
using Backend.Client;
using Game.Platform;
using Game.Windows;

namespace Game.Community;

// Receiving mail. The rewards are granted inside the backend's receipt and written with it, so the local copy goes
// only once the receipt and the rewards have landed together.
public sealed partial class PostManager
{
    /// <summary>The popup title of a failed receive.</summary>
    public const string FailTitle = "수령실패";

    /// <summary>
    /// Receives the mail <paramref name="inDate"/> of <paramref name="type"/> and grants its rewards; <paramref name="after"/>
    /// hears once whether it was received. A failure shows the popup and keeps the mail.
    /// </summary>
    public void ReceivePost(int type, string inDate, Action<bool> after)
    {
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client)
        {
            after(false);
            return;
        }
        var grant = new RewardGrant();
        var result = client.ReceivePost(type, inDate, grant.For(items => items, totals: false));
        grant.After(result);
        if (!result.IsSuccess)
        {
            GameContext.Current.TryRegistered<BackendUIManager>()?.SetPopUpUI(FailTitle, grant.Refusal ?? result.Message, 0);
            after(false);
            return;
        }
        DeletePost(inDate);
        after(true);
    }

    /// <summary>
    /// Receives every mail of every kind, each kind in its own receipt with exact totals per reward name. A list that
    /// fails ends it before anything is received and <paramref name="after"/> is not called; a kind whose receipt fails
    /// reports false and leaves the later kinds, what the earlier kinds brought staying granted and written.
    /// </summary>
    public void AllPostReceive(Action<bool> after)
    {
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return;
        var waiting = new List<int>();
        foreach (var type in Kinds)
        {
            if (!TryList(client, type, ListLimit, out var list)) return;
            if ((list?.Json?["postList"] as JsonArray)?.Count > 0) waiting.Add(type);
        }
        foreach (var type in waiting)
        {
            var grant = new RewardGrant();
            var result = client.ReceiveAllPost(type, grant.For(mails => mails.SelectMany(m => m as JsonArray ?? []), totals: true));
            grant.After(result);
            if (result.IsSuccess || result.StatusCode == "404")
            {
                foreach (var held in _dictionary.Values.Where(p => p.PostType == type).ToList()) DeletePost(held.inDate);
                continue;
            }
            DevLog.Write("우편 모두 받기 실패 :: " + (grant.Refusal ?? result.Message));
            after(false);
            return;
        }
        _dictionary.Clear();
        after(true);
    }
}
