using Game.Community.Inquiries;

namespace Game.StartUp.Settings;

/// <summary>The seen-inquiry list of the settings files, handed to the inquiries.</summary>
public sealed class SeenInquiryFile : ISeenInquiries
{
    /// <inheritdoc/>
    public List<string> GetInquiryList() => SetUpSettingManager.GetInquiryList();

    /// <inheritdoc/>
    public void SawInquiry(string inDate) => SetUpSettingManager.SawIndate(inDate, 1);
}
