using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Core.Values;
using Game.Platform.UI;

namespace Game.Shop.UI;

/// <summary>One offer of the shop: its count text, its dim once nothing is left and its own red dot.</summary>
public sealed class ShopOfferCell : Component, ISubscriber<ulong>
{
    private Text _text = null!;
    private GameObject _dim = null!;
    private GameObject? _noti;

    /// <summary>The counter the cell shows.</summary>
    public ShopCounter Counter { get; private set; }

    /// <summary>The count text as shown.</summary>
    public string Text => _text.Value;

    /// <summary>Whether the dim is shown.</summary>
    public bool Dimmed => _dim.ActiveSelf;

    /// <summary>Whether the cell's own red dot is shown.</summary>
    public bool Noti => _noti is { ActiveSelf: true };

    /// <summary>Builds the cell of <paramref name="counter"/>, <paramref name="size"/> large, under <paramref name="parent"/>.</summary>
    public static ShopOfferCell Create(Component parent, ShopCounter counter, Vector2 size)
    {
        var face = UiFactory.Image(counter + "_cell", parent, size, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        var cell = face.GameObject.AddComponent<ShopOfferCell>();
        cell.Counter = counter;
        cell._text = UiKit.Body(face, counter + "_text", "", size - new Vector2(20, 20));
        var dim = UiFactory.Image(counter + "_dim", face, size, UiStyle.Dim.Fade(0.6f), default, ShapeKind.RoundedRectangle);
        dim.RaycastTarget = false;
        cell._dim = dim.GameObject;
        if (ShopCounters.Of(counter).OwnDot)
        {
            cell._noti = UiKit.Badge(face).GameObject;
            cell._noti.Name = counter + "_noti";
        }
        // A cell woken while it was being built had nothing to show yet.
        if (face.GameObject.ActiveInHierarchy) cell.Follow();
        return cell;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_text is not null) Follow();
    }

    private void Follow() => KeepSubscription(ShopUI.Get().Cell(Counter).Subscribe(this));

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        var shop = ShopUI.Get();
        _text.Value = shop.CountText(Counter);
        _dim.SetActive(shop.IsDimmed(Counter));
        _noti?.SetActive(shop.OwnNoti(Counter));
    }
}
