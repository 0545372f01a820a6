using Game.StartUp.Settings;

namespace Game.Windows;

// The settings, token and seen files are applied once, when the service-window manager starts.
public sealed partial class BackendUIManager
{
    partial void ApplySetupSettings() => SetUpSettingManager.LoadSetupSetting();
}
