using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Platform.Ads.UI;

// The panel's object tree, built hidden on a canvas of its own: a window with the clip, a progress bar, the
// countdown, a hint and the skip button.
public sealed partial class RewardedAdPanel
{
    /// <summary>The panel's canvas: over the game's screens and popups, under the scene fade.</summary>
    public const int SortingOrder = 90;

    /// <summary>The skip button's label.</summary>
    public const string SkipLabel = "건너뛰기";

    /// <summary>The hint under the countdown.</summary>
    public const string Hint = "끝까지 시청하면 보상을 받을 수 있어요";

    private static readonly Vector2 WindowSize = new(960, 1400);
    private const float ClipHeight = 740;
    private const float BarHeight = 24;

    private Parts _parts = null!;
    private AdClip _clip = null!;

    /// <summary>Builds the hidden panel on a canvas under <paramref name="parent"/>.</summary>
    public static RewardedAdPanel Create(Transform parent)
    {
        var canvas = UiFactory.Canvas("RewardedAdCanvas", SortingOrder, parent);
        var panel = canvas.GameObject.AddComponent<RewardedAdPanel>();
        var root = UiFactory.Node("RewardedAdPanel", canvas, Vector2.Zero).Stretch();
        // The ad hides the game it pays into, as a phone's full-screen ad does, and takes every touch.
        UiKit.Dim(root).Color = UiStyle.Dim.Fade(0.9f);
        var frame = UiKit.Window(root, "RewardedAdWindow", WindowSize, TestTitle);
        var width = frame.Body.SizeDelta.X;
        var above = UiStyle.ButtonSize.Y + UiStyle.Padding;
        var content = UiKit.Column(frame.Body, "RewardedAdContent", new Vector2(width, frame.Body.SizeDelta.Y - above),
            spacing: 28, position: new Vector2(0, above / 2));
        panel._clip = AdClip.Create(content, new Vector2(width, ClipHeight));
        var track = UiFactory.Image("RewardedAdTrack", content, new Vector2(width, BarHeight), UiStyle.PanelInset);
        var progress = UiFactory.Image("RewardedAdProgress", track, new Vector2(width, BarHeight), UiStyle.Primary);
        progress.FillMethod = FillMethod.Horizontal;
        var countdown = UiKit.Body(content, "RewardedAdCountdown", "", new Vector2(width, 80));
        countdown.Color = UiStyle.TitleText;
        UiKit.Caption(content, "RewardedAdHint", Hint, new Vector2(width, 60));
        var buttons = UiKit.ButtonRow(frame, "RewardedAdButtons");
        UiKit.Button(buttons, "RewardedAdSkip", SkipLabel, ButtonTone.Secondary).OnClick.AddListener(panel.Skip);
        panel._parts = new Parts(frame.Title, countdown, progress);
        canvas.GameObject.SetActive(false);
        return panel;
    }

    private sealed record Parts(Text Title, Text Countdown, Image Progress);
}
