using System.Text.Json.Nodes;

namespace Backend.Server;

/// <summary>One reward of an operator's mail or coupon: a reward name and its count text.</summary>
/// <param name="Name">One of <see cref="RewardNames.All"/>.</param>
/// <param name="Count">A whole count as <see cref="RewardNames.IsWholeCount"/> reads it.</param>
public sealed record MailReward(string Name, string Count)
{
    /// <summary>Reads "name:count" as the operator types it.</summary>
    /// <exception cref="ArgumentException">No ':' between a name and a count.</exception>
    public static MailReward Parse(string text)
    {
        var colon = text.LastIndexOf(':');
        if (colon <= 0 || colon == text.Length - 1)
            throw new ArgumentException($"a reward is written name:count, got \"{text}\"", "item");
        return new MailReward(text[..colon], text[(colon + 1)..]);
    }

    /// <summary>The rewards as stored and replied, after checking every name and count.</summary>
    /// <exception cref="ArgumentException">No rewards, or a name or count the game would not grant, named in the message.</exception>
    internal static string ToItems(IReadOnlyList<MailReward> rewards)
    {
        if (rewards.Count == 0) throw new ArgumentException("name at least one reward", "item");
        var items = new JsonArray();
        foreach (var reward in rewards)
        {
            if (RewardNames.Problem(reward.Name, reward.Count) is { } problem) throw new ArgumentException(problem, "item");
            items.Add(new JsonObject
            {
                ["itemCount"] = reward.Count,
                ["item"] = new JsonObject
                {
                    ["itemId"] = RewardNames.All.ToList().IndexOf(reward.Name), ["itemInfo"] = reward.Name, ["chartFileName"] = "",
                },
            });
        }
        return items.ToJsonString();
    }
}
