namespace Game.Community.Notices;

/// <summary>A seen list kept in memory only, for a run without the settings files.</summary>
public sealed class MemorySeenNotices : ISeenNotices
{
    private string _seen = "";

    /// <inheritdoc/>
    public List<string> GetNoticeList() => [.. _seen.Trim().Split('|')];

    /// <inheritdoc/>
    public void SawNotice(string inDate) => _seen += "|" + inDate;

    /// <inheritdoc/>
    public void Save()
    {
    }
}
