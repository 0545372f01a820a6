using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Platform.Store.UI;

/// <summary>
/// The store stand-in's payment sheet: the product and its price over a dim, with a pay and a cancel button.
/// It stands for the phone's own sheet, so it sits over the game's screens and takes every touch behind it.
/// </summary>
public sealed class PurchaseConfirmPanel : Component
{
    /// <summary>The sheet's title.</summary>
    public const string Title = "테스트 결제";

    /// <summary>The product line; {0} is its name, {1} its price with thousands separators.</summary>
    public const string ProductFormat = "{0}\n{1}원";

    /// <summary>The note under the product: no money changes hands.</summary>
    public const string Note = "테스트 결제는 실제로 청구되지 않습니다.";

    /// <summary>The pay button's label.</summary>
    public const string PayLabel = "결제";

    /// <summary>The cancel button's label.</summary>
    public const string CancelLabel = "취소";

    /// <summary>The canvas order: over the game's screens and popups, beside the ad stand-in's.</summary>
    public const int SortingOrder = 91;

    private Text _product = null!;
    private Action<bool>? _answer;

    /// <summary>Whether the sheet waits for an answer.</summary>
    public bool IsAsking => _answer is not null;

    /// <summary>The product line as shown.</summary>
    public string ProductText => _product.Value;

    /// <summary>Builds the hidden sheet on a canvas of its own under <paramref name="parent"/>.</summary>
    public static PurchaseConfirmPanel Create(Transform parent)
    {
        var canvas = UiFactory.Canvas("PurchaseConfirmCanvas", SortingOrder, parent);
        var panel = canvas.GameObject.AddComponent<PurchaseConfirmPanel>();
        var root = UiFactory.Node("PurchaseConfirmPanel", canvas, Vector2.Zero).Stretch();
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.7f);
        var frame = UiKit.Window(root, "PurchaseConfirmWindow", UiKit.MessageSize, Title);
        var body = frame.Body.SizeDelta;
        var above = UiStyle.ButtonSize.Y + UiStyle.Padding;
        var content = UiKit.Column(frame.Body, "PurchaseConfirmContent", new Vector2(body.X, body.Y - above), spacing: 16,
            position: new Vector2(0, above / 2));
        panel._product = UiKit.Body(content, "PurchaseConfirmProduct", "", new Vector2(body.X, 200));
        UiKit.Caption(content, "PurchaseConfirmNote", Note, new Vector2(body.X, 60));
        var buttons = UiKit.ButtonRow(frame, "PurchaseConfirmButtons");
        UiKit.Button(buttons, "PurchaseConfirmCancel", CancelLabel, ButtonTone.Secondary).OnClick.AddListener(() => panel.End(false));
        UiKit.Button(buttons, "PurchaseConfirmPay", PayLabel, ButtonTone.Primary).OnClick.AddListener(() => panel.End(true));
        canvas.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>Shows the sheet for <paramref name="product"/>; <paramref name="answer"/> hears once whether it was paid.</summary>
    public void Ask(StoreProduct product, Action<bool> answer)
    {
        _answer = answer;
        _product.Value = string.Format(CultureInfo.InvariantCulture, ProductFormat, product.Title, product.PriceWon.ToString("N0", CultureInfo.InvariantCulture));
        GameObject.SetActive(true);
    }

    private void End(bool paid)
    {
        if (_answer is not { } answer) return;
        _answer = null;
        GameObject.SetActive(false);
        answer(paid);
    }
}
