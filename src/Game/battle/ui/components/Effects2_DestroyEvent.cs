using Engine.Core;

namespace Game.Battle.UI.Components;

/// <summary>An effect object that removes itself when its animation calls <see cref="destroyEvent"/>.</summary>
public sealed class Effects2_DestroyEvent : Component
{
    /// <summary>The animation event at the effect's end.</summary>
    public void destroyEvent() => Destroy(GameObject);
}
