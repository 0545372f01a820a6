using Engine.Core;
using Game.Battle.Feedback;
using Game.Battle.Skills;
using Game.StartUp.Connection;

namespace Game.StartUp.Settings;

// What each setting switches in the running game; systems that are not part of the game yet (the push consents)
// hear of their change through the effects seam.
public sealed partial class SetUpSettingManager
{
    private static void Apply(string key, bool on)
    {
        switch (key)
        {
            case "bgm": SoundManager.instance?.SetAudioVolume(Soundtype.BGM, on); break;
            case "sfx": SoundManager.instance?.SetAudioVolume(Soundtype.FX, on); break;
            case "fx": SkillRenderOnOff.isSkillVisible = on; break;
            case "dmg": DamageDisplayer.isDamageDisplay = on; break;
            case "autopower": BackendManager.instance?.BackendUiManager?.AutoPowerSave(on); break;
            case "lowspec":
                Time.TargetFrameRate = on ? 30 : 60;
                Time.VSyncCount = on ? 1 : 0;
                break;
        }
        Effects?.Apply(key, on);
    }
}
