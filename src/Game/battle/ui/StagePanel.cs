using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Battle.UI;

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
    private const float Gap = 16;
    private static readonly Vector2 InfoSize = new(Width, 150);
    private static readonly Vector2 ButtonSize = new(Width, 120);

    /// <summary>
    /// Builds the panel on the HUD canvas <paramref name="hud"/>, below the place of the boss bar so it stays put
    /// from the field to the boss stage.
    /// </summary>
    public static StageRequester Build(Canvas hud, bool bossStage)
    {
        const float fromTop = FieldHud.BossBarBottom + Gap;
        var column = UiFactory.Node(ObjectName, hud, new Vector2(Width, 420))
            .Place(new Vector2(0, 1), new Vector2(Width, 420), new Vector2(Gap + 4, -fromTop));
        column.GameObject.SetActive(false);
        var requester = column.GameObject.AddComponent<StageRequester>();

        var info = UiFactory.Image("StageInfo", column, InfoSize, UiStyle.Panel.WithAlpha(0.85f), new Vector2(0, 210 - InfoSize.Y / 2),
            ShapeKind.RoundedRectangle);
        info.RaycastTarget = false;
        requester._title = HudParts.Number("StageEpisode", info, new Vector2(Width - 30, 50), new Vector2(0, 38), TextAnchor.MiddleCenter);
        requester._title.Color = UiStyle.TitleText;
        (requester._grade, requester._main, requester._sub) = (Digit(info, "StageGrade", -95), Digit(info, "StageMain", 0), Digit(info, "StageSub", 95));
        Dash(info, -48);
        Dash(info, 48);

        var buttonY = 210 - InfoSize.Y - Gap - ButtonSize.Y / 2;
        var button = bossStage
            ? UiKit.Button(column, "StageRetreat", RetreatLabel, ButtonTone.Danger, new Vector2(0, buttonY), ButtonSize)
            : UiKit.Button(column, "StageChallenge", ChallengeLabel, ButtonTone.Primary, new Vector2(0, buttonY), ButtonSize);
        button.OnClick.AddListener(bossStage ? requester.ToField : requester.BreakThrough);

        // The switch's box sits at its left end; its label runs on to the right past the column.
        var toggleY = buttonY - ButtonSize.Y / 2 - Gap - 40;
        var toggle = UiFactory.Toggle("StageContinue", column, ContinueLabel, false, new Vector2(60, toggleY));
        toggle.GetComponentInChildren<Text>(includeInactive: true)!.Color = UiStyle.Text;
        toggle.OnValueChanged.AddListener(requester.ChangeBreakThroughSet);
        toggle.OnValueChanged.AddListener(_ => requester.GuideClick());
        requester._isContinueToggle = toggle;

        column.GameObject.SetActive(true);
        return requester;
    }

    private static Text Digit(Component info, string name, float x) =>
        HudParts.Number(name, info, new Vector2(80, 64), new Vector2(x, -28), TextAnchor.MiddleCenter, UiStyle.TitleFontSize);

    private static void Dash(Component info, float x) =>
        HudParts.Number("StageDash", info, new Vector2(20, 64), new Vector2(x, -28), TextAnchor.MiddleCenter, UiStyle.TitleFontSize).Value = "-";
}
