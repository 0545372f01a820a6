using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace Game.Gear.Skills.UI;

// The skill lists make room for the details while a skill is shown and take the room back once they close.
public sealed partial class SkillScreen
{
    private const float ResizeSeconds = 0.3f;
    // Down to the strip of bulk dismantles, over the closed details.
    private const float ClosedListHeight = ListHeight + SkillDetailsUI.Height + 10;
    private readonly List<RectTransform> _lists = [];
    private float _listHeight = ClosedListHeight;

    /// <summary>The lists shrink to stand clear of the details.</summary>
    public void OpenDetails() => ResizeLists(ListHeight);

    /// <summary>The lists grow down to the strip of bulk dismantles.</summary>
    public void CloseDetails() => ResizeLists(ClosedListHeight);

    private void ResizeLists(float height)
    {
        if (_listHeight == height) return;
        _listHeight = height;
        foreach (var list in _lists)
        {
            Tweens.Kill(list);
            list.TweenSize(new Vector2(list.SizeDelta.X, height), ResizeSeconds).SetEase(Ease.OutQuad);
        }
    }
}
