using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Growth.Collection;
using Game.Offers;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Community.Offline;

/// <summary>
/// The offline reward window: the time away on a bar and what it farmed on the current main stage, paid by its
/// receive button or one and a half times by its ad button. It has no close button and keeps the back key, so the
/// reward cannot be dropped by accident; either button clears the offline stamp.
/// </summary>
public sealed class OfflineWindow : BackendUIBase
{
    /// <summary>The window's title.</summary>
    public const string Title = "오프라인 보상";

    /// <summary>Kills an hour assumed while away.</summary>
    public const ulong hour_monsterKillCount = 3600;

    private static readonly Vector2 PanelSize = new(900, 820);
    private const float Width = 800;

    private Slider? _timeSlider;
    private Text? _sliderTxt, _expText, _goldText, _stoneText, _dropText;
    private Button? _recbtn, _adsbtn;
    private bool _isPress;
    private readonly Func<bool> _keepBackKey = () => true;

    /// <summary>What this showing pays on the receive button.</summary>
    public OfflineAmounts Shown { get; private set; }

    /// <summary>Builds the closed window under the service canvas.</summary>
    public static OfflineWindow Create(Component canvas)
    {
        var (window, frame) = ServiceWindowParts.Create<OfflineWindow>(canvas, BackendWIndows.Offline, PanelSize, Title);
        var form = UiKit.Column(frame.Body, "OfflineForm", frame.Body.SizeDelta, 20);
        window._sliderTxt = UiKit.Body(form, "OfflineTime", "", new Vector2(Width, 60));
        window._timeSlider = UiFactory.Slider("OfflineBar", form, new Vector2(Width, 40), 0, OfflineReward.FullMinutes, 0);
        window._timeSlider.Interactable = false;
        window._expText = UiKit.Body(form, "OfflineExp", "", new Vector2(Width, 60));
        window._goldText = UiKit.Body(form, "OfflineGold", "", new Vector2(Width, 60));
        window._stoneText = UiKit.Body(form, "OfflineStone", "", new Vector2(Width, 60));
        window._dropText = UiKit.Body(form, "OfflineDrops", "", new Vector2(Width, 60));
        var buttons = UiKit.Row(form, "OfflineButtons", new Vector2(Width, 140), 32);
        window._recbtn = UiKit.Button(buttons, "OfflineReceive", "받기", ButtonTone.Secondary, size: new Vector2(340, 130));
        window._recbtn.OnClick.AddListener(window.ReceiveBtn);
        window._adsbtn = UiKit.Button(buttons, "OfflineAds", "광고 보고 1.5배", ButtonTone.Primary, size: new Vector2(380, 130));
        LoadRewardedAds.Attach(window._adsbtn, window.AdsBtn);
        return window;
    }

    /// <summary>The receive button: pays the shown amounts once and closes.</summary>
    public void ReceiveBtn() => Pay(Shown);

    /// <summary>The ad button's reward: pays one and a half times the shown amounts once and closes.</summary>
    public void AdsBtn() => Pay(OfflineReward.ForAd(Shown));

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        _recbtn!.Interactable = _adsbtn!.Interactable = false;
        var minutes = OfflineReward.Minutes(Attendance.Current.OfflineMinutes);
        _timeSlider!.Value = (float)Math.Min(Math.Floor(minutes), OfflineReward.FullMinutes);
        _sliderTxt!.Value = OfflineReward.TimeText(minutes);
        var stage = StagePlanner.Get();
        var normal = EnemyControl.MonsterType.EnemyNormal;
        var factor = OfflineReward.Factor(Statistics.Get.FinalCombatPower, stage.GetRecommanded);
        Shown = OfflineReward.Compute(minutes, hour_monsterKillCount, stage.Exp(normal), stage.Gold(normal), stage.Stone(normal), factor);
        _expText!.Value = "경험치 " + Stat.UlongToString(Shown.Exp, 2, true);
        _goldText!.Value = "골드 " + Shown.Gold.ToString();
        _stoneText!.Value = "강화석 " + Stat.UlongToString(Shown.Stone, 2, true);
        _dropText!.Value = Shown.ShowDrops ? $"장비 · 수집품 x {Shown.Drops}" : "";
        _recbtn.Interactable = _adsbtn.Interactable = true;
        _isPress = false;
        BackKeyScreens.Current.Add(_keepBackKey);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        Shown = default;
        _isPress = false;
        BackKeyScreens.Current.Remove(_keepBackKey);
    }

    private void Pay(OfflineAmounts amounts)
    {
        if (!_isPress)
        {
            _isPress = true;
            PlayUiSound(21);
            Grant(amounts);
            Attendance.Current.Receive();
        }
        OffMyWindow();
    }

    private static void Grant(OfflineAmounts amounts)
    {
        var wallet = LevelGrowth.Get;
        if (amounts.Exp > 0) wallet.EarnExp(amounts.Exp);
        if (amounts.Gold.BiggerThanZero()) wallet.EarnGold(amounts.Gold);
        if (amounts.Stone > 0) wallet.EarnReinforceStone(amounts.Stone);
        if (amounts.Drops == 0) return;
        var stage = StagePlanner.Get();
        EquipmentManager.Get().EarnEquipment(EquipmentManager.EquipmentType.Weapon, stage.GetEquipReward, amounts.Drops);
        EquipmentManager.Get().EarnEquipment(EquipmentManager.EquipmentType.Armor, stage.GetEquipReward, amounts.Drops);
        CollectManager.Get.Earn(stage.GetCollectReward, amounts.Drops);
    }
}
