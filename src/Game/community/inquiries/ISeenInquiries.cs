namespace Game.Community.Inquiries;

/// <summary>The local list of inquiry answers the player has opened, kept by the start-up's settings files.</summary>
public interface ISeenInquiries
{
    /// <summary>The seen inquiry ids (the first element is empty: each id is appended as "|" and the id).</summary>
    List<string> GetInquiryList();

    /// <summary>Adds an opened answer's inquiry id.</summary>
    void SawInquiry(string inDate);
}
