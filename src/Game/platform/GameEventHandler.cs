namespace Game.Platform;

/// <summary>Hears one kind of game event. The event is lent for the call only: keep its values, not a reference.</summary>
public delegate void GameEventHandler<T>(in T e) where T : struct;
