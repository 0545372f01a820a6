using Game.Battle.Feedback;
using Game.Core.Values;

namespace Game.Battle.Units;

// What the player sees of a hit an enemy took.
public partial class EnemyControl
{
    partial void ShowDamage(Damage damage) => DamageDisplayer.Get().SpawnDamage(DamagePosition, damage);
}
