using System.Globalization;

namespace Game.Community;

/// <summary>The coloured bracket in front of a chat line: the server's number and the sender's rank.</summary>
public static class ChatRankPrefix
{
    /// <summary>The colour of a line without a rank, or with one past the last band.</summary>
    public const string Unranked = "#98A8D1";

    private static readonly (int Upto, string Colour)[] Bands =
    [
        (1, "#FF002D"), (2, "#35FFFF"), (3, "#FEA4B4"), (10, "#00FF96"), (50, "#FF7301"), (100, "#FFF301"),
        (500, "#FF01EF"), (1000, "#009AFF"), (10000, "#3CFF01"),
    ];

    /// <summary>The colour of <paramref name="rank"/>.</summary>
    public static string Colour(int rank)
    {
        if (rank < 1) return Unranked;
        foreach (var (upto, colour) in Bands)
            if (rank <= upto) return colour;
        return Unranked;
    }

    /// <summary>"&lt;color #…&gt;[s섭/r위]&lt;/color&gt; ", or "순위없음" in place of the rank for rank 0.</summary>
    public static string Of(int server, int rank) => rank == 0
        ? string.Format(CultureInfo.InvariantCulture, "<color {0}>[{1}섭/순위없음]</color> ", Unranked, server)
        : string.Format(CultureInfo.InvariantCulture, "<color {0}>[{1}섭/{2}위]</color> ", Colour(rank), server, rank);
}
