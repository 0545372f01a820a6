using Game.Platform;

namespace Game.Community;

// The inquiry counts the periodic checks read.
public sealed partial class InQuiryPopUp
{
    /// <summary>The number of the player's unanswered inquiries.</summary>
    public static int isQuiry
    {
        get => GameContext.Current.Get<InquiryCounts>()?.Open ?? 0;
        set
        {
            if (GameContext.Current.Get<InquiryCounts>() is { } counts) counts.Open = value;
        }
    }

    private sealed class InquiryCounts
    {
        public int Open { get; set; }
    }
}
