using Game.StartUp.Settings;
using Game.Windows;

namespace Game.StartUp.Connection;

// What the service-window manager takes from the connection manager: the manager hands itself over when it starts,
// and the start-up sequence and the local settings files follow.
public sealed partial class BackendManager : IServiceWindowHost
{
    void IServiceWindowHost.LoadSetupSetting() => SetUpSettingManager.LoadSetupSetting();
}
