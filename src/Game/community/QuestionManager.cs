using Game.Community.Inquiries;
using Game.Platform;

namespace Game.Community;

/// <summary>
/// The player's inquiries as last read, by inDate in ascending text order. A read replaces the records it returns
/// and adds the others; none is ever removed, so an inquiry deleted on the backend stays listed for the run.
/// </summary>
public sealed partial class QuestionManager
{
    /// <summary>The run's inquiries; the connection manager hands in its own when it creates its services.</summary>
    public static QuestionManager Current => GameContext.Current.Get<QuestionManager>();

    /// <summary>The inquiries by inDate.</summary>
    public SortedDictionary<string, QuestionData> data { get; } = new(StringComparer.Ordinal);

    /// <summary>The opened answers; in memory only unless the start-up hands over its file's.</summary>
    public ISeenInquiries Seen { get; set; } = new MemorySeenInquiries();
}
