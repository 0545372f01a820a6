using Engine.Animation;
using Engine.Core;

namespace Game.Battle.Units;

/// <summary>
/// Gives a copied unit its animator controller back: object copies do not carry an animator's controller, so the
/// templates keep it here and every copy hands it to its animator when it wakes, before the unit plays a state.
/// </summary>
public sealed class AnimatorBinding : Component
{
    internal AnimatorController? _controller;

    /// <summary>Adds an animator with <paramref name="controller"/> and the binding that restores it in copies.</summary>
    public static Animator Attach(GameObject go, AnimatorController controller)
    {
        var anim = go.AddComponent<Animator>();
        anim.Controller = controller;
        go.AddComponent<AnimatorBinding>()._controller = controller;
        return anim;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        var anim = GetComponent<Animator>();
        if (anim is not null && anim.Controller is null) anim.Controller = _controller;
    }
}
