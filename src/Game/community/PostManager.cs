using System.Text.Json.Nodes;
using Game.Community.Posts;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// The player's mailbox: the mails the game knows of by inDate, of every kind together, fetched from the backend and
/// received one by one or all at once. The rewards are granted by name inside the backend's receipt.
/// </summary>
public sealed partial class PostManager
{
    /// <summary>Administrator mail.</summary>
    public const int AdminType = 0;

    /// <summary>Leaderboard-reward mail.</summary>
    public const int RankType = 2;

    /// <summary>Coupon mail.</summary>
    public const int CouponType = 3;

    /// <summary>The kinds in the order they are fetched and received.</summary>
    public static readonly IReadOnlyList<int> Kinds = [AdminType, RankType, CouponType];

    /// <summary>Most mails one list asks for.</summary>
    public const int ListLimit = 100;

    /// <summary>Most mails the coupon-only list asks for.</summary>
    public const int CouponListLimit = 50;

    /// <summary>The run's mailbox; the connection manager hands in its own when it creates its services.</summary>
    public static PostManager Current => GameContext.Current.Get<PostManager>();

    private readonly Dictionary<string, PostItem> _dictionary = new(StringComparer.Ordinal);

    /// <summary>The mails held, by inDate.</summary>
    public IReadOnlyDictionary<string, PostItem> Dictionary => _dictionary;

    /// <summary>
    /// Merges a successful list reply of <paramref name="type"/>: a mail already held is dropped when its expiry has
    /// passed and otherwise left as it is; a new one is added. Mails missing from the reply stay.
    /// </summary>
    public void LoadPost(int type, JsonNode? bro)
    {
        var now = IGameClock.Current.GetCurrentTime();
        if (bro?["postList"] is not JsonArray list) return;
        foreach (var element in list)
        {
            var inDate = ReplyText.Of(element?["inDate"]);
            if (_dictionary.TryGetValue(inDate, out var held))
            {
                if (held.expirationDate < now) DeletePost(inDate);
                continue;
            }
            _dictionary[inDate] = PostItem.Read(type, element);
        }
    }

    /// <summary>Removes the mail with that inDate, if held.</summary>
    public void DeletePost(string indate) => _dictionary.Remove(indate);
}
