namespace Game.Data;

// The pause writes the notices and inquiry answers seen so far, so a killed app does not show them as new again.
public sealed partial class BackendManager
{
    partial void SaveSeenNotices() => SetUpSettingManager.SaveSeeIndateData();
}
