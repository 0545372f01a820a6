using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Battle.Feedback;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Platform;
using Game.Windows.UI;

namespace Game.Battle.PowerSave;

/// <summary>
/// The power-saving screen: it covers the game, mutes the sound, draws only every third frame while nobody
/// touches it, shows the stage, the clock and the battery, and tallies what the hero earns while it is open. A swipe
/// of its gauge closes it.
/// </summary>
public partial class PowerSaverUI : BackendUIBase, ISubscriber<ulong>, ISubscriber<Stat>
{
    /// <summary>The gauge value that closes the screen.</summary>
    public const float CloseAt = 0.8f;

    /// <summary>How fast the gauge runs back, per second.</summary>
    public const float GaugeFallPerSecond = 0.5f;

    /// <summary>Seconds between clock and battery readings.</summary>
    public const float ClockSeconds = 30f;

    /// <summary>The drawing intervals: every frame while touched, every third frame otherwise.</summary>
    public static readonly int[] ondemandInterval = [1, 3];

    /// <summary>The kill count shown.</summary>
    public ulong currentKill { get; private set; }

    /// <summary>Experience earned since the screen opened.</summary>
    public ulong totalExp { get; private set; }

    /// <summary>Gold earned since the screen opened.</summary>
    public Stat totalGold { get; private set; } = new(0d, 1);

    /// <summary>The opening animation has ended.</summary>
    public bool isReady { get; private set; }

    /// <summary>The read-outs.</summary>
    public Text? timeText { get; set; }
    /// <summary>The stage read-out.</summary>
    public Text? stageText { get; set; }
    /// <summary>The episode title.</summary>
    public Text? epText { get; set; }
    /// <summary>The gold tally.</summary>
    public Text? goldViewText { get; set; }
    /// <summary>The experience tally.</summary>
    public Text? expViewText { get; set; }
    /// <summary>The kill tally.</summary>
    public Text? killCountText { get; set; }
    /// <summary>The battery percentage.</summary>
    public Text? currentPowerPercent { get; set; }

    /// <summary>The close gauge, 0 to 1.</summary>
    public Slider? swipeGauageSlider { get; set; }

    /// <summary>The battery bar, 0 to 100.</summary>
    public Slider? powerFill { get; set; }

    /// <summary>The device's clock and battery; the machine's unless set.</summary>
    public Game.Battle.PowerSave.IPowerSaverDevice Device { get; set; } = new Game.Battle.PowerSave.SystemPowerSaverDevice();

    private Coroutine? _clock;

    /// <inheritdoc/>
    protected override void Start()
    {
        swipeGauageSlider?.OnValueChanged.AddListener(OnGauge);
        LevelGrowth.Get.SubscribeAddExp(this);
        LevelGrowth.Get.SubscribeAddGold(this);
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable()
    {
        isOn = true;
        isPowerSaveMode = true;
        GameContext.Current.TryRegistered<SoundManager>()?.MuteAudio(true);
        var planner = StagePlanner.Get();
        var stage = planner.CurrentNumber;
        stageText?.Value = string.Format(CultureInfo.InvariantCulture, "Stage {0}-{1}", stage.main, stage.sub);
        epText?.Value = planner.CurrentEpisode;
        _clock = StartCoroutine(Clock());
        killCount = 0;
        currentKill = 0;
        totalExp = 0;
        totalGold = new Stat(0d, 1);
        killCountText?.Value = "0";
        expViewText?.Value = "0";
        goldViewText?.Value = totalGold.ToString();
    }

    /// <inheritdoc/>
    protected override void OnAnimationEnd()
    {
        Time.RenderFrameInterval = ondemandInterval[1];
        isReady = true;
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (killCount != currentKill)
        {
            currentKill = killCount;
            killCountText?.Value = Stat.UlongToString(currentKill, 2, true);
        }
        if (!isReady) return;
        if (Input.IsPointerHeld || Input.TouchCount > 0) Time.RenderFrameInterval = ondemandInterval[0];
        else if (swipeGauageSlider is { Value: > 0 } gauge) gauge.Value = Math.Max(0, gauge.Value - Time.DeltaTime * GaugeFallPerSecond);
        else if (Time.RenderFrameInterval != ondemandInterval[1]) Time.RenderFrameInterval = ondemandInterval[1];
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        isReady = false;
        if (_clock is { } clock) StopCoroutine(clock);
        _clock = null;
        swipeGauageSlider?.SetValueWithoutNotify(0);
        isPowerSaveMode = false;
        Time.RenderFrameInterval = ondemandInterval[0];
        GameContext.Current.TryRegistered<SoundManager>()?.MuteAudio(false);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        LevelGrowth.Get.UnsubscribeAddExp(this);
        LevelGrowth.Get.UnsubscribeAddGold(this);
    }

    /// <summary>Experience earned: added to the tally while the screen is open.</summary>
    public void Notify(ulong exp)
    {
        if (!GameObject.ActiveInHierarchy) return;
        totalExp += exp;
        expViewText?.Value = Stat.UlongToString(totalExp, 2, true);
    }

    /// <summary>Gold earned: added to the tally while the screen is open.</summary>
    public void Notify(Stat gold)
    {
        if (!GameObject.ActiveInHierarchy) return;
        totalGold += gold;
        goldViewText?.Value = totalGold.ToString();
    }

    private void OnGauge(float value)
    {
        if (value >= CloseAt && GameObject.ActiveInHierarchy) OffMyWindow();
    }

    private IEnumerator Clock()
    {
        while (true)
        {
            timeText?.Value = Device.LocalNow.ToString("HH : mm", CultureInfo.InvariantCulture);
            var battery = Device.BatteryLevel * 100;
            currentPowerPercent?.Value = battery.ToString("0", CultureInfo.InvariantCulture) + "%";
            powerFill?.Value = battery;
            yield return new WaitForSecondsRealtime(ClockSeconds);
        }
    }
}
