using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;

namespace Game.Community.UI;

/// <summary>
/// The spending-reward ladder inside the Event window: the paid total, then one row per tier with its price, its
/// rewards and its claim button. Closing it with a reached tier unclaimed leaves the Event window's red dot.
/// </summary>
public sealed class PayBackPanel : Component
{
    private static readonly Vector2 RowSize = new(900, 150);
    private readonly List<(Text Price, DimmedButton Claim)> _rows = [];
    private Text? _total;

    /// <summary>Builds the closed panel of <paramref name="size"/> at <paramref name="position"/> in <paramref name="body"/>.</summary>
    public static PayBackPanel Create(RectTransform body, Vector2 size, Vector2 position)
    {
        var root = UiFactory.Image("PayBack", body, size, UiStyle.Panel, position);
        var panel = root.GameObject.AddComponent<PayBackPanel>();
        var column = UiKit.Column(root, "PayBackForm", size, 12);
        var top = UiKit.Row(column, "PayBackTop", new Vector2(size.X, 100), 12);
        panel._total = UiKit.Body(top, "PayBackTotal", "", new Vector2(size.X - 240, 100));
        UiKit.Button(top, "PayBackClose", "닫기", ButtonTone.Secondary, size: new Vector2(200, 90)).OnClick.AddListener(panel.Close);
        UiKit.ScrollList(column, "PayBackTiers", new Vector2(size.X, size.Y - 112), out var content, 10);
        var tiers = PayBack.Get().Tiers;
        for (var i = 0; i < tiers.Count; i++)
        {
            var row = UiKit.Row(content, "PayBackTier" + i, RowSize, 12);
            var words = UiKit.Column(row, "PayBackTierWords" + i, new Vector2(640, RowSize.Y), 2);
            var price = UiKit.Body(words, "PayBackPrice" + i, PayBackTexts.Won(tiers[i].Price), new Vector2(640, 70));
            UiKit.Caption(words, "PayBackRewards" + i, PayBackTexts.Rewards(tiers[i]), new Vector2(640, 60));
            var index = i;
            var claim = DimmedButton.Create(row, "PayBackClaim" + i, "", ButtonTone.Primary, new Vector2(220, 110), () => panel.Claim(index));
            panel._rows.Add((price, claim));
        }
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>Shows the panel with the paid total now.</summary>
    public void Open()
    {
        GameObject.SetActive(true);
        Refresh();
    }

    /// <summary>Hides the panel and badges the Event window while a reached tier is unclaimed.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        PayBack.Badge();
    }

    private void Claim(int index)
    {
        if (PayBack.Get().GiveGift(index)) Refresh();
    }

    private void Refresh()
    {
        var ladder = PayBack.Get();
        _total!.Value = PayBackTexts.Total(PayBack.CostCount);
        for (var i = 0; i < _rows.Count; i++)
        {
            var state = ladder.StateOf(i);
            _rows[i].Claim.Enabled = state == PayBack.TierState.Claimable;
            _rows[i].Claim.Label.Value = PayBackTexts.Button(state);
            _rows[i].Price.Color = state == PayBack.TierState.Locked ? UiStyle.Text : UiStyle.Primary;
        }
    }
}
