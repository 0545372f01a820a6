using Engine.Core;
using Engine.UI;
using Game.Core.Values;

namespace Game.Growth.Abilities.UI;

/// <summary>
/// One tier's line on the ability tab: closed, open and not rolled, or its rolled ability with its quality; its
/// select toggle opens the line in the tab's details and its lock toggle locks the line of the viewed preset.
/// </summary>
public sealed class AbilityIcon : Component, ISubscriber<AbilityGrowth.AbilityData>
{
    /// <summary>The tier, from 0.</summary>
    public int _tier { get; set; }
    /// <summary>The tab.</summary>
    public AbilityDetailsUI? _details { get; set; }
    /// <summary>The tier's label.</summary>
    public string _tierText { get; set; } = "";
    /// <summary>Shown over a closed tier.</summary>
    public GameObject? _locked { get; set; }
    /// <summary>The line's text: its ability, or what it lacks.</summary>
    public Text? _desc { get; set; }
    /// <summary>The quality's text.</summary>
    public Text? _qualityText { get; set; }
    /// <summary>The dot of an open line not rolled yet.</summary>
    public GameObject? _noti { get; set; }
    /// <summary>Selects the line.</summary>
    public Toggle? _selectToggle { get; set; }
    /// <summary>Locks the line.</summary>
    public Toggle? _lockToggle { get; set; }

    /// <summary>The tier, from 0.</summary>
    public int Tier => _tier;

    /// <summary>The tier's label.</summary>
    public string TierText => _tierText;

    /// <summary>The select toggle's change.</summary>
    public void Selected(bool isOn) => _details!.Select(isOn ? this : null);

    /// <summary>The lock toggle's change, made by the player: locks or frees the line of the viewed preset.</summary>
    public void IsLock(bool locked) => _details!.ChangeLock(this, locked);

    /// <inheritdoc/>
    public void Notify(AbilityGrowth.AbilityData data)
    {
        var closed = data.quality < 0;
        _selectToggle!.Interactable = !closed;
        if (closed) _selectToggle.SetIsOnWithoutNotify(false);
        _locked!.SetActive(closed);
        _lockToggle!.GameObject.SetActive(!closed);
        // The data's lock is not a press: setting it must not lock the line again.
        _lockToggle.SetIsOnWithoutNotify(data.locked);
        _noti!.SetActive(!closed && data.ability == 0);
        _qualityText!.Value = closed ? "" : AbilityLook.QualityTexts[Math.Clamp(data.quality, 0, 5)];
        _desc!.Value = closed ? "잠긴 등급" : data.ability == 0 ? "능력치 없음" : data.description ?? "";
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _selectToggle!.SetIsOnWithoutNotify(false);
}
