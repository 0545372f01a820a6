using Game.Data;

namespace Game.StartUp.Loading;

// The options file is read and written beside the options themselves; the load step reads it through here.
public static partial class UserDataUpdater
{
    /// <summary>Reads the options file; see <see cref="EnvironmentData.LoadFile"/>.</summary>
    public static EnvironmentData.SaveData LoadEnvironmentData() => EnvironmentData.LoadFile();
}
