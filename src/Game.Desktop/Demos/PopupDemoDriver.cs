using Engine.Core;
using Game.Windows;

namespace Game.Desktop.Demos;

/// <summary>Shows the popup of the demo once the title screen has been up for a moment.</summary>
internal sealed class PopupDemoDriver : Component
{
    private const int ShowAtFrame = 20;

    private int _frames;

    protected override void Update()
    {
        if (++_frames != ShowAtFrame) return;
        BackendUIManager.Current.SetPopUpUI(
            "네트워크에러", "네트워크가 불안정 합니다. \n 연결상태를 확인 해주세요", 0);
    }
}
