using Engine.Core;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Platform;
using Game.Windows;

namespace Game.StartUp.Settings;

/// <summary>
/// Where the eight settings take effect: music and effect levels, skill visuals, damage numbers, automatic power
/// saving and the frame rate. The push consents need nothing here: the push manager reads them when it registers.
/// </summary>
public sealed class SetupEffects : ISetupEffects
{
    /// <summary>The frame rate of the light mode for weak devices ("lowspec").</summary>
    public const int LowSpecFrameRate = 30;

    /// <summary>The normal frame rate.</summary>
    public const int FrameRate = 60;

    /// <inheritdoc/>
    public void Apply(string key, bool on)
    {
        switch (key)
        {
            case "bgm": GameContext.Current.TryRegistered<SoundManager>()?.SetAudioVolume(Soundtype.BGM, on); break;
            case "sfx": GameContext.Current.TryRegistered<SoundManager>()?.SetAudioVolume(Soundtype.FX, on); break;
            case "fx": SkillVisuals(on); break;
            case "dmg": DamageDisplayer.isDamageDisplay = on; break;
            case "autopower": BackendUIManager.Current.AutoPowerSave(on); break;
            case "lowspec":
                Time.TargetFrameRate = on ? LowSpecFrameRate : FrameRate;
                Time.VSyncCount = on ? 1 : 0;
                break;
        }
    }

    // The loaded scene's switch hides its renderers too; with none loaded only the shared flag is set.
    private static void SkillVisuals(bool on)
    {
        if (GameObject.Find(nameof(SkillRenderOnOff))?.GetComponent<SkillRenderOnOff>() is { } visuals) visuals.SkillVisible(on);
        else SkillRenderOnOff.isSkillVisible = on;
    }
}
