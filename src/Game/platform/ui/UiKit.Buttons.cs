using Engine.Core;
using Engine.UI;

namespace Game.Platform.UI;

public static partial class UiKit
{
    /// <summary>The object holding a raised button's face and lip: the one to place, show or hide.</summary>
    public static RectTransform Whole(Button button) => button.GetComponent<RectTransform>()!.Parent!;
}
