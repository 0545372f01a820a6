using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Growth.Costumes;
using Game.Offers;
using Game.Platform.UI;

namespace Game.Shop.UI;

/// <summary>
/// The button of one offer in the shop, at the bottom of its cell, and the dim that covers it while the offer cannot
/// be taken (sold out, owned, used up or not paid for). An ad trade's button runs through the rewarded-ad runner.
/// </summary>
public sealed class ShopItemAction : Component
{
    /// <summary>What the paid costumes' bonus raises.</summary>
    public const string CostumePrefix = "슈퍼 데미지";

    private const float ButtonHeight = 76;
    private ShopItem _item = null!;
    private Button _button = null!;
    private GameObject _dim = null!;
    private bool? _open;

    /// <summary>The offer.</summary>
    public ShopItem Item => _item;

    /// <summary>Whether the dim covers the offer.</summary>
    public bool Dimmed => _dim.ActiveSelf;

    /// <summary>A cell of its own for <paramref name="item"/>, <paramref name="size"/> large, with its caption and button.</summary>
    public static ShopItemAction Create(Component parent, ShopItem item, Vector2 size)
    {
        var face = UiFactory.Image(item.Name + "_cell", parent, size, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        UiKit.Body(face, item.Name + "_text", item.Caption, size - new Vector2(20, 20));
        var action = Attach(face, item, size);
        if (item.CostumeIndex >= 0)
            CostumeUI.Create(face, CostumeData.CostumeType.Cash, item.CostumeIndex, CostumePrefix, action._button.Transform.Parent!.GameObject, size);
        return action;
    }

    /// <summary>
    /// Puts <paramref name="item"/>'s button at the bottom of the cell <paramref name="face"/>, <paramref name="size"/>
    /// large; the cell's texts move up to make room, and the cell's own dims stay over the button.
    /// </summary>
    public static ShopItemAction Attach(Component face, ShopItem item, Vector2 size)
    {
        var room = size.Y - ButtonHeight - 24;
        foreach (var child in Children(face))
            if (child.GameObject.GetComponent<Text>() is { } text)
            {
                text.FontSize = UiStyle.CaptionFontSize;
                text.RectTransform.SizeDelta = new Vector2(size.X - 20, room);
                text.RectTransform.AnchoredPosition = new Vector2(0, (ButtonHeight + 4) / 2);
            }
        // A counter's cell shows only its count; the caption above it names what the offer gives.
        if (face.GetComponent<ShopOfferCell>() is not null && item.Caption.Length > 0)
        {
            var caption = UiKit.Caption(face, item.Name + "_caption", item.Caption, new Vector2(size.X - 20, 44),
                new Vector2(0, size.Y / 2 - 34));
            caption.Color = UiStyle.TitleText;
        }
        var action = face.GameObject.AddComponent<ShopItemAction>();
        action._item = item;
        var button = UiKit.Button(face, item.Name, item.ButtonLabel, item.ByAd ? ButtonTone.Secondary : ButtonTone.Primary,
            new Vector2(0, -(size.Y - ButtonHeight) / 2 + 10), new Vector2(size.X - 24, ButtonHeight));
        button.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = UiStyle.CaptionFontSize;
        if (item.ByAd) LoadRewardedAds.Attach(button, item.Press);
        else button.OnClick.AddListener(item.Press);
        action._button = button;
        var dim = UiFactory.Image(item.Name + "_paydim", face, size, UiStyle.Dim.Fade(0.5f), default, ShapeKind.RoundedRectangle);
        dim.RaycastTarget = false;
        action._dim = dim.GameObject;
        // The cell's own dims and dots stay on top of the button.
        foreach (var child in Children(face))
            if (child.GameObject.Name.EndsWith("_dim", StringComparison.Ordinal) || child.GameObject.Name.EndsWith("_noti", StringComparison.Ordinal))
                child.SetAsLastSibling();
        action.Refresh();
        return action;
    }

    /// <inheritdoc/>
    protected override void Update() => Refresh();

    private static Transform[] Children(Component face) =>
        [.. Enumerable.Range(0, face.Transform.ChildCount).Select(face.Transform.GetChild)];

    private void Refresh()
    {
        var open = _item.IsOpen();
        if (_open == open) return;
        _open = open;
        _button.Interactable = open;
        _dim.SetActive(!open);
    }
}
