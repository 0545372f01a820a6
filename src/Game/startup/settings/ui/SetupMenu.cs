using Engine.UI;
using Game.Platform;
using Game.StartUp.Push;
using Game.Windows;
using Game.Windows.UI;

namespace Game.StartUp.Settings.UI;

/// <summary>
/// The settings window: the eight settings as toggles, coupon entry, save now, save and quit, and the way to
/// account withdrawal. The toggles' changes apply at once; the settings file is written when the window closes.
/// </summary>
public sealed partial class SetupMenu : BackendUIBase
{
    /// <summary>The coupon redeem button.</summary>
    public Button? couponBtn { get; set; }

    /// <summary>The coupon code input.</summary>
    public InputField? couponInputfield { get; set; }

    /// <summary>The coupon result line.</summary>
    public Text? errorText { get; set; }

    /// <summary>A label the window's layout sets; the code leaves it alone.</summary>
    public Text? googleText { get; set; }

    /// <summary>One toggle per setting, in the order of <see cref="SetUpSettingManager.setupkeys"/>.</summary>
    public Toggle?[] setupToggles { get; } = new Toggle?[8];

    /// <summary>The overlay shown while saving.</summary>
    public Engine.Core.GameObject? savepanel { get; set; }

    /// <summary>The buttons of save now, save and quit, withdrawal and its web page.</summary>
    public Button? saveBtn { get; set; }
    /// <summary>The save-and-quit button.</summary>
    public Button? saveQuitBtn { get; set; }
    /// <summary>The withdrawal button.</summary>
    public Button? signOutBtn { get; set; }
    /// <summary>The withdrawal web page button.</summary>
    public Button? signOutLinkBtn { get; set; }

    /// <summary>The hosted backend's account-withdrawal page.</summary>
    public string SignOutPageUrl { get; set; } = "https://backend.local/account/withdraw";

    /// <summary>A save-and-quit is running.</summary>
    public bool b { get; private set; }

    /// <summary>The window finished opening at least once, so its close writes the settings.</summary>
    public bool isWindowOpen { get; private set; }

    private static readonly string[] Keys = [.. SetUpSettingManager.setupkeys];

    /// <inheritdoc/>
    protected override void Start()
    {
        couponBtn?.OnClick.AddListener(GetCouponText);
        saveBtn?.OnClick.AddListener(Save);
        saveQuitBtn?.OnClick.AddListener(SaveAndQuit);
        signOutBtn?.OnClick.AddListener(SignOut);
        signOutLinkBtn?.OnClick.AddListener(SignOutLink);
        Action<bool>[] handlers = [BGMSoundCheck, FXSoundCheck, EffectCheck, DamageDisplay, AlramCheck, NightOnOff, AutoPowerCHeck, LowSpec];
        for (var i = 0; i < setupToggles.Length; i++) setupToggles[i]?.OnValueChanged.AddListener(handlers[i]);
        // Night pushes are never on without day pushes.
        Toggle(4)?.OnValueChanged.AddListener(on => { if (!on) Toggle(5)?.IsOn = false; });
        Toggle(5)?.OnValueChanged.AddListener(on => { if (on) Toggle(4)?.IsOn = true; });
    }

    /// <summary>Sets every toggle to its setting's value.</summary>
    protected override void ActivateOnEnable()
    {
        isWindowOpen = false;
        for (var i = 0; i < setupToggles.Length; i++) Toggle(i)?.IsOn = SetUpSettingManager.LoadKey(Keys[i]);
        isWindowOpen = true;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        StopQuitting();
        errorText?.Value = "";
        GameContext.Current.TryRegistered<PushManager>()?.SetupInit();
        if (isWindowOpen) SetUpSettingManager.SaveData();
    }

    /// <summary>Music on or off.</summary>
    public void BGMSoundCheck(bool on) => SetUpSettingManager.SetKey("bgm", on);
    /// <summary>Sound effects on or off.</summary>
    public void FXSoundCheck(bool on) => SetUpSettingManager.SetKey("sfx", on);
    /// <summary>Skill effects on or off.</summary>
    public void EffectCheck(bool on) => SetUpSettingManager.SetKey("fx", on);
    /// <summary>Damage numbers on or off.</summary>
    public void DamageDisplay(bool on) => SetUpSettingManager.SetKey("dmg", on);
    /// <summary>Day pushes on or off.</summary>
    public void AlramCheck(bool on) => SetUpSettingManager.SetKey("alram", on);
    /// <summary>Night pushes on or off.</summary>
    public void NightOnOff(bool on) => SetUpSettingManager.SetKey("nalram", on);
    /// <summary>Automatic power saving on or off.</summary>
    public void AutoPowerCHeck(bool on) => SetUpSettingManager.SetKey("autopower", on);
    /// <summary>The light mode for weak devices ("lowspec") on or off.</summary>
    public void LowSpec(bool on) => SetUpSettingManager.SetKey("lowspec", on);

    /// <summary>Opens the withdrawal window.</summary>
    public void SignOut() => Manager?.GetWindow(BackendWIndows.SignOut);

    /// <summary>Opens the hosted backend's withdrawal web page.</summary>
    public void SignOutLink() => ExternalLinks.Current.Open(SignOutPageUrl);

    private Toggle? Toggle(int index) => setupToggles[index];
}
