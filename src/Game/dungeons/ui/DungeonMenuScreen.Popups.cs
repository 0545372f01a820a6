/*
 * Builds each kind's pop-up and returns its hidden root, with the parts its panel will write to
 * passed out as PopupParts. Popup takes the line keys and captions from LinesOf, has Line lay out
 * each one, then adds the toggle and buttons that the kind supports. The buttons act through
 * MoveDundeonUI with the kind and index captured at build time. Closing only deactivates the root,
 * so the panel's references outlive it and the pop-up can be shown again.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Dungeons.Scenes;
using Game.Offers;
using Game.Platform.UI;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

// The pop-ups: a window over a dim with the kind's lines, its continue toggle and its buttons; the close button
// and a touch on the dim hide it.
public sealed partial class DungeonMenuScreen
{
    private static readonly Vector2 PopupSize = new(UiStyle.PopupWidth, 1000);
    private static readonly Vector2 LineSize = new(UiStyle.PopupWidth - 2 * UiStyle.Padding, 64);
    private static readonly Vector2 SmallButton = new(380, 120);

    /// <summary>The parts of a pop-up that its kind's panel fills.</summary>
    private sealed class PopupParts
    {
        /// <summary>
        /// The value texts by the keys of LinesOf; the panels look them up by the same strings, so
        /// a key renamed on one side must be renamed on the other.
        /// </summary>
        public readonly Dictionary<string, Text> Lines = [];
        /// <summary>
        /// Enter is set for every kind. EnterAds stays null except for the magic dungeon, Sweep,
        /// SweepAll and Icon are null for the tier dungeon, and Continue is null for the magic
        /// dungeon.
        /// </summary>
        public DimmedButton? Enter, EnterAds, Sweep, SweepAll;
        public Toggle? Continue;
        public Image? Icon;
    }

    private static GameObject Popup(Component root, DungeonType kind, int index, out PopupParts parts)
    {
        var id = "DungeonPopup" + kind;
        var node = UiFactory.Node(id, root, default).Stretch();
        var dim = UiKit.Dim(node);
        dim.Color = UiStyle.Dim.Fade(0.6f);
        dim.GameObject.AddComponent<Button>().OnClick.AddListener(() => node.GameObject.SetActive(false));
        var frame = UiKit.Window(node, id + "Window", PopupSize, DungeonNames.Of(kind));
        UiKit.CloseButton(frame, id + "Close").OnClick.AddListener(() => node.GameObject.SetActive(false));
        var column = UiKit.Column(frame.Body, id + "Lines", frame.Body.SizeDelta, UiStyle.Padding / 3);
        parts = new PopupParts();
        foreach (var (key, caption) in LinesOf(kind)) parts.Lines[key] = Line(column, id + key, caption);
        if (kind != DungeonType.TierDungoen)
        {
            // Hangs on the Count text, a line that every kind but the tier dungeon has; without
            // the guard the lookup would throw there.
            parts.Icon = UiFactory.Image(id + "TicketIcon", parts.Lines["Count"], DungeonUI.TryIconSize, UiStyle.Primary,
                new Vector2(-LineSize.X / 2 + 40, 0), ShapeKind.RoundedRectangle);
            parts.Icon.RaycastTarget = false;
        }
        if (kind != DungeonType.MagicDungeon)
        {
            parts.Continue = UiFactory.Toggle(id + "Continue", column, "자동 진행", false);
        }
        var enterRow = UiKit.Row(column, id + "EnterRow", new Vector2(LineSize.X, SmallButton.Y), UiStyle.Padding / 2);
        // The index is saved on entry as the pop-up to come back to, so it must be this pop-up's
        // own.
        parts.Enter = DimmedButton.Create(enterRow, id + "Enter", "입장", ButtonTone.Primary, SmallButton, () => MoveDundeonUI.MoveTo(kind, index));
        if (kind == DungeonType.MagicDungeon) parts.EnterAds = AdEntry(enterRow, id, index);
        if (kind != DungeonType.TierDungoen)
        {
            var sweepRow = UiKit.Row(column, id + "SweepRow", new Vector2(LineSize.X, SmallButton.Y), UiStyle.Padding / 2);
            parts.Sweep = DimmedButton.Create(sweepRow, id + "Sweep", "소탕", ButtonTone.Secondary, SmallButton, () => MoveDundeonUI.Sweep(kind));
            parts.SweepAll = DimmedButton.Create(sweepRow, id + "SweepAll", "모두 소탕", ButtonTone.Secondary, SmallButton, () => MoveDundeonUI.SweepAll(kind));
        }
        // Hidden only once complete; whoever holds the returned root activates it to open the
        // pop-up.
        node.GameObject.SetActive(false);
        return node.GameObject;
    }

    // The ad entry shows a rewarded ad, and its reward is the same entry as the enter button's.
    private static DimmedButton AdEntry(RectTransform row, string id, int index)
    {
        // The button and the ad runner need each other: the runner is added to the button's
        // object, and the click starts the runner. The lambda captures the variable, not its
        // value, so it sees the runner assigned below by the time anyone can click.
        LoadRewardedAds? runner = null;
        var button = DimmedButton.Create(row, id + "EnterAds", "광고 보고 입장", ButtonTone.Primary, SmallButton, () => runner!.LoadAd());
        runner = button.Button.GameObject.AddComponent<LoadRewardedAds>();
        runner.callback.AddListener(() => MoveDundeonUI.MoveTo(DungeonType.MagicDungeon, index));
        return button;
    }

    /// <summary>
    /// The lines are created in the order listed. The last arm serves the ability dungeon, and
    /// would also give its captions to any kind added without an arm.
    /// </summary>
    private static (string Key, string Caption)[] LinesOf(DungeonType kind) => kind switch
    {
        DungeonType.MagicDungeon => [("Level", "최고 단계"), ("Count", "입장 횟수"), ("Score", "최고 점수"), ("Reward", "소탕 보상 (마력석)")],
        DungeonType.TierDungoen => [("Level", "다음 티어"), ("Damage", "현재 대미지"), ("Health", "현재 체력"), ("NextDamage", "다음 대미지"), ("NextHealth", "다음 체력")],
        DungeonType.WaveOfEvil => [("Level", "단계"), ("Count", "티켓"), ("Score", "최고 기록"), ("Reward", "소탕 보상 (재능)"), ("Reward2", "소탕 보상 (보석)")],
        DungeonType.AbyssDungeon => [("Level", "단계"), ("Count", "티켓"), ("Reward", "소탕 보상 (스킬 조각)"), ("Reward2", "소탕 보상 (보석)")],
        DungeonType.GoldDungeon => [("Level", "단계"), ("Count", "티켓"), ("Reward", "소탕 보상 (골드)")],
        DungeonType.ReinforceDungeon => [("Level", "단계"), ("Count", "티켓"), ("Reward", "소탕 보상 (강화석)")],
        DungeonType.EvolutionDungeon => [("Level", "단계"), ("Count", "티켓"), ("Reward", "소탕 보상 (진화석)")],
        _ => [("Level", "단계"), ("Count", "티켓"), ("Reward", "소탕 보상 (특성석)")],
    };

    // A caption on the left and the value on the right of one line.
    private static Text Line(RectTransform column, string id, string caption)
    {
        // Each half is LineSize.X / 2 wide, with the caption shifted 60 to the right. For a width
        // of 800, the caption is offset by -200 + 60 = -140 and the value by 200. The value text
        // is returned empty, for the panel to fill.
        var row = UiFactory.Node(id + "Line", column, LineSize);
        UiKit.Caption(row, id + "Caption", caption, new Vector2(LineSize.X / 2, LineSize.Y), new Vector2(-LineSize.X / 4 + 60, 0), TextAnchor.MiddleLeft);
        return UiKit.Body(row, id, "", new Vector2(LineSize.X / 2, LineSize.Y), new Vector2(LineSize.X / 4, 0), TextAnchor.MiddleRight);
    }
}
