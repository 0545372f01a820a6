namespace Backend.Storage;

/// <summary>
/// The layout, step by step, in the order a new store takes them. A step, once shipped, is never edited: a change
/// to the layout is a new step at the end.
/// </summary>
internal static class Migrations
{
    public static readonly IReadOnlyList<Migration> All =
    [
        new(1, "core", CoreSchema.Create),
        new(2, "leaderboards", LeaderboardSchema.Create),
        new(3, "notices", NoticeSchema.Create),
        new(4, "events", EventSchema.Create),
        new(5, "inquiries", InquirySchema.Create),
        new(6, "guilds", GuildSchema.Create),
        new(7, "chat", ChatSchema.Create),
        new(8, "purchases", PurchaseSchema.Create),
        new(9, "mail", MailSchema.Create),
    ];

    /// <summary>The newest step this version knows.</summary>
    public static int Latest => All[^1].Number;
}
