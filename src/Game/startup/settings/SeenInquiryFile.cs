using Game.Community.Inquiries;

namespace Game.StartUp.Settings;

/// <summary>The seen-inquiry list of the settings files, handed to the inquiries.</summary>
public sealed class SeenInquiryFile : ISeenInquiries
{
    /// <inheritdoc/>
    public List<string> GetInquiryList() => SetUpSettingManager.GetInquiryList();

    /// <summary>Adds an opened answer and writes the seen lists at once: a quit that is no pause would lose it.</summary>
    public void SawInquiry(string inDate)
    {
        SetUpSettingManager.SawIndate(inDate, 1);
        SetUpSettingManager.SaveSeeIndateData();
    }
}
