using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Skills;
using Game.Battle.Stage;
using Game.Core.Values;

namespace Game.Gear.Skills.UI;

/// <summary>
/// One skill's cell: its picture in its grade's ring, grade, name, level and spare cards, dark while not owned,
/// marked while the edited preset holds it.
/// </summary>
public sealed class SkillCell : Component, ISubscriber<SkillGrowth.SkillGrowthData>
{
    private IDisposable? _subscription;

    /// <summary>The skill.</summary>
    public SkillType _type { get; set; }
    /// <summary>The screen the cell belongs to.</summary>
    public SkillScreen? _screen { get; set; }
    /// <summary>The selection toggle.</summary>
    public Toggle? _toggle { get; set; }
    /// <summary>The level text.</summary>
    public Text? _levelText { get; set; }
    /// <summary>The spare cards followed by "/4".</summary>
    public Text? _amountText { get; set; }
    /// <summary>The mark shown while the edited preset holds the skill.</summary>
    public GameObject? _held { get; set; }
    /// <summary>One pip per awaken level.</summary>
    public List<GameObject> _awakens { get; } = [];
    /// <summary>The dark overlay of a skill not owned.</summary>
    public GameObject? _dimm { get; set; }
    /// <summary>The skill's picture.</summary>
    public Image? _icon { get; set; }
    /// <summary>The ring round the picture in the grade's colour.</summary>
    public Image? _outline { get; set; }
    /// <summary>The grade caption in its colour.</summary>
    public Text? _gradeText { get; set; }
    /// <summary>The last state heard.</summary>
    public SkillGrowth.SkillGrowthData Data { get; private set; }

    /// <summary>Follows the skill, told at once; a skill the info chart lacks leaves an empty frame and a log line naming it.</summary>
    public void Init()
    {
        _subscription = SkillGrowth.Get().Subscribe(_type, this);
        if (!ReferenceEquals(_subscription, Subscription.None))
        {
            ShowLook();
            return;
        }
        Debug.LogWarning($"The skill cell {_type} stays empty: the skill info chart has no such skill.");
        _dimm?.SetActive(true);
        _icon?.Enabled = false;
        _levelText?.Value = "";
        _amountText?.Value = "";
    }

    /// <inheritdoc/>
    public void Notify(SkillGrowth.SkillGrowthData data)
    {
        Data = data;
        _dimm?.SetActive(data.level <= 0);
        _levelText?.Value = data.level > 0 ? "Lv." + SkillTexts.Level(data.level) : "미보유";
        _amountText?.Value = SkillTexts.Amount(data.amount);
        for (var i = 0; i < _awakens.Count; i++) _awakens[i].SetActive(i < data.awakenLevel);
        if (_toggle?.IsOn == true) _screen?.RefreshDetails();
    }

    /// <summary>The skill's picture; null when it has none.</summary>
    public Sprite? GetIcon() => _icon is { Enabled: true } icon ? icon.Sprite : null;

    /// <summary>The grade caption.</summary>
    public string GetGrade() => _gradeText?.Value ?? "";

    /// <summary>The grade's colour.</summary>
    public Color GetColor() => SkillSlotLook.Outline(SkillGrowth.Get().GetGrade(_type));

    /// <summary>The level as the cell writes it.</summary>
    public string GetLevel() => _levelText?.Value ?? "";

    /// <summary>The awaken level last heard.</summary>
    public int GetAwakenLevel() => Data.awakenLevel;

    // The picture and the grade do not change with the skill's growth: set once, from the caster's pictures and
    // the info chart.
    private void ShowLook()
    {
        var colour = GetColor();
        _outline?.Color = colour;
        _gradeText?.Value = RewardManager.GradeTitle(SkillGrowth.Get().GetGrade(_type));
        _gradeText?.Color = colour;
        if (_icon is null) return;
        _icon.Sprite = ActiveSkillManager.Get.GetSprite(_type);
        _icon.Enabled = _icon.Sprite is not null;
    }

    /// <summary>The cell's toggle changed.</summary>
    public void Select(bool isOn) => _screen?.Show(isOn ? this : null);

    /// <inheritdoc/>
    protected override void OnDestroy() => _subscription?.Dispose();
}
