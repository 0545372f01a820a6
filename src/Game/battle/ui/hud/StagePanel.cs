using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Stage;
using Game.Platform.UI;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The stage panel of a main-stage scene, a column at the left under the HUD's top bars: the episode and the stage
/// being played, the challenge-boss button in the field or the retreat button in the boss stage, and the continue
/// toggle, bound to the scene's <see cref="StageRequester"/>.
/// </summary>
public static class StagePanel
{
    /// <summary>The panel's object, which carries the scene's <see cref="StageRequester"/>.</summary>
    public const string ObjectName = "StagePanel";

    /// <summary>The challenge-boss button's label.</summary>
    public const string ChallengeLabel = "보스 도전";

    /// <summary>The boss stage's button back to the field.</summary>
    public const string RetreatLabel = "후퇴";

    /// <summary>The continue toggle's label.</summary>
    public const string ContinueLabel = "연속 도전";

    private const float Width = 300;
    private const float Height = 420;
    private const float Gap = 16;
    private static readonly Vector2 InfoSize = new(Width, 150);
    private static readonly Vector2 ButtonSize = new(Width, 120);

    /// <summary>
    /// Builds the panel on the HUD canvas <paramref name="hud"/>, below the place of the boss bar so it stays put
    /// from the field to the boss stage.
    /// </summary>
    public static StageRequester Build(Canvas hud, bool bossStage)
    {
        var size = new Vector2(Width, Height);
        // Left-aligned: the switch's box sits at the column's left edge; its label runs on to the right past it.
        var column = UiKit.Column(hud, ObjectName, size, Gap, alignment: TextAnchor.UpperLeft)
            .Place(new Vector2(0, 1), size, new Vector2(Gap + 4, -(FieldHud.BossBarBottom + Gap)));
        column.GameObject.SetActive(false);
        var requester = column.GameObject.AddComponent<StageRequester>();
        StageInfo(column, requester);

        var button = bossStage
            ? UiKit.Button(column, "StageRetreat", RetreatLabel, ButtonTone.Danger, size: ButtonSize)
            : UiKit.Button(column, "StageChallenge", ChallengeLabel, ButtonTone.Primary, size: ButtonSize);
        button.OnClick.AddListener(bossStage ? requester.ToField : requester.BreakThrough);

        var toggle = UiFactory.Toggle("StageContinue", column, ContinueLabel, false);
        toggle.GetComponentInChildren<Text>(includeInactive: true)!.Color = UiStyle.Text;
        toggle.OnValueChanged.AddListener(requester.ChangeBreakThroughSet);
        toggle.OnValueChanged.AddListener(_ => requester.GuideClick());
        requester._isContinueToggle = toggle;

        column.GameObject.SetActive(true);
        return requester;
    }

    // The episode's title over the stage as grade - main - sub.
    private static void StageInfo(RectTransform column, StageRequester requester)
    {
        var info = UiFactory.Image("StageInfo", column, InfoSize, UiStyle.Panel.WithAlpha(0.85f), default, ShapeKind.RoundedRectangle);
        info.RaycastTarget = false;
        requester._title = HudParts.Number("StageEpisode", info, new Vector2(Width - 30, 50), new Vector2(0, 38),
            TextAnchor.MiddleCenter);
        requester._title.Color = UiStyle.TitleText;
        // The dashes stand a little into the numbers' boxes, close to the digits.
        var numbers = UiKit.Row(info, "StageNumbers", new Vector2(Width - 30, 64), -2.5f, position: new Vector2(0, -28));
        requester._grade = Number(numbers, "StageGrade", 80);
        Number(numbers, "StageDash", 20).Value = "-";
        requester._main = Number(numbers, "StageMain", 80);
        Number(numbers, "StageDash", 20).Value = "-";
        requester._sub = Number(numbers, "StageSub", 80);
    }

    private static Text Number(Component row, string name, float width) =>
        HudParts.Number(name, row, new Vector2(width, 64), default, TextAnchor.MiddleCenter, UiStyle.TitleFontSize);
}
