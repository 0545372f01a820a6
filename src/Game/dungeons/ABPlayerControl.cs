using Game.Battle.Units;

namespace Game.Dungeons;

/// <summary>
/// The hero of the ability dungeon. For now it fights as the field hero does; the health read-out of the battle
/// HUD subscribes to it there like to any hero.
/// </summary>
public partial class ABPlayerControl : PlayerBasicControl
{
}
