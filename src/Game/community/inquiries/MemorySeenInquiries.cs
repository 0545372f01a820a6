namespace Game.Community.Inquiries;

/// <summary>A seen list kept in memory only, for a run without the settings files.</summary>
public sealed class MemorySeenInquiries : ISeenInquiries
{
    private string _seen = "";

    /// <inheritdoc/>
    public List<string> GetInquiryList() => [.. _seen.Trim().Split('|')];

    /// <inheritdoc/>
    public void SawInquiry(string inDate) => _seen += "|" + inDate;
}
