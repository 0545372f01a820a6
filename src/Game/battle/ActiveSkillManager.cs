using Game.Platform;

namespace Game.Battle;

public sealed partial class ActiveSkillManager
{
    public static ActiveSkillManager? Get() => GameContext.Current.Single<ActiveSkillManager>();
}
