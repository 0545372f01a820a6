using Game.Platform;

namespace Game.Growth.Costumes;

public sealed partial class CostumeData
{
    public static CostumeData Get() => GameContext.Current.Get<CostumeData>();
}
