using Game.Platform;

namespace Game.Gear.Skills;

public sealed partial class SkillGrowth
{
    public static SkillGrowth Get() => GameContext.Current.Get<SkillGrowth>();
}
