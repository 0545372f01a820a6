using Game.Community.Notices;

namespace Game.StartUp.Settings;

/// <summary>The seen-notice list of the settings files, handed to the notice board.</summary>
public sealed class SeenNoticeFile : ISeenNotices
{
    /// <inheritdoc/>
    public List<string> GetNoticeList() => SetUpSettingManager.GetNoticeList();

    /// <inheritdoc/>
    public void SawNotice(string inDate) => SetUpSettingManager.SawIndate(inDate, 0);

    /// <inheritdoc/>
    public void Save() => SetUpSettingManager.SaveSeeIndateData();
}
