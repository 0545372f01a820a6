using Engine.Core;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.Platform;
using Game.Windows;

namespace Game.StartUp.Settings;

// What each setting switches in the running game; systems that are not part of the game yet (the push consents)
// hear of their change through the effects seam.
public sealed partial class SetUpSettingManager
{
    private static void Apply(string key, bool on)
    {
        switch (key)
        {
            case "bgm": GameContext.Current.TryRegistered<SoundManager>()?.SetAudioVolume(Soundtype.BGM, on); break;
            case "sfx": GameContext.Current.TryRegistered<SoundManager>()?.SetAudioVolume(Soundtype.FX, on); break;
            case "fx": SkillRenderOnOff.isSkillVisible = on; break;
            case "dmg": DamageDisplayer.isDamageDisplay = on; break;
            case "autopower": BackendUIManager.Current.AutoPowerSave(on); break;
            case "lowspec":
                Time.TargetFrameRate = on ? 30 : 60;
                Time.VSyncCount = on ? 1 : 0;
                break;
        }
        GameContext.Current.TryRegistered<ISetupEffects>()?.Apply(key, on);
    }
}
