namespace Game.Community.Notices;

/// <summary>The local list of notices the player has read, kept by the start-up's settings files.</summary>
public interface ISeenNotices
{
    /// <summary>The seen notice ids (the first element is empty: each id is appended as "|" and the id).</summary>
    List<string> GetNoticeList();

    /// <summary>Adds a read notice's id.</summary>
    void SawNotice(string inDate);

    /// <summary>Writes the seen lists to their file.</summary>
    void Save();
}
