using Engine.Core;
using Engine.UI;
using Game.Growth.Guide;

namespace Game.Battle.Stage;

/// <summary>
/// The stage panel of the battle HUD: the current stage and episode, the challenge-boss and back-to-field buttons
/// and the continue toggle, bound to the stage planner.
/// </summary>
public sealed class StageRequester : Component
{
    /// <summary>The continue toggle, when the panel has one.</summary>
    public Toggle? _isContinueToggle;

    /// <summary>The current grade, main and sub, as plain integers.</summary>
    public Text? _grade, _main, _sub;

    /// <summary>The current episode's title.</summary>
    public Text? _title;

    /// <inheritdoc />
    protected override void Awake()
    {
        var planner = StagePlanner.Get();
        var current = planner.CurrentNumber;
        if (_grade is not null) _grade.Value = current.grade.ToString();
        if (_main is not null) _main.Value = current.main.ToString();
        if (_sub is not null) _sub.Value = current.sub.ToString();
        if (_title is not null) _title.Value = planner.CurrentEpisode;
        _isContinueToggle?.SetIsOnWithoutNotify(planner.IsContinue);
    }

    /// <summary>Challenges the stage boss; the guide quest's pointing guide moves on.</summary>
    public void BreakThrough()
    {
        StagePlanner.Get().ToBossStage(true);
        GuidequestManager.instance.NextGuide(GuidequestManager.instance._breakthrough);
    }

    /// <summary>Goes back to the field; the guide quest's pointing guide moves on.</summary>
    public void ToField()
    {
        StagePlanner.Get().ToFieldStage(true);
        GuidequestManager.instance.NextGuide(GuidequestManager.instance._breakthrough);
    }

    /// <summary>The continue toggle changed.</summary>
    public void ChangeBreakThroughSet(bool on) => StagePlanner.Get().IsContinue = on;

    /// <summary>The guide moves on from the continue toggle when it is on.</summary>
    public void GuideClick()
    {
        if (_isContinueToggle is { IsOn: true }) GuideClick2();
    }

    /// <summary>The guide moves on from the continue toggle.</summary>
    public void GuideClick2() => GuidequestManager.instance.NextGuide(GuidequestManager.instance._continueToggle);
}
