namespace Game.Offers;

/// <summary>Ad buff <paramref name="Index"/> (0 damage, 1 health, 2 attack speed, 3 moving speed) was switched on, also when restored.</summary>
public readonly record struct BuffSwitchedOn(int Index);
