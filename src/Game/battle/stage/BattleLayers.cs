using Engine.Physics;

namespace Game.Battle.Stage;

/// <summary>
/// The physics layers of a battle scene: spawn points only ever meet the ground area they watch, and units never
/// meet the ground or the spawn points; skill objects meet only units.
/// </summary>
public static class BattleLayers
{
    /// <summary>The hero, the enemies and their triggers.</summary>
    public const int Units = 8;
    /// <summary>The spawner's spawn points.</summary>
    public const int SpawnPoints = 9;
    /// <summary>The ground area the spawn points watch.</summary>
    public const int Ground = 10;
    /// <summary>The skill objects' areas and projectiles.</summary>
    public const int Skills = 11;

    /// <summary>Sets which layers meet in the current world.</summary>
    public static void Configure()
    {
        Physics2D.IgnoreLayerCollision(Units, SpawnPoints);
        Physics2D.IgnoreLayerCollision(Units, Ground);
        Physics2D.IgnoreLayerCollision(SpawnPoints, SpawnPoints);
        Physics2D.IgnoreLayerCollision(Ground, Ground);
        Physics2D.IgnoreLayerCollision(Skills, SpawnPoints);
        Physics2D.IgnoreLayerCollision(Skills, Ground);
        Physics2D.IgnoreLayerCollision(Skills, Skills);
    }
}
