using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Data;
using Game.Platform.UI;

namespace Game.Growth.Abilities.UI;

/// <summary>
/// The ability tab: the five presets with the apply button, one line per tier, and the selected line's details
/// with the single and the repeated roll. Rolls are paid in ability stones; a locked rolled line takes none, and a
/// line at the best quality asks first.
/// </summary>
public sealed partial class AbilityDetailsUI : Component, ISubscriber<ulong>
{
    /// <summary>The best quality, where a repeated roll stops.</summary>
    public const int BestQuality = 5;

    /// <summary>The preset toggles, 0 to 4.</summary>
    public List<Toggle> _presetButtons { get; } = [];
    /// <summary>Applies the viewed preset; shown while it is not the applied one.</summary>
    public Button? _applyButton { get; set; }
    /// <summary>One line per tier.</summary>
    public List<AbilityIcon> _icons { get; } = [];
    /// <summary>The selected line's panel.</summary>
    public GameObject? _details { get; set; }
    /// <summary>The panel's tier, quality and description texts.</summary>
    public Text? _tier { get; set; }
    /// <summary>The panel's quality text.</summary>
    public Text? _qualityText { get; set; }
    /// <summary>The panel's description.</summary>
    public Text? _desc { get; set; }
    /// <summary>The single roll with its dim.</summary>
    public DimmedButton? _one { get; set; }
    /// <summary>The repeated roll with its dim.</summary>
    public DimmedButton? _until { get; set; }
    /// <summary>Stops a repeated roll; shown while one runs.</summary>
    public Button? _stop { get; set; }
    /// <summary>The ability-stone balance text.</summary>
    public Text? _aStone { get; set; }
    /// <summary>The question before rolling a line at the best quality.</summary>
    public GameObject? _warnPanel { get; set; }
    /// <summary>The debounced saver; none where the run has no saver.</summary>
    public GrowthUpdater? _updater { get; set; }
    /// <summary>The tab's red dot; none where the tab is shown on its own.</summary>
    public AbilityNotice? _abilityNoti { get; set; }
    /// <summary>Seconds between repeated rolls.</summary>
    public float _rollDelay { get; set; } = 0.1f;
    /// <summary>Seconds the roll buttons stay dimmed after a single roll.</summary>
    public float _dimmDuration { get; set; } = 1f;

    private bool _warnedUntil;

    /// <summary>The viewed preset.</summary>
    public int SelectedPreset { get; private set; }

    /// <summary>The selected line; null while the details are closed.</summary>
    public AbilityIcon? SelectedIcon { get; private set; }

    /// <summary>Whether a repeated roll runs.</summary>
    public bool Rolling { get; private set; }

    /// <summary>Set by the stop button; read before each further roll.</summary>
    public bool Abort { get; set; }

    /// <summary>The viewed preset's open lines not rolled yet; the tab's dot shows while there are any.</summary>
    public int EmptyCount
    {
        get;
        private set
        {
            field = value;
            _abilityNoti?.Show(value);
        }
    }

    /// <inheritdoc/>
    public void Notify(ulong data)
    {
        _aStone!.Value = Stat.UlongToString(data, 2, true);
        if (SelectedIcon is not null && !Rolling) SetRollButtons();
    }

    /// <summary>Views preset <paramref name="select"/>: its lines redraw; nothing changes until Apply.</summary>
    public void SelectPreset(int select)
    {
        SelectedPreset = select;
        for (var i = 0; i < _presetButtons.Count; i++)
        {
            _presetButtons[i].SetIsOnWithoutNotify(i == select);
            _presetButtons[i].Interactable = i != select;
        }
        var abilities = AbilityGrowth.Get;
        UiKit.Whole(_applyButton!).GameObject.SetActive(select != abilities.SelectedPreset);
        Select(null);
        EmptyCount = abilities.ToNotify(select);
    }

    /// <summary>The apply button: the viewed preset becomes the applied one.</summary>
    public void ApplyPreset()
    {
        AbilityGrowth.Get.SelectPreset(SelectedPreset);
        UiKit.Whole(_applyButton!).GameObject.SetActive(false);
        _updater?.OnValueChanged(false);
    }

    /// <summary>Opens <paramref name="icon"/>'s line in the details; none closes them.</summary>
    public void Select(AbilityIcon? icon)
    {
        if (Rolling) return;
        SelectedIcon = icon;
        _details!.SetActive(icon is not null);
        if (icon is null) return;
        ShowLine(icon.Tier);
        SetRollButtons();
    }

    /// <summary>A player's press of a line's lock toggle; the selected line's buttons follow the lock.</summary>
    public void ChangeLock(AbilityIcon icon, bool locked)
    {
        AbilityGrowth.Get.ChangeLock(SelectedPreset, icon.Tier, locked);
        _updater?.OnValueChanged(false);
        if (icon == SelectedIcon) Select(icon);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var abilities = AbilityGrowth.Get;
        KeepSubscription(Remains.Get.Subscribe(Remains.CurrencyType.AbilityStone, this));
        foreach (var icon in _icons) icon.KeepSubscription(abilities.Subscribe(icon.Tier, icon));
        _warnPanel!.SetActive(false);
        UiKit.Whole(_stop!).GameObject.SetActive(false);
        SelectPreset(abilities.SelectedPreset);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (!Rolling) return;
        Rolling = false;
        _updater?.OnValueChanged(false);
    }

    private AbilityGrowth.AbilitySet Line(int tier) => AbilityGrowth.Get.FindAbility(SelectedPreset, tier);

    private void ShowLine(int tier)
    {
        var line = Line(tier);
        _tier!.Value = SelectedIcon!.TierText;
        _qualityText!.Value = line.q > 0 ? AbilityLook.QualityTexts[line.q] : "";
        _desc!.Value = line.a >= 1 ? AbilityGrowth.Get.GetDesc(tier, line.q, line.a) : "능력치 없음";
    }

    private void SetRollButtons()
    {
        var tier = SelectedIcon!.Tier;
        var cost = AbilityGrowth.Get.GetCost(tier);
        var usable = AbilityLook.CanRoll(Remains.Get.AbilityStone, cost, Line(tier));
        (_one!.Enabled, _until!.Enabled) = (usable, usable);
        _one.Label.Value = "변경 " + AbilityLook.CostText(cost);
        _until.Label.Value = "레전드까지 " + AbilityLook.CostText(cost);
    }
}
