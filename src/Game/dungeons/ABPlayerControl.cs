using Game.Dungeons.Units;

namespace Game.Dungeons;

/// <summary>
/// The hero of the ability dungeon: a dungeon hero; the health read-out of the battle HUD subscribes to it there
/// like to any hero.
/// </summary>
public partial class ABPlayerControl : DungeonPlayerControl
{
}
