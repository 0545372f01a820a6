using Engine.Core;
using Engine.UI;
using Game.StartUp.Analytics;
using Game.StartUp.Connection;
using Game.StartUp.Settings;
using Game.Windows.UI;

namespace Game.StartUp.SignIn.UI;

/// <summary>
/// The consent window of a player without a nickname: the privacy policy and the terms of use must both be
/// agreed to; day and night push are optional, and night push needs day push. Confirming lets the start-up go on.
/// </summary>
public sealed partial class PrivacyWindow : BackendUIBase
{
    /// <summary>Agreement to the privacy policy (required).</summary>
    public Toggle? privacytoggle { get; set; }

    /// <summary>Agreement to the terms of use (required).</summary>
    public Toggle? policytoggle { get; set; }

    /// <summary>Daytime push.</summary>
    public Toggle? dayPush { get; set; }

    /// <summary>Night push; turning it on turns daytime push on.</summary>
    public Toggle? nightPush { get; set; }

    /// <summary>The image of the agree-to-all control.</summary>
    public Image? allcheck { get; set; }

    /// <summary>The agree-to-all control's looks: 0 an empty box, 1 a ticked box.</summary>
    public Color[] checkImg { get; set; } = [Color.White, Color.White];

    /// <summary>The agree-to-all state; it follows the toggles.</summary>
    public bool s { get; private set; }

    /// <summary>The line that says why confirming did not go on.</summary>
    public Text? _stateText { get; set; }

    /// <summary>What the line says when a required agreement is missing.</summary>
    public const string RequiredMissingText = "개인정보 처리방침과 이용약관에 모두 동의해야 시작할 수 있습니다.";

    private IEnumerable<Toggle> All => new[] { privacytoggle, policytoggle, dayPush, nightPush }.OfType<Toggle>();

    /// <summary>Binds the two push toggles to each other.</summary>
    protected override void OnAwake()
    {
        nightPush?.OnValueChanged.AddListener(on =>
        {
            if (on && dayPush is { IsOn: false } day) day.IsOn = true;
        });
        dayPush?.OnValueChanged.AddListener(on =>
        {
            if (!on && nightPush is { IsOn: true } night) night.IsOn = false;
        });
        foreach (var toggle in All) toggle.OnValueChanged.AddListener(CheckAll);
    }

    /// <summary>The agree-to-all control: flips the state and sets every toggle to it.</summary>
    public void EveryCheck()
    {
        s = !s;
        ShowAllCheck(s);
        foreach (var toggle in All) toggle.SetIsOnWithoutNotify(s);
    }

    /// <summary>Follows a toggle's change: any toggle off clears agree-to-all, all four on sets it.</summary>
    public void CheckAll(bool b)
    {
        if (!b)
        {
            ShowAllCheck(false);
            s = false;
        }
        if (All.Count() == 4 && All.All(t => t.IsOn))
        {
            ShowAllCheck(true);
            s = true;
        }
    }

    /// <summary>Whether confirming may proceed (both required toggles on); settles the push pair.</summary>
    public bool CheckToggle()
    {
        if (privacytoggle is not { IsOn: true } || policytoggle is not { IsOn: true }) return false;
        SettlePush();
        return true;
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable() => _stateText?.Value = "";

    /// <summary>
    /// Confirms: without both required toggles the window stays and says so. Otherwise the push options are stored,
    /// the start-up goes on, push registration starts when wanted, the consent is reported and the window closes.
    /// </summary>
    public override void ExitBtnAction()
    {
        if (!CheckToggle())
        {
            _stateText?.Value = RequiredMissingText;
            return;
        }
        var day = dayPush?.IsOn == true;
        var night = nightPush?.IsOn == true;
        if (day) SetUpSettingManager.SetKey("alram", true);
        if (night) SetUpSettingManager.SetKey("nalram", true);
        BackendManager.instance.isNextCheck = true;
        if (day) StartPush();
        Funnel.instance.AgreeTerms(privacytoggle?.IsOn == true, policytoggle?.IsOn == true, day, night);
        OffMyWindow();
        DimmedOff(CloseSeconds);
    }

    private void SettlePush()
    {
        if (nightPush is { IsOn: true } && dayPush is { IsOn: false } dayOn) dayOn.SetIsOnWithoutNotify(true);
        if (dayPush is { IsOn: false } && nightPush is { IsOn: true } nightOff) nightOff.SetIsOnWithoutNotify(false);
    }

    private void ShowAllCheck(bool ticked)
    {
        if (allcheck != null) allcheck.Color = checkImg[ticked ? 1 : 0];
    }

    // The game registers for push nowhere yet, so the consent is kept in the options only.
    partial void StartPush();
}
