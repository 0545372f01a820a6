/*
 * Builds one summon tab in a single pass and fills the fields that the rest of the class reads
 * each frame. `Build` makes the component and its `Run` first, because the buttons bind to that
 * run, then the header, the result and totals panels, and the odds screen last. Buttons made
 * through `Add` are listed with their rule, so `Update` can lock or unlock them from `Run.Usable`.
 * Cells are created here once per track entry and only refilled later.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Offers;
using Game.Platform.UI;

namespace Game.Gear.Summon.UI;

// The tab's object tree: the track's read-outs and buttons along the top, the result panel under them, and the
// totals and the odds over the result panel.
public sealed partial class SummonPanel
{
    private const float Width = 1040;
    /// <summary>
    /// Holds the four header rows: 70 + 60 + 130 + 130 plus three gaps of 12 is 426.
    /// </summary>
    private const float HeaderHeight = 430;
    private const float Gap = 12;
    private static readonly Vector2 CellSize = new(104, 104);
    private static readonly Vector2 SmallButton = new(240, 110);
    private static readonly Vector2 DrawButton = new(320, 120);
    /// <summary>
    /// Six rows of cells with their spacing, 6 * (104 + 8) = 672. Must stay below `CellSize`:
    /// static fields initialise in textual order, and a still zero `CellSize` would give 48.
    /// </summary>
    private static readonly float GridHeight = 6 * (CellSize.Y + 8);

    /// <summary>Builds the tab of <paramref name="track"/>, filling <paramref name="parent"/>.</summary>
    public static SummonPanel Build(Component parent, ISummonTrack track)
    {
        var k = track.Key;
        var root = UiFactory.Node("SummonPanel" + k, parent, Vector2.Zero).Stretch();
        var panel = root.GameObject.AddComponent<SummonPanel>();
        // Set before any button, since `panel.Run.Claim` and the other method groups bind to this
        // instance at once. The constructor also points the track's `Tally` at this run.
        panel.Run = new SummonRun(track, panel, panel);
        var header = UiKit.Column(root, "SummonHeader" + k, new Vector2(Width, HeaderHeight), Gap);
        AtTop(header, 0);

        var info = UiKit.Row(header, "SummonInfo" + k, new Vector2(Width, 70), 24);
        panel._level = UiKit.Body(info, "SummonLevel" + k, "", new Vector2(180, 70));
        panel._bar = UiFactory.Slider("SummonBar" + k, info, new Vector2(520, 28), 0, 1, 0);
        panel._bar.Interactable = false;
        panel._exp = UiKit.Caption(info, "SummonExp" + k, "", new Vector2(220, 70));
        // Subscribed only once the level text, bar and caption exist, because `Notify` writes to
        // all three.
        panel.KeepSubscription(track.SubscribeLevel(panel));

        var wallet = UiKit.Row(header, "SummonWallet" + k, new Vector2(Width, 60), 40);
        panel._gems = UiKit.Body(wallet, "SummonGems" + k, "", new Vector2(420, 60));
        if (track.HasTickets) panel._tickets = UiKit.Body(wallet, "SummonTickets" + k, "", new Vector2(420, 60));

        var reward = UiKit.Row(header, "SummonRewardRow" + k, new Vector2(Width, 130), 24);
        // Decided once, at build time: with a negative entry the tab has no reward cell, and
        // `RefreshLabels` skips it from then on.
        if (track.NextRewardEntry >= 0) panel._rewardCell = track.CreateCell(reward, "SummonReward" + k, CellSize);
        panel.Add(SummonButton.Claim, reward, "SummonClaim" + k, "보상 받기", ButtonTone.Primary, SmallButton, panel.Run.Claim);
        panel._rewardCount = UiKit.Body(reward, "SummonRewardCount" + k, "", new Vector2(120, 60));

        var actions = UiKit.Row(header, "SummonActions" + k, new Vector2(Width, 130), Gap);
        panel.Add(SummonButton.OpenGems, actions, "SummonOpenGems" + k, "보석 소환", ButtonTone.Primary, SmallButton, () => panel.Run.Open(SummonMode.Gems));
        if (track.HasTickets)
            panel.Add(SummonButton.OpenTickets, actions, "SummonOpenTickets" + k, "티켓 소환", ButtonTone.Primary, SmallButton, () => panel.Run.Open(SummonMode.Tickets));
        // The ad runner pays the draw once the ad has been watched; the button itself does nothing more.
        var ad = panel.Add(SummonButton.Ad, actions, "SummonAd" + k, "광고 소환", ButtonTone.Secondary, SmallButton, static () => { });
        LoadRewardedAds.Attach(ad.Button, panel.Run.SummonWithAd);
        // Offset by half the button less half the caption, (90, 37), which puts the caption in the
        // button's top right corner.
        panel._adCount = UiKit.Caption(ad.Button, "SummonAdCount" + k, "", new Vector2(60, 36), new Vector2(SmallButton.X / 2 - 30, SmallButton.Y / 2 - 18));
        // Not made through `Add`, so a run in progress doesn't lock it. Its listener waits until
        // `Odds` is built.
        var odds = UiKit.Button(actions, "SummonOdds" + k, "확률 보기", ButtonTone.Secondary, size: SmallButton);

        panel.BuildResult(root, track);
        panel.Odds = SommonChanceUI.Build(root, track);
        odds.OnClick.AddListener(panel.Odds.Open);
        return panel;
    }

    /// <summary>
    /// Needs `Run` to be set. Leaves both panels inactive: `Update` shows the result panel by mode,
    /// `ShowTotals` the totals.
    /// </summary>
    private void BuildResult(RectTransform root, ISummonTrack track)
    {
        var k = track.Key;
        var result = UiFactory.Image("SummonResult" + k, root, Vector2.Zero, UiStyle.PanelInset).RectTransform.Stretch(top: HeaderHeight + Gap);
        _result = result.GameObject;
        // Gem and ticket rows share one place; `Update` shows the one matching the mode, and
        // neither in ad mode.
        _gemButtons = DrawRow(result, "SummonGemButtons" + k, "보석", k, SummonButton.Gems11, Run.SummonWithGems, "SummonGems");
        if (track.HasTickets) _ticketButtons = DrawRow(result, "SummonTicketButtons" + k, "티켓", k, SummonButton.Tickets11, Run.SummonWithTickets, "SummonTickets");
        var controls = UiKit.Row(result, "SummonControls" + k, new Vector2(Width, 90), 120);
        AtTop(controls, DrawButton.Y + Gap * 2);
        _auto = UiFactory.Toggle("SummonAuto" + k, controls, "자동 소환", false);
        // Only a player's press comes through here; `Update` copies `Run.Auto` back without
        // notifying.
        _auto.OnValueChanged.AddListener(on => Run.Auto = on);
        UiKit.Button(controls, "SummonResultClose" + k, "닫기", ButtonTone.Secondary, size: new Vector2(200, 90)).OnClick.AddListener(Run.Close);
        // Starts at 120 + 80 + 48 = 248, below the controls, which span 144 to 234.
        var grid = Grid(result, "SummonGrid" + k, DrawButton.Y + 80 + Gap * 4);
        // A cell's index is its entry number: `Fill` reads `counts[i]` for cell i, so the order
        // must hold.
        for (var i = 0; i < track.EntryCount; i++) _cells.Add(track.CreateCell(grid, $"SummonCell{k}{i}", CellSize));

        // Beside the result panel, not in it: a claim shows its items here while the result panel is closed.
        var totals = UiFactory.Image("SummonTotals" + k, root, Vector2.Zero, UiStyle.Panel).RectTransform.Stretch(top: HeaderHeight + Gap);
        _totals = totals.GameObject;
        var top = UiKit.Row(totals, "SummonTotalsTop" + k, new Vector2(Width, 100), 40);
        AtTop(top, Gap);
        UiKit.Body(top, "SummonTotalsTitle" + k, "소환 결과", new Vector2(600, 80));
        UiKit.Button(top, "SummonTotalsClose" + k, "확인", ButtonTone.Primary, size: new Vector2(260, 100)).OnClick.AddListener(() => _totals.SetActive(false));
        var totalGrid = Grid(totals, "SummonTotalGrid" + k, 100 + Gap * 3);
        for (var i = 0; i < track.EntryCount; i++) _totalCells.Add(track.CreateCell(totalGrid, $"SummonTotal{k}{i}", CellSize));
        _totals.SetActive(false);
        _result.SetActive(false);
    }

    /// <summary>
    /// Relies on the enum listing the 11, 35 and 360 buttons of a currency in a row: `Tickets11` +
    /// 2 is `Tickets360`. Reordering `SummonButton` would tie buttons to the wrong rule without a
    /// compile error.
    /// </summary>
    private GameObject DrawRow(RectTransform parent, string name, string currency, string k, SummonButton first, Action<int> draw, string id)
    {
        var row = UiKit.Row(parent, name, new Vector2(Width, DrawButton.Y), Gap);
        AtTop(row, Gap);
        foreach (var (count, offset) in new[] { (11, 0), (35, 1), (360, 2) })
            Add(first + offset, row, $"{id}{count}{k}", $"{currency} {count}회", ButtonTone.Primary, DrawButton, () => draw(count));
        return row.GameObject;
    }

    private static RectTransform Grid(RectTransform parent, string name, float top)
    {
        var grid = UiKit.Grid(parent, name, new Vector2(Width, GridHeight), CellSize, new Vector2(8, 8), 8);
        AtTop(grid, top);
        return grid;
    }

    /// <summary>
    /// Pairs the button with its rule for the check in `Update`. A rule that `Run.Usable` has no
    /// case for yields false, leaving the button disabled.
    /// </summary>
    private DimmedButton Add(SummonButton rule, Component parent, string name, string label, ButtonTone tone, Vector2 size, Action press)
    {
        var button = DimmedButton.Create(parent, name, label, tone, size, press);
        _buttons.Add((rule, button));
        return button;
    }

    /// <summary>
    /// Pins the rectangle's top centre to its parent's. Y grows upwards, hence the minus: 144 puts
    /// the top edge 144 below the parent's.
    /// </summary>
    private static void AtTop(RectTransform rect, float fromTop)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.AnchoredPosition = new Vector2(0, -fromTop);
    }
}
