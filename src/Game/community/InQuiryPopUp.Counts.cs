using Game.Platform;

namespace Game.Community;

// The inquiry counts the periodic checks read.
public sealed partial class InQuiryPopUp
{
    /// <summary>The number of the player's unanswered inquiries at the last read, plus those sent since.</summary>
    public static int isQuiry
    {
        get => GameContext.Current.Get<InquiryCounts>()?.Open ?? 0;
        set
        {
            if (GameContext.Current.Get<InquiryCounts>() is { } counts) counts.Open = value;
        }
    }

    /// <summary>Whether the last read found an answer not seen yet.</summary>
    public static bool isnewQuiry
    {
        get => GameContext.Current.Get<InquiryCounts>().FoundNew;
        set => GameContext.Current.Get<InquiryCounts>().FoundNew = value;
    }

    private sealed class InquiryCounts
    {
        public int Open { get; set; }

        public bool FoundNew { get; set; }
    }
}
