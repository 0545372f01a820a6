using Engine.Core;
using Engine.UI;
using Game.Platform.UI;
using Game.Shop;
using Game.Windows.Navigation;
using static Game.Offers.HotdealManager;

namespace Game.Offers.UI;

/// <summary>
/// The hot deals on the field: the side button with the oldest running deal's time, shown while any deal runs; the
/// list pop-up with a row per running deal, oldest first; and the deal pop-up that opens with each deal, with its
/// own countdown, its rewards and its buy button.
/// </summary>
public sealed partial class HotdealWindow : Component
{
    /// <summary>The deals' side button, under the pass's.</summary>
    public const int SidePosition = 3;

    private readonly DealCountdown _countdown = new();
    private readonly Dictionary<HotDealType, (GameObject Row, Text Remain)> _rows = [];
    private GameObject? _button, _list, _deal;
    private Text? _buttonText, _dealTitle, _dealGifts, _dealRemain;
    private readonly Dictionary<HotDealType, int> _rowShown = [];
    private HotDealType _current;
    private int _buttonShown = -2;

    /// <summary>The deal the pop-up shows; <see cref="HotDealType.None"/> while it is closed.</summary>
    public HotDealType Current => _current;

    /// <summary>The deal pop-up's countdown text.</summary>
    public string DealRemain => _dealRemain!.Value;

    /// <summary>Puts the deals on the field's side buttons for this run; the field builds the pop-ups beside them.</summary>
    public static void RegisterSideButton()
    {
        HotdealWindow? built = null;
        FieldNavigation.Current.SideButtons.Register(SidePosition,
            new SideButtonEntry("Hotdeal", HotdealTexts.Label, new MenuIcon(Color.FromBytes(230, 80, 60), "핫"), canvas =>
            {
                var window = built = Create(canvas);
                return new MenuTarget(window.OpenPanel, () => window._list!.ActiveSelf, window.ClosePanel);
            }, button => built!.Bind(button)));
    }

    /// <summary>Shows the list pop-up while any deal runs; with none, nothing.</summary>
    public void OpenPanel()
    {
        if (HotdealManager.Get().IsRunning) _list!.SetActive(true);
    }

    /// <summary>Hides the list pop-up.</summary>
    public void ClosePanel() => _list!.SetActive(false);

    /// <summary>Shows the pop-up of <paramref name="type"/> and starts its countdown at six hours.</summary>
    public void OpenDeal(HotDealType type)
    {
        if (HotDealCatalogue.Rows.FirstOrDefault(r => r.Deal == type) is not { } row) return;
        _current = type;
        _dealTitle!.Value = row.Title;
        _dealGifts!.Value = string.Join("\n", row.Rewards.Select(r => $"{r.Name} x{r.Count}").Append($"마일리지 x99"));
        _countdown.Begin();
        _dealRemain!.Value = _countdown.Text;
        _deal!.SetActive(true);
    }

    /// <summary>Hides the deal pop-up.</summary>
    public void CloseDeal()
    {
        _current = HotDealType.None;
        _deal!.SetActive(false);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        HotdealManager.Get().DealOpened += OpenDeal;
        HotdealManager.Get().DealBought += OnBought;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        HotdealManager.Get().DealOpened -= OpenDeal;
        HotdealManager.Get().DealBought -= OnBought;
    }

    // The texts follow the deals' timers and are rewritten only when the minutes they show change.
    /// <inheritdoc/>
    protected override void Update()
    {
        var deals = HotdealManager.Get();
        _button?.SetActive(deals.IsRunning);
        var oldest = deals.IsRunning ? deals.Timers[0]._hour * 60 + deals.Timers[0]._minute : -1;
        if (_buttonText is not null && oldest != _buttonShown)
        {
            _buttonShown = oldest;
            _buttonText.Value = deals.IsRunning ? deals.RemainText : HotdealTexts.Label;
        }
        foreach (var (type, (row, remain)) in _rows)
        {
            var timer = Find(deals.Timers, type);
            row.SetActive(timer is not null);
            if (timer is null || _rowShown.GetValueOrDefault(type, -1) == timer._hour * 60 + timer._minute) continue;
            _rowShown[type] = timer._hour * 60 + timer._minute;
            remain.Value = HotdealTexts.Row(timer._hour, timer._minute);
        }
        for (var i = 0; i < deals.Timers.Count; i++) _rows[deals.Timers[i]._type].Row.Transform.SetSiblingIndex(i);
        if (!deals.IsRunning) _list!.SetActive(false);
        if (!_deal!.ActiveSelf) return;
        var shown = (_countdown.Hour, _countdown.Minute);
        _countdown.Tick(Time.DeltaTime);
        if (shown != (_countdown.Hour, _countdown.Minute)) _dealRemain!.Value = _countdown.Text;
    }

    private static HotDealTime? Find(IReadOnlyList<HotDealTime> timers, HotDealType type)
    {
        for (var i = 0; i < timers.Count; i++)
            if (timers[i]._type == type) return timers[i];
        return null;
    }

    private void Bind(GameObject button)
    {
        _button = button;
        _buttonText = button.Transform.Find(button.Name + "Text")?.GetComponent<Text>();
        button.SetActive(HotdealManager.Get().IsRunning);
    }

    private void OnBought(HotDealType type)
    {
        if (_current == type) CloseDeal();
    }

    private static void Buy(HotDealType type)
    {
        if (HotDealCatalogue.Rows.FirstOrDefault(r => r.Deal == type) is { } row) ShopManager.Get().Buy(row.ProductId);
    }
}
