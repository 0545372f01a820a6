using Engine.Core;

namespace Game.Battle.UI.Components;

/// <summary>A marker the scenes carry for the device simulator; it does nothing.</summary>
public sealed class SimulatorSetter : Component
{
}
