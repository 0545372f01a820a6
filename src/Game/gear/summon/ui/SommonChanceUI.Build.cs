/*
 * Builds the odds screen of one summon track from the top down and fills the fields that Refresh
 * later writes to. The root stays inactive throughout, so the screen first reads the model when
 * Open activates it and OnEnable runs. Refresh uses the level text, step buttons and chance lines
 * without null checks, so they must be set before then.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Gear.Summon.UI;

// The screen's object tree, over its summon tab: title, level with its step buttons, the chance lines, the level's
// reward and the close button.
public sealed partial class SommonChanceUI
{
    private const float Width = 1040;

    /// <summary>Builds the closed screen of <paramref name="track"/> over <paramref name="parent"/>.</summary>
    public static SommonChanceUI Build(RectTransform parent, ISummonTrack track)
    {
        // Ends each object name, which keeps the screens of different tracks apart, as in
        // SummonOddsPanelWeapon.
        var k = track.Key;
        var root = UiFactory.Image("SummonOddsPanel" + k, parent, Vector2.Zero, UiStyle.Panel).RectTransform.Stretch();
        // Comes before AddComponent so that OnEnable does not run while _type and the texts are
        // still unset.
        root.GameObject.SetActive(false);
        var screen = root.GameObject.AddComponent<SommonChanceUI>();
        screen._type = track.OddsKind;
        var column = UiKit.Column(root, "SummonOddsColumn" + k, new Vector2(Width, 1400), 14);
        (column.AnchorMin, column.AnchorMax, column.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // With anchors and pivot at the top centre, this hangs the column 16 units below the
        // panel's top edge.
        column.AnchoredPosition = new Vector2(0, -16);
        UiKit.Body(column, "SummonOddsTitle" + k, "소환 확률", new Vector2(Width, 70)).Color = UiStyle.TitleText;
        var steps = UiKit.Row(column, "SummonOddsSteps" + k, new Vector2(Width, 110), 30);
        var prev = UiKit.Button(steps, "SummonOddsPrev" + k, "이전", ButtonTone.Secondary, size: new Vector2(200, 100));
        screen._level = UiKit.Body(steps, "SummonOddsLevel" + k, "", new Vector2(240, 100));
        // The buttons' parents are stored below, not the buttons, because ShowStep switches the
        // children of the object it is given.
        var next = UiKit.Button(steps, "SummonOddsNext" + k, "다음", ButtonTone.Secondary, size: new Vector2(200, 100));
        (screen._prev, screen._next) = (prev.Transform.Parent!.GameObject, next.Transform.Parent!.GameObject);
        prev.OnClick.AddListener(screen.PrevLevel);
        next.OnClick.AddListener(screen.NextLevel);
        var skill = screen._type == SommonType.Skill;
        var height = skill ? 120f : 64f;
        // Refresh reads one text per line created here, so SummonOddsTexts must return at least 6
        // for skills and 8 otherwise. The spread runs the Select at once, which adds the objects
        // to the column in order.
        screen._chanceTexts = [.. Enumerable.Range(0, skill ? 6 : 8).Select(i =>
        {
            if (skill && i == 4) UiKit.Caption(column, "SummonOddsRewardTitle" + k, "보상 소환 확률", new Vector2(Width, 50));
            var line = UiKit.Caption(column, $"SummonOddsLine{k}{i}", "", new Vector2(Width, height));
            line.Color = UiStyle.Text;
            return line;
        })];
        var reward = UiKit.Row(column, "SummonOddsRewardRow" + k, new Vector2(Width, 130), 24);
        UiKit.Caption(reward, "SummonOddsRewardLabel" + k, "레벨 보상", new Vector2(200, 60));
        // Only one of _reward and _icon is set, and Refresh skips whichever is null.
        if (skill) screen._reward = UiKit.Body(reward, "SummonOddsReward" + k, "", new Vector2(200, 60));
        else screen._icon = SommonedEquipmentIcon.Create(reward, "SummonOddsReward" + k, new Vector2(112));
        var close = UiKit.Button(column, "SummonOddsClose" + k, "닫기", ButtonTone.Secondary, size: new Vector2(260, 110));
        // Opening again runs OnEnable, so a level stepped to before closing is not kept.
        close.OnClick.AddListener(() => root.GameObject.SetActive(false));
        return screen;
    }
}
