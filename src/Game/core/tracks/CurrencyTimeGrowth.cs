namespace Game.Core.Tracks;

/// <summary>The dash cool-down track: a <see cref="CurrencyGrowth"/> of its own kind, valued in seconds off.</summary>
public sealed class CurrencyTimeGrowth : CurrencyGrowth;
