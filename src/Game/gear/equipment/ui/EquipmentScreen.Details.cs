using Engine.Tweening;

namespace Game.Gear.Equipment.UI;

// The lists make room for the details while an item is shown and take the room back once they close.
public sealed partial class EquipmentScreen
{
    private const float ResizeSeconds = 0.3f;
    private const float ListTop = TabHeight + Gap * 2;
    private const float ClosedBottom = StripHeight + Gap * 2;
    private const float OpenBottom = DetailHeight + StripHeight + Gap * 2;
    private float _listBottom = ClosedBottom;
    private float _listBottomTarget = ClosedBottom;

    /// <summary>The lists' bottom edge above the screen's, where they stand now.</summary>
    public float ListBottom => _listBottom;

    /// <summary>The lists shrink to stand clear of the details.</summary>
    public void OpenDetails() => ResizeLists(OpenBottom);

    /// <summary>The lists grow down to the strip of fuse buttons.</summary>
    public void CloseDetails() => ResizeLists(ClosedBottom);

    private void ResizeLists(float bottom)
    {
        if (_listBottomTarget == bottom) return;
        _listBottomTarget = bottom;
        Tweens.Kill(this);
        Tweens.To(() => _listBottom, PlaceLists, bottom, ResizeSeconds, this).SetEase(Ease.OutQuad);
    }

    private void PlaceLists(float bottom)
    {
        _listBottom = bottom;
        foreach (var list in _lists.Values) list.GetComponent<Engine.UI.RectTransform>()!.Stretch(left: 40, right: 40, top: ListTop, bottom: bottom);
    }
}
