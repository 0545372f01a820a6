using Engine.Core;
using Game.Battle.PowerSave;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Windows;

namespace Game.Desktop.Demos;

/// <summary>Opens the demo's window once the backdrop has been up for a moment; on the power-saving screen the hero keeps earning.</summary>
internal sealed class DemoWindowOpener : Component
{
    private const int OpenAtFrame = 10;

    private int _frames;

    /// <summary>The window to open.</summary>
    public BackendWIndows Kind { get; set; }

    protected override void Update()
    {
        if (++_frames == OpenAtFrame) BackendUIManager.Current.GetWindow(Kind);
        if (Kind != BackendWIndows.PowerSave || _frames <= OpenAtFrame || _frames % 6 != 0) return;
        PowerSaverUI.AddKillCount(1);
        LevelGrowth.Get.Earn(37, new Stat(1250d), 3);
        if (_frames % 30 == 0) PoserSaverUISub.AddEquipCount(1);
        if (_frames % 48 == 0) PoserSaverUISub.AddCollectMat(1);
    }
}
