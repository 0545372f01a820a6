using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Platform.UI;

// Small marks a cell shows over its picture.
public static partial class UiKit
{
    /// <summary>The side of a pip.</summary>
    public const float PipSize = 12;

    /// <summary>One round pip (an awakening, say) in <paramref name="row"/>, hidden until its count reaches it.</summary>
    public static GameObject Pip(RectTransform row, string name)
    {
        var pip = UiFactory.Image(name, row, new Vector2(PipSize), UiStyle.TitleText, default, ShapeKind.Circle);
        pip.RaycastTarget = false;
        pip.GameObject.SetActive(false);
        return pip.GameObject;
    }
}
