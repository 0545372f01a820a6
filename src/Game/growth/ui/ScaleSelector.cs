using Engine.Core;
using Engine.UI;
using Game.Battle.UI.Components;
using Game.Core.Tracks;

namespace Game.Growth.UI;

/// <summary>
/// The three toggles of a family's tab that choose whether a press buys 1, 10 or 100 levels, with the marker under
/// the chosen one. It reads the family's stored scale when it wakes; afterwards the toggles drive the scale.
/// </summary>
public sealed class ScaleSelector : Component
{
    /// <summary>The family's group mask.</summary>
    public GrowthType _type { get; set; }
    /// <summary>The toggles' group.</summary>
    public ToggleGroup? _group { get; set; }
    /// <summary>The toggle for one level.</summary>
    public Toggle? _scale1 { get; set; }
    /// <summary>The toggle for ten levels.</summary>
    public Toggle? _scale10 { get; set; }
    /// <summary>The toggle for a hundred levels.</summary>
    public Toggle? _scale100 { get; set; }
    /// <summary>The rectangle the marker goes under for one level.</summary>
    public RectTransform? _scale1Rt { get; set; }
    /// <summary>The rectangle the marker goes under for ten levels.</summary>
    public RectTransform? _scale10Rt { get; set; }
    /// <summary>The rectangle the marker goes under for a hundred levels.</summary>
    public RectTransform? _scale100Rt { get; set; }
    /// <summary>The sliding marker under the chosen toggle.</summary>
    public ToggleSelctionViewer? _viewer { get; set; }

    /// <summary>Turns on the toggle of the stored scale, puts the marker under it at once and wires the toggles.</summary>
    public void Wake()
    {
        var (chosen, rect) = GrowthTracks.SelectedScale(_type) switch
        {
            null or 1 => (_scale1, _scale1Rt),
            10 => (_scale10, _scale10Rt),
            _ => (_scale100, _scale100Rt),
        };
        chosen?.SetIsOnWithoutNotify(true);
        if (rect is not null) _viewer?.MoveDirectly(rect);
        if (_group is not null) _group.AllowSwitchOff = false;
        _scale1?.OnValueChanged.AddListener(ChangeTo1);
        _scale10?.OnValueChanged.AddListener(ChangeTo10);
        _scale100?.OnValueChanged.AddListener(ChangeTo100);
    }

    /// <summary>The x1 toggle changed.</summary>
    public void ChangeTo1(bool isOn) => ChangeTo(isOn, 1, _scale1Rt);
    /// <summary>The x10 toggle changed.</summary>
    public void ChangeTo10(bool isOn) => ChangeTo(isOn, 10, _scale10Rt);
    /// <summary>The x100 toggle changed.</summary>
    public void ChangeTo100(bool isOn) => ChangeTo(isOn, 100, _scale100Rt);

    // A toggle going off changes nothing: the one going on carries the change.
    private void ChangeTo(bool isOn, int scale, RectTransform? rect)
    {
        if (!isOn) return;
        GrowthTracks.ChangeScale(_type, scale);
        if (rect is not null) _viewer?.SendTo(rect);
    }
}
